using Vyx.Engine;

namespace TorvakGym;

/// <summary>One piece of equipment that the player owns.</summary>
public sealed class GymEquipmentPlayRow
{
    public sealed class SaveModule : DescribedSaveModule<SaveModule, GymEquipmentPlayRow>
    {
        public static readonly SavedFields<SaveModule, GymEquipmentPlayRow> Fields = new()
        {
            { SavedKind.Key, m => ref m.DataID, -1, live => live.DataID, (live, v) => live.DataID = v },
            { SavedKind.Choice, m => ref m.Type, -1, live => live.Type, (live, v) => live.Type = v },
            {
                SavedKind.Choice,
                m => ref m.UsingMember,
                T_Member.None,
                live => live.UsingMember,
                (live, v) => live.UsingMember = v
            },
        };

        public int DataID;
        public int Type;
        public T_Member UsingMember;

        protected override SavedFields<SaveModule, GymEquipmentPlayRow> Description => Fields;
    }

    readonly GymEquipmentPlayData _playdata;

    public GymEquipmentPlayRow(GymEquipmentPlayData owner, SaveModule module)
    {
        _playdata = owner;
        SaveModule.Fields.Fill(module, this);
    }

    public static event Action<GymEquipmentPlayRow>? OnUsingMemberChanged;

    /// <summary>This piece's own id, which no later piece gets.</summary>
    public int DataID { get; private set; }
    public int Type { get; private set; }
    public T_Member UsingMember { get; private set; }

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
