using Vyx.Engine;

namespace TorvakGym;

/// <summary>The state of the gym's building.</summary>
public sealed class BuildingPlayData : VyxSaveData<BuildingPlayData, BuildingPlayData.SaveModule>
{
    public sealed class SaveModule : PlayDataSaveModule<BuildingPlayData>
    {
        public int ConstructLevel;

        public override void Initialize() => ConstructLevel = 1;

        public override void Load(PlayDataSaveModule<BuildingPlayData> module) =>
            ConstructLevel = ((SaveModule)module).ConstructLevel;

        public override void Overwrite(BuildingPlayData live) => ConstructLevel = live.ConstructLevel;
    }

    public override string SaveKey => "Building";
    public int ConstructLevel { get; private set; }

    public override void Overwrite(SaveModule module) => ConstructLevel = module.ConstructLevel;
}
