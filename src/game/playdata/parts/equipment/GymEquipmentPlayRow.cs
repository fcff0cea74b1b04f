using Vyx.Engine;

namespace TorvakGym;

/// <summary>One piece of equipment that the player owns.</summary>
public sealed class GymEquipmentPlayRow(GymEquipmentPlayData owner, GymEquipmentPlayRow.SaveModule module)
{
    public sealed class SaveModule : PlayDataSaveModule<GymEquipmentPlayRow>
    {
        public int DataID;
        public int Type;
        public T_Member UsingMember;

        public override void Initialize() => (DataID, Type, UsingMember) = (-1, -1, T_Member.None);

        public override void Load(PlayDataSaveModule<GymEquipmentPlayRow> module)
        {
            var stored = (SaveModule)module;
            (DataID, Type, UsingMember) = (stored.DataID, stored.Type, stored.UsingMember);
        }

        public override void Overwrite(GymEquipmentPlayRow live) =>
            (DataID, Type, UsingMember) = (live.DataID, live.Type, live.UsingMember);
    }

    readonly GymEquipmentPlayData _playdata = owner;

    public static event Action<GymEquipmentPlayRow>? OnUsingMemberChanged;

    /// <summary>This piece's own id, which no later piece gets.</summary>
    public int DataID { get; } = module.DataID;
    public int Type { get; } = module.Type;
    public T_Member UsingMember { get; private set; } = module.UsingMember;

    public GymEquipmentData TargetData => Data.Lib.GymEquipment.Get(Type);
    public bool IsUsing => UsingMember != T_Member.None;
    public double ApplyPureValue => PureSweatOf(TargetData);

    /// <summary>The sweat in one drop.</summary>
    public double ApplyValue => SweatADropOf(TargetData);

    /// <summary>The sweat in one drop of any piece of the type, which the shop promises before it is bought.</summary>
    public static double SweatADropOf(GymEquipmentData type) =>
        PureSweatOf(type) * Blackboard.Stat.MakingSweatMultiplier;

    static double PureSweatOf(GymEquipmentData type) => type.Value + Blackboard.Stat.MakingSweatAdditive;

    public bool IsSynergyApplied => Synergy != null;

    /// <summary>For show: it changes no income.</summary>
    public double SynergyMultiplier => Synergy?.synergy ?? 1;

    GymEquipmentData.SynergyMember? Synergy => TargetData.SynergyMembers.Find(entry => entry.member == UsingMember);

    /// <summary>This side of the link only; <see cref="MemberPlayRow.SetGymEquipment"/> sets both.</summary>
    public void SetUsingMember(T_Member member)
    {
        UsingMember = member;
        OnUsingMemberChanged?.Invoke(this);
        _playdata.SetDirty();
    }
}
