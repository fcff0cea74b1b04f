using Vyx.Engine;

namespace TorvakGym;

/// <summary>One kind of member: how far it has come, and what it earns as a result.</summary>
public sealed class MemberPlayRow
{
    public sealed class SaveModule : DescribedSaveModule<SaveModule, MemberPlayRow>
    {
        public static readonly SavedFields<SaveModule, MemberPlayRow> Fields = new()
        {
            { SavedKind.Key, m => ref m.Target, T_Member.None, live => live.Target, (live, v) => live.Target = v },
            { SavedKind.Flag, m => ref m.IsAcquired, false, live => live.IsAcquired, (live, v) => live.IsAcquired = v },
            { SavedKind.Level, m => ref m.Level, 1, live => live.Level, (live, v) => live.Level = v },
            { SavedKind.Level, m => ref m.BodyLevel, 1, live => live.BodyLevel, (live, v) => live.BodyLevel = v },
            { SavedKind.Amount, m => ref m.Muscle, 0, live => live.Muscle, (live, v) => live.Muscle = v },
            {
                SavedKind.Choice,
                m => ref m.UsingGymEquipmentID,
                NoEquipment,
                live => live.UsingGymEquipmentID,
                (live, v) => live.UsingGymEquipmentID = v
            },
            { SavedKind.Flag, m => ref m.Valuable, false, live => live.Valuable, (live, v) => live.Valuable = v },
            {
                SavedKind.Choice,
                m => ref m.EquipmentSkin,
                NoEquipment,
                live => live.EquipmentSkin,
                (live, v) => live.EquipmentSkin = v
            },
        };

        public T_Member Target;
        public bool IsAcquired;
        public int Level;
        public int BodyLevel;
        public double Muscle;
        public int UsingGymEquipmentID;
        public bool Valuable;
        public int EquipmentSkin;

        protected override SavedFields<SaveModule, MemberPlayRow> Description => Fields;
    }

    /// <summary>Stands for no piece in use, and for no look chosen.</summary>
    public const int NoEquipment = -1;

    const float BareHandedRepetition = 1.333f;

    readonly MemberPlayData _playdata;

    public MemberPlayRow(MemberPlayData owner, SaveModule module)
    {
        _playdata = owner;
        SaveModule.Fields.Fill(module, this);
        TargetData = Data.Lib.Member.Get(Target);
    }

    public static event Action<MemberPlayRow>? OnAcquired;
    public static event Action<MemberPlayRow>? OnLevelChanged;

    /// <summary>The level has crossed into another bracket; carries that bracket's step.</summary>
    public static event Action<MemberPlayRow, double>? OnLevelMultiplyChanged;
    public static event Action<MemberPlayRow>? OnBodyLevelChanged;
    public static event Action<MemberPlayRow>? OnBodyLevelUp;
    public static event Action<MemberPlayRow>? OnMuscleChanged;
    public static event Action<MemberPlayRow>? OnGymEquipmentChanged;
    public static event Action<MemberPlayRow>? OnGymEquipmentSkinChanged;
    public static event Action<MemberPlayRow>? OnValuableChanged;

    public T_Member Target { get; private set; }
    public MemberData TargetData { get; }
    public bool IsAcquired { get; private set; }

    /// <summary>Sets the size of each payment.</summary>
    public int Level { get; private set; }

    /// <summary>Sets the time between payments, and the physique.</summary>
    public int BodyLevel { get; private set; }

    /// <summary>A running total: a new body level spends none.</summary>
    public double Muscle { get; private set; }
    public int UsingGymEquipmentID { get; private set; }

    /// <summary>It has its keepsake, and works without being tapped.</summary>
    public bool Valuable { get; private set; }

    /// <summary>The type of equipment that it is seen with, in place of the one it really uses.</summary>
    public int EquipmentSkin { get; private set; }

    public GymEquipmentPlayRow? UsingGymEquipmentRow => PlayData.GymEquipment.Get(UsingGymEquipmentID);

    /// <summary>The type of equipment that it is seen with; null while it has no piece.</summary>
    public GymEquipmentData? LookInUse =>
        UsingGymEquipmentRow is { } piece
            ? Data.Lib.GymEquipment.Get(EquipmentSkin == NoEquipment ? piece.Type : EquipmentSkin)
            : null;

    public bool IsMaxLevel => Level >= TargetData.MaxLevel;
    public int NowMaxBodyLevel => TargetData.MaxBodyLevel;
    public bool IsMaxBodyLevel => BodyLevel >= NowMaxBodyLevel;
    public bool CanBodyLevelUp => !IsMaxBodyLevel && Muscle >= NextBodyMuscle;
    public MemberSkin NowSkin => GetSkin(BodyLevel);

