/*
 * Describes how the game-wide data is stored and brought back. One table gives each field its
 * default and its way between the saved module and the live part; lists and the language spell out
 * resetting, copying, capturing and applying as separate steps. Overwrite applies the table and
 * then rebuilds the settings lookup, which is not saved itself but derived from the settings rows.
 */
using Vyx.Engine;

namespace TorvakGym;

public sealed partial class CommonPlayData
{
    public sealed class SaveModule : DescribedSaveModule<SaveModule, CommonPlayData>
    {
        /// <summary>
        /// Plain fields need only a default, a reader and a writer. Lists take four steps in this
        /// order: reset the module, copy from another module, capture from the live part, apply to
        /// the live part. Each step makes a new list, so adding to one side later does not change
        /// the other. Rows are converted one by one, and live rows receive the part as their owner.
        /// A new field needs an entry here as well as a member below.
        /// </summary>
        public static readonly SavedFields<SaveModule, CommonPlayData> Fields = new()
        {
            {
                SavedKind.Number,
                m => ref m.PlayDataVersion,
                PlayData.Version,
                live => live.PlayDataVersion,
                (live, v) => live.PlayDataVersion = v
            },
            { SavedKind.Text, m => ref m.UUID, "", live => live.UUID, (live, v) => live.UUID = v },
            {
                SavedKind.Number,
                m => ref m.TimeInterpolater,
                TorvakTimeManager.UnsetOffset,
                live => live.TimeInterpolater,
                (live, v) => live.TimeInterpolater = v
            },
            {
                SavedKind.Date,
                m => ref m.LastSavedTime,
                DateTime.MinValue,
                live => live.LastSavedTime,
                (live, v) => live.LastSavedTime = v
            },
            {
                SavedKind.Date,
                m => ref m.ServerSaveDate,
                DateTime.MinValue,
                live => live.ServerSaveDate,
                (live, v) => live.ServerSaveDate = v
            },
            {
                SavedKind.Flag,
                m => ref m.TutorialComplete,
                false,
                live => live.TutorialComplete,
                (live, v) => live.TutorialComplete = v
            },
            {
                SavedKind.Time,
                m => ref m.LeftTruckSpawnTime,
                180,
                live => live.LeftTruckSpawnTime,
                (live, v) => live.LeftTruckSpawnTime = v
            },
            {
                SavedKind.Time,
                m => ref m.LeftPostTruckSpawnTime,
                300,
                live => live.LeftPostTruckSpawnTime,
                (live, v) => live.LeftPostTruckSpawnTime = v
            },
            {
                SavedKind.List,
                m => ref m.PostBoxRows,
                m => m.PostBoxRows = [],
                (m, stored) => m.PostBoxRows = [.. stored.PostBoxRows],
                (m, live) => m.PostBoxRows = live.PostBoxRows.ConvertAll(Capture<PostBoxRow.SaveModule, PostBoxRow>),
                (m, live) => live.PostBoxRows = m.PostBoxRows.ConvertAll(row => new PostBoxRow(live, row))
            },
            {
                SavedKind.List,
                m => ref m.SettingsKeyValueRows,
                m => m.SettingsKeyValueRows = [],
                (m, stored) => m.SettingsKeyValueRows = [.. stored.SettingsKeyValueRows],
                (m, live) =>
                    m.SettingsKeyValueRows = live.SettingsKeyValueRows.ConvertAll(
                        Capture<SettingsKeyValueRow.SaveModule, SettingsKeyValueRow>
                    ),
                (m, live) =>
                    live.SettingsKeyValueRows = m.SettingsKeyValueRows.ConvertAll(row => new SettingsKeyValueRow(
                        live,
                        row
                    ))
            },
            {
                SavedKind.Choice,
                m => ref m.NowTutorial,
                Tutorial.Tutorial1,
                live => live.NowTutorial,
                (live, v) => live.NowTutorial = v
            },
            {
                SavedKind.List,
                m => ref m.UnlockedTutorialObjects,
                m => m.UnlockedTutorialObjects = [],
                (m, stored) => m.UnlockedTutorialObjects = [.. stored.UnlockedTutorialObjects],
                (m, live) => m.UnlockedTutorialObjects = [.. live.UnlockedTutorialObjects],
                (m, live) => live.UnlockedTutorialObjects = [.. m.UnlockedTutorialObjects]
            },
            {
                SavedKind.List,
                m => ref m.CompletedMiniTutorials,
                m => m.CompletedMiniTutorials = [],
                (m, stored) => m.CompletedMiniTutorials = [.. stored.CompletedMiniTutorials],
                (m, live) => m.CompletedMiniTutorials = [.. live.CompletedMiniTutorials],
                (m, live) => live.CompletedMiniTutorials = [.. m.CompletedMiniTutorials]
            },
            {
                SavedKind.Choice,
                m => ref m.Language,
                // The device's own language when the game has it, read at each reset.
                m =>
                    m.Language = Device.Language is Language.Japanese or Language.Korean
                        ? Device.Language
                        : Language.English,
                (m, stored) => m.Language = stored.Language,
                (m, live) => m.Language = live.Language,
                (m, live) => live.Language = m.Language
            },
            {
                SavedKind.Count,
                m => ref m.DailyGoldIndex,
                0,
                live => live.DailyGoldIndex,
                (live, v) => live.DailyGoldIndex = v
            },
            {
                SavedKind.Text,
                m => ref m.DailyGoldSettingsID,
                "",
                live => live.DailyGoldSettingsID,
                (live, v) => live.DailyGoldSettingsID = v
            },
            { SavedKind.Flag, m => ref m.BlockToken, false, live => live.BlockToken, (live, v) => live.BlockToken = v },
            {
                SavedKind.Flag,
                m => ref m.ForceOverwriteToken,
                false,
                live => live.ForceOverwriteToken,
                (live, v) => live.ForceOverwriteToken = v
            },
        };

