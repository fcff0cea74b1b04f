/*
 * Alternates between a pause, counted down in Update, and a walk whose arrival callback starts the
 * next pause.
 */
namespace TorvakGym;

/// <summary>Strolls from one spot of the floor to another, with a pause at each.</summary>
public sealed class MemberPatrolState(MemberEntity member) : MemberMovingState(member)
{
    static readonly (float Min, float Max) WatingTimeRange = (0, 2);

    T_PatrolState _patrolState;
    float _watingTime;

    public enum T_PatrolState
    {
        Idle,
        Moving,
    }

    public override T_MemberMovingState Flag => T_MemberMovingState.Patrol;

    public override void OnStart() => Pause();

    public override void OnEnd() => memberEntity.MoveCtrl.Stop();

    public override void Update()
    {
        // The timer falls only while idle, since the first test short-circuits during a walk.
        if (_patrolState != T_PatrolState.Idle || (_watingTime -= Frame.DeltaTime) > 0)
            return;
        _patrolState = T_PatrolState.Moving;
        if (memberEntity.NowFloor is not { } floor)
            return;
        var (low, high) = StandingRoom(floor);
        // On a floor under 2 wide the margins cross: from -0.5 to 0.5 gives low 0.5 and high -0.5,
        // so the member goes to the middle, 0.
        memberEntity.MoveCtrl.MoveTo(low > high ? (low + high) / 2 : Rng.Range(low, high), 1, Pause);
        PlayWalk();
    }

    void Pause()
    {
        _patrolState = T_PatrolState.Idle;
        _watingTime = Rng.Range(WatingTimeRange.Min, WatingTimeRange.Max);
        PlayIdle();
    }
}
