using Vyx.Engine;

namespace TorvakGym;

public sealed partial class CommonPlayData
{
    public sealed class SaveModule : PlayDataSaveModule<CommonPlayData>
    {
        public int PlayDataVersion;
        public string UUID = "";
        public int TimeInterpolater;
        public DateTime LastSavedTime;
        public DateTime ServerSaveDate;
        public bool TutorialComplete;
        public int LeftTruckSpawnTime;
        public int LeftPostTruckSpawnTime;
        public List<PostBoxRow.SaveModule> PostBoxRows = [];
        public List<SettingsKeyValueRow.SaveModule> SettingsKeyValueRows = [];
        public Tutorial NowTutorial;
        public List<string> UnlockedTutorialObjects = [];
        public List<MiniTutorial> CompletedMiniTutorials = [];

        [KeepOnUnknownName]
        public Language Language;
        public int DailyGoldIndex;
        public string DailyGoldSettingsID = "";
        public bool BlockToken;
        public bool ForceOverwriteToken;

        public override void Initialize()
        {
            PlayDataVersion = PlayData.Version;
            UUID = DailyGoldSettingsID = "";
            TimeInterpolater = TorvakTimeManager.UnsetOffset;
            LastSavedTime = ServerSaveDate = DateTime.MinValue;
            TutorialComplete = BlockToken = ForceOverwriteToken = false;
            LeftTruckSpawnTime = 180;
            LeftPostTruckSpawnTime = 300;
            NowTutorial = Tutorial.Tutorial1;
            Language = Device.Language is Language.Japanese or Language.Korean ? Device.Language : Language.English;
            DailyGoldIndex = 0;
            (PostBoxRows, SettingsKeyValueRows, UnlockedTutorialObjects, CompletedMiniTutorials) = ([], [], [], []);
        }

        public override void Load(PlayDataSaveModule<CommonPlayData> module)
        {
            var stored = (SaveModule)module;
            PlayDataVersion = stored.PlayDataVersion;
            UUID = stored.UUID;
            TimeInterpolater = stored.TimeInterpolater;
            LastSavedTime = stored.LastSavedTime;
            ServerSaveDate = stored.ServerSaveDate;
            TutorialComplete = stored.TutorialComplete;
            LeftTruckSpawnTime = stored.LeftTruckSpawnTime;
            LeftPostTruckSpawnTime = stored.LeftPostTruckSpawnTime;
            NowTutorial = stored.NowTutorial;
            Language = stored.Language;
            DailyGoldIndex = stored.DailyGoldIndex;
            DailyGoldSettingsID = stored.DailyGoldSettingsID;
            BlockToken = stored.BlockToken;
            ForceOverwriteToken = stored.ForceOverwriteToken;
            PostBoxRows = [.. stored.PostBoxRows];
            SettingsKeyValueRows = [.. stored.SettingsKeyValueRows];
            UnlockedTutorialObjects = [.. stored.UnlockedTutorialObjects];
            CompletedMiniTutorials = [.. stored.CompletedMiniTutorials];
        }

        public override void Overwrite(CommonPlayData live)
        {
            PlayDataVersion = live.PlayDataVersion;
            UUID = live.UUID;
            TimeInterpolater = live.TimeInterpolater;
            LastSavedTime = live.LastSavedTime;
            ServerSaveDate = live.ServerSaveDate;
            TutorialComplete = live.TutorialComplete;
            LeftTruckSpawnTime = live.LeftTruckSpawnTime;
            LeftPostTruckSpawnTime = live.LeftPostTruckSpawnTime;
            NowTutorial = live.NowTutorial;
            Language = live.Language;
            DailyGoldIndex = live.DailyGoldIndex;
            DailyGoldSettingsID = live.DailyGoldSettingsID;
            BlockToken = live.BlockToken;
            ForceOverwriteToken = live.ForceOverwriteToken;
            PostBoxRows = live.PostBoxRows.ConvertAll(Capture<PostBoxRow.SaveModule, PostBoxRow>);
            SettingsKeyValueRows = live.SettingsKeyValueRows.ConvertAll(
                Capture<SettingsKeyValueRow.SaveModule, SettingsKeyValueRow>
            );
            UnlockedTutorialObjects = [.. live.UnlockedTutorialObjects];
            CompletedMiniTutorials = [.. live.CompletedMiniTutorials];
        }
    }

    public override void Overwrite(SaveModule module)
    {
        PostBoxRows = module.PostBoxRows.ConvertAll(row => new PostBoxRow(this, row));
        SettingsKeyValueRows = module.SettingsKeyValueRows.ConvertAll(row => new SettingsKeyValueRow(
            this,
            row.Key,
            row.Value
        ));
        IndexSettings();
        UnlockedTutorialObjects = [.. module.UnlockedTutorialObjects];
        CompletedMiniTutorials = [.. module.CompletedMiniTutorials];
        PlayDataVersion = module.PlayDataVersion;
        UUID = module.UUID;
        TimeInterpolater = module.TimeInterpolater;
        LastSavedTime = module.LastSavedTime;
        ServerSaveDate = module.ServerSaveDate;
        TutorialComplete = module.TutorialComplete;
        LeftTruckSpawnTime = module.LeftTruckSpawnTime;
        LeftPostTruckSpawnTime = module.LeftPostTruckSpawnTime;
        NowTutorial = module.NowTutorial;
        Language = module.Language;
        DailyGoldIndex = module.DailyGoldIndex;
        DailyGoldSettingsID = module.DailyGoldSettingsID;
        BlockToken = module.BlockToken;
        ForceOverwriteToken = module.ForceOverwriteToken;
    }
}
