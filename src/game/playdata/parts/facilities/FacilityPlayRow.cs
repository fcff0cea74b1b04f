using Vyx.Engine;

namespace TorvakGym;

/// <summary>One facility, bought or not.</summary>
public sealed class FacilityPlayRow(FacilityPlayRow.SaveModule module)
{
    public sealed class SaveModule : PlayDataSaveModule<FacilityPlayRow>
    {
        public int Target;
        public bool IsAcquired;
        public DateTime SetupDate;
        public List<string> AppliedBuff = [];

        public override void Initialize() => (Target, IsAcquired, SetupDate, AppliedBuff) = (0, false, default, []);

        public override void Load(PlayDataSaveModule<FacilityPlayRow> module)
        {
            var stored = (SaveModule)module;
            (Target, IsAcquired, SetupDate) = (stored.Target, stored.IsAcquired, stored.SetupDate);
            AppliedBuff = [.. stored.AppliedBuff];
        }

        public override void Overwrite(FacilityPlayRow live)
        {
            (Target, IsAcquired, SetupDate) = (live.Target, live.IsAcquired, live.SetupDate);
            AppliedBuff = [.. live.AppliedBuff];
        }
    }

    public int Target { get; } = module.Target;
    public bool IsAcquired { get; } = module.IsAcquired;
    public DateTime SetupDate { get; } = module.SetupDate;

    /// <summary>Buff ids. One that the table no longer has is dropped.</summary>
    public List<string> AppliedBuff { get; } = module.AppliedBuff.FindAll(id => Data.Lib.FacilityBuff.Find(id) != null);
}