    public double NowMakingMoney => TargetData.GetMakingMoney(Level);
    public double NextMakingMoney => TargetData.GetMakingMoney(Level + 1);
    public double NowPureMakingMoney => TargetData.GetPureMakingMoney(Level);
    public float NowMoneyMakingTime => SecondsPerPayment(BodyLevel);
    public float NextMoneyMakingTime => SecondsPerPayment(BodyLevel + 1);
    public double MakingMoneyPerSecond => NowMakingMoney / NowMoneyMakingTime;
    public double MakingPureMoneyPerSecond => NowPureMakingMoney / NowMoneyMakingTime;

    public double MakingSweat => UsingGymEquipmentRow?.ApplyValue ?? 0;
    public double MakingPureSweat => UsingGymEquipmentRow?.ApplyPureValue ?? 0;
    public double MakingSweatPerSecond => PickedUpShare * MakingSweat / TotalOneSetDuration;
    public double MakingPureSweatPerSecond => PickedUpShare * MakingPureSweat / TotalOneSetDuration;

    /// <summary>The seconds of one rest and one set.</summary>
    public float TotalOneSetDuration =>
        Blackboard.Member.RestTime
        + (UsingGymEquipmentRow?.TargetData.AnimDuration ?? BareHandedRepetition) * Blackboard.Member.WorkCountPerSet;

    public double MusclePerWork =>
        (UsingGymEquipmentRow?.TargetData.Weight ?? 0)
        * (1 + StatManager.Get(T_Stat.Facility_WorkingMusclePercentage) * 0.01);

    double NextBodyMuscle => TargetData.GetNeedMuscle(BodyLevel + 1);

    // Without the buff, the rates assume that half of the drops are picked up.
    static double PickedUpShare => PlayData.Buff.Get(T_Buff.SweatAutoPickup).IsActivated ? 1 : 0.5;

    public void SetAcquired(bool acquired)
    {
        if (acquired)
            PlatformAPIManager.SendLogEvent($"member_enroll_{(int)Target}");
        IsAcquired = acquired;
        _playdata.RefreshAcquiredList();
        _playdata.SetDirty();
        OnAcquired?.Invoke(this);
    }

    public void SetLevel(int level)
    {
        Level = level;
        Changed(OnLevelChanged);
    }

    public void AddLevel(int amount)
    {
        var before = TargetData.GetLevelMultiplier(Level);
        SetLevel(Level + amount);
        if (TargetData.GetLevelMultiplier(Level) is { } after && after.FinalMultiplier != before?.FinalMultiplier)
            OnLevelMultiplyChanged?.Invoke(this, after.Multiplier);
    }

    public void SetBodyLevel(int level)
    {
        BodyLevel = level;
        Changed(OnBodyLevelChanged);
    }

    public void AddBodyLevel(int amount)
    {
        SetBodyLevel(BodyLevel + amount);
        OnBodyLevelUp?.Invoke(this);
    }

    /// <summary>Stops at what the next body level needs.</summary>
    public void SetMuscle(double amount)
    {
        Muscle = Math.Min(amount, NextBodyMuscle);
        Changed(OnMuscleChanged);
    }

    /// <summary>Nobody grows until the tutorial has shown where to see it.</summary>
    public void AddMuscle(double amount)
    {
        if (PlayData.Common.IsTutorialUnlocked("MEMBERPOPUP_WORKTAB"))
            SetMuscle(Muscle + amount);
    }

    public void SetGymEquipment(int id)
    {
        // In a swap, the other member has already taken the old piece over.
        if (UsingGymEquipmentRow is { } old && old.UsingMember == Target)
            old.SetUsingMember(T_Member.None);
        UsingGymEquipmentID = id;
        UsingGymEquipmentRow?.SetUsingMember(Target);
        Changed(OnGymEquipmentChanged);
    }

    public void SetGymEquipmentSkin(int id)
    {
        EquipmentSkin = id;
        Changed(OnGymEquipmentSkinChanged);
    }

    public void SetValuable()
    {
        Valuable = true;
        Changed(OnValuableChanged);
    }

    /// <summary>Its look at that body level, with the equipment that it has now.</summary>
    public MemberSkin GetSkin(int bodyLevel)
    {
        var appearance = TargetData.Appearance;
        List<SkinConfig> keys = [appearance.GetSkin(bodyLevel)];
        if (LookInUse is { } look)
            keys.Add(new(look.SkinKey));
        return new() { BodySettings = appearance.GetBodySettings(bodyLevel), SkinKeys = keys };
    }

    float SecondsPerPayment(int bodyLevel) =>
        (float)(
            TargetData.GetMakingMoneyTime(bodyLevel) * (1 - StatManager.Get(T_Stat.Facility_PayCycleReduce) * 0.01)
        );

    void Changed(Action<MemberPlayRow>? listeners)
    {
        listeners?.Invoke(this);
        _playdata.SetDirty();
    }
}
