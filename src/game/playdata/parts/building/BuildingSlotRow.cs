using Vyx.Engine;

namespace TorvakGym;

/// <summary>A place for one member in the building, built or not.</summary>
public sealed class BuildingSlotRow(BuildingPlayData owner, BuildingSlotRow.SaveModule module)
{
    public sealed class SaveModule : PlayDataSaveModule<BuildingSlotRow>
    {
        public int Index;
        public T_Member PlacingMember;

        public override void Initialize() => (Index, PlacingMember) = (-1, T_Member.None);

        public override void Load(PlayDataSaveModule<BuildingSlotRow> module)
        {
            var stored = (SaveModule)module;
            (Index, PlacingMember) = (stored.Index, stored.PlacingMember);
        }

        public override void Overwrite(BuildingSlotRow live) =>
            (Index, PlacingMember) = (live.Index, live.PlacingMember);
    }

    readonly BuildingPlayData _playdata = owner;

    public static event Action<BuildingSlotRow>? OnSlotChanged;

    /// <summary>Counted from 0, ground floor first.</summary>
    public int Index { get; } = module.Index;
    public T_Member PlacingMember { get; private set; } = module.PlacingMember;

    public void SetMember(T_Member member)
    {
        PlacingMember = member;
        OnSlotChanged?.Invoke(this);
        _playdata.SetDirty();
    }
}