        public int PlayDataVersion;
        /// <summary>
        /// Strings and lists start non-null, so a module that has not been reset yet can still be
        /// read.
        /// </summary>
        public string UUID = "";
        /// <summary>
        /// A new game gets UnsetOffset instead of 0, because 0 hours is a real offset, UTC itself.
        /// </summary>
        public int TimeInterpolater;
        public DateTime LastSavedTime;
        public DateTime ServerSaveDate;
        public bool TutorialComplete;
        /// <summary>
        /// Begins at 180 in a new game, and the post truck's at 300.
        /// </summary>
        public int LeftTruckSpawnTime;
        public int LeftPostTruckSpawnTime;
        /// <summary>
        /// Saved in list order with no fixed set of rows, unlike the building's slots; a new game
        /// has none.
        /// </summary>
        public List<PostBoxRow.SaveModule> PostBoxRows = [];
        /// <summary>
        /// Keys should be unique. If two rows share one, the lookup built after a load uses the
        /// first, so list order matters.
        /// </summary>
        public List<SettingsKeyValueRow.SaveModule> SettingsKeyValueRows = [];
        public Tutorial NowTutorial;
        public List<string> UnlockedTutorialObjects = [];
        public List<MiniTutorial> CompletedMiniTutorials = [];

        /// <summary>
        /// A reset gives Korean on a Korean device and English on a French one. Applying a module
        /// assigns the live property directly, so the backend is not told and LanguageChangeEvent
        /// is not raised, as SetLanguage would do.
        /// </summary>
        [KeepOnUnknownName]
        public Language Language;
        /// <summary>
        /// Counts within the chain named by the ID below, so the two belong together;
        /// ResetDailyGold changes both at once.
        /// </summary>
        public int DailyGoldIndex;
        /// <summary>
        /// Left empty in a new game, which makes OnLoad draw a chain.
        /// </summary>
        public string DailyGoldSettingsID = "";
        /// <summary>
        /// This and the flag below are written at once by their live setters; applying a module
        /// sets them without forcing a save.
        /// </summary>
        public bool BlockToken;
        public bool ForceOverwriteToken;

        protected override SavedFields<SaveModule, CommonPlayData> Description => Fields;
    }

    public override void Overwrite(SaveModule module)
    {
        SaveModule.Fields.Fill(module, this);
        // Has to follow Fill, which replaces the settings rows with new objects. With the old
        // lookup, reads would return values from before the load, and writes would go to rows that
        // are no longer in the saved list.
        IndexSettings();
    }
}
