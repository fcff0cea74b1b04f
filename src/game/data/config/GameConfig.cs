namespace TorvakGym;

/// <summary>Tuning values that belong to no table, and the test switches of settings.json.</summary>
public sealed class GameConfig : TorvakScriptableObjectSingleton<GameConfig>
{
    /// <summary>Silences the music.</summary>
    public bool RecordingMode => Settings.Get<bool>(nameof(RecordingMode));

    /// <summary>The other test switches count only while this one is on.</summary>
    public bool TestMode => Settings.Get<bool>(nameof(TestMode));
    public bool TestMode_GuestLogin => Settings.Get<bool>(nameof(TestMode_GuestLogin));
    public bool TestMode_TestAd => Settings.Get<bool>(nameof(TestMode_TestAd));
    public bool TestMode_Debug => Settings.Get<bool>(nameof(TestMode_Debug));
    public bool TestMode_Tutorial => Settings.Get<bool>(nameof(TestMode_Tutorial));
    public bool TestMode_Save => Settings.Get<bool>(nameof(TestMode_Save));
    public bool TestMode_DebugConsole => Settings.Get<bool>(nameof(TestMode_DebugConsole));

    public RigData? MemberSkeletonDataAsset => Resources.Load<RigData>("member");
    public Template? Member_Prefab => Resources.Load<Template>("members/member");
    public Template? TempMemberPrefab => Resources.Load<Template>("members/temporary");
    public Template? BusPrefab => Resources.Load<Template>("world/bus");

    /// <summary>The seconds of building time that one gold skips.</summary>
    public int SecondPerGold { get; init; } = 120;

    /// <summary>The minutes that a timed buff gains from one reward.</summary>
    public int Buff_AddTimeAmount_Minute { get; init; } = 120;

    /// <summary>The seconds between two speech bubbles.</summary>
    public float CharMessage_Interval { get; init; } = 5;

    /// <summary>The seconds for which a speech bubble stays.</summary>
    public float CharMessage_Duration { get; init; } = 4;

    // Nothing in the game reads the values below.
    public float Character_MaxScale { get; init; } = 1.5f;
    public float Character_MinScale { get; init; } = 0.8f;
    public float Character_MinRestTime { get; init; } = 2;
    public float Character_MaxRestTime { get; init; } = 7;
    public double Harvest_MinMuscleAmount { get; init; } = 100;
    public float Harvest_AdRewardPercentage { get; init; } = 1.2f;
    public T_Currency Collection_GachaPriceType { get; init; } = T_Currency.Gold;
    public double Collection_GachaPriceValue { get; init; } = 100;
    public float Collection_StartGachaRate { get; init; } = 100;
    public float Collection_ReduceRatePerLevel { get; init; } = 2;
    public T_Currency GymEquipment_GachaPriceType { get; init; } = T_Currency.Gold;
    public double GymEquipment_GachaPriceValue { get; init; } = 100;
}
