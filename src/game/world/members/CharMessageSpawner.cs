/*
 * Adds up frame time until a configured interval has passed, then has one random member, out of
 * those with equipment and a message entry, show a speech bubble. Updates do nothing until
 * Initialize has run, since it sets both flags that they check.
 */
namespace TorvakGym;

/// <summary>Every few seconds, lets one of the members who have equipment say something.</summary>
public sealed class CharMessageSpawner : TorvakSingleton<CharMessageSpawner>
{
    bool _isInitialized;
    bool _isActivated;
    float _elapsedTime;

    public static event Action? ShowEvent;

    static float SpawnInterval => Data.Lib.GameConfig.CharMessage_Interval;

    public void Initialize()
    {
        _isInitialized = true;
        Activate();
    }

    protected override void OnUpdate()
    {
        if (!_isInitialized || !_isActivated)
            return;
        _elapsedTime += Frame.DeltaTime;
        if (_elapsedTime < SpawnInterval)
            return;
        // Reset before anyone is picked, so when nobody can speak the next try still comes a full
        // interval later.
        _elapsedTime = 0;
        Show();
    }

    static void Show()
    {
        var candidates = MemberEntity.SpawnedList.FindAll(member =>
            Data.Lib.Member_Message.IsKeyExists(member.Target) && member.UsingGymEquipment != null
        );
        if (candidates is [])
            return;
        var speaker = candidates.Pick(removePicked: false);
        speaker.ShowMessage(
            speaker.TargetData.GetRandomMessage(MemberMessageGroup.Normal),
            Data.Lib.GameConfig.CharMessage_Duration
        );
        // Reached just when a member spoke; the early return above skips it.
        ShowEvent?.Invoke();
    }

    void Activate() => _isActivated = true;

    void Inactivate() => _isActivated = false;
}
