using Vyx.Engine;

namespace TorvakGym;

public sealed partial class BuildingPlayData
{
    public sealed class SaveModule : PlayDataSaveModule<BuildingPlayData>
    {
        public List<BuildingSlotRow.SaveModule> BuildingSlots = [];
        public List<RemodelingRow.SaveModule> RemodelingRows = [];
        public int ConstructLevel;
        public int BuildingSlot;
        public int RemodelingLevel;
        public bool ReadyToRemodeling;
        public long LeftRemodelingTime;
        public int LandLevel;
        public bool ReadyToRedevelop;
        public long LeftRedevelopTime;

        public override void Initialize()
        {
            BuildingSlots =
            [
                .. Enumerable
                    .Range(0, Blackboard.Building.MaxBuildingSlot)
                    .Select(index => new BuildingSlotRow.SaveModule { Index = index }),
            ];
            RemodelingRows = Data.Lib.Remodeling.DB.ConvertAll(look => new RemodelingRow.SaveModule
            {
                Target = look.Target,
            });
            ConstructLevel = BuildingSlot = RemodelingLevel = LandLevel = 1;
            ReadyToRemodeling = ReadyToRedevelop = false;
            LeftRemodelingTime = LeftRedevelopTime = 0;
        }

        public override void Load(PlayDataSaveModule<BuildingPlayData> module)
        {
            var stored = (SaveModule)module;
            MergeRows(BuildingSlots, stored.BuildingSlots, slot => slot.Index);
            MergeRows(RemodelingRows, stored.RemodelingRows, row => row.Target);
            ConstructLevel = stored.ConstructLevel;
            BuildingSlot = stored.BuildingSlot;
            RemodelingLevel = stored.RemodelingLevel;
            ReadyToRemodeling = stored.ReadyToRemodeling;
            LeftRemodelingTime = stored.LeftRemodelingTime;
            LandLevel = stored.LandLevel;
            ReadyToRedevelop = stored.ReadyToRedevelop;
            LeftRedevelopTime = stored.LeftRedevelopTime;
        }

        public override void Overwrite(BuildingPlayData live)
        {
            foreach (var slot in BuildingSlots)
                slot.Overwrite(live.BuildingSlots[slot.Index]);
            foreach (var row in RemodelingRows)
                row.Overwrite(live.GetRemodelingRow(row.Target));
            ConstructLevel = live.ConstructLevel;
            BuildingSlot = live.BuildingSlot;
            RemodelingLevel = live.RemodelingLevel;
            ReadyToRemodeling = live.ReadyToRemodeling;
            LeftRemodelingTime = live.LeftRemodelingTime;
            LandLevel = live.LandLevel;
            ReadyToRedevelop = live.ReadyToRedevelop;
            LeftRedevelopTime = live.LeftRedevelopTime;
        }
    }

    public override void Overwrite(SaveModule module)
    {
        BuildingSlots = module.BuildingSlots.ConvertAll(slot => new BuildingSlotRow(this, slot));
        RemodelingRows = module.RemodelingRows.ConvertAll(row => new RemodelingRow(this, row));
        ConstructLevel = module.ConstructLevel;
        BuildingSlot = Math.Max(1, module.BuildingSlot);
        RemodelingLevel = module.RemodelingLevel;
        ReadyToRemodeling = module.ReadyToRemodeling;
        LeftRemodelingTime = module.LeftRemodelingTime;
        LandLevel = module.LandLevel;
        ReadyToRedevelop = module.ReadyToRedevelop;
        LeftRedevelopTime = module.LeftRedevelopTime;
    }
}
