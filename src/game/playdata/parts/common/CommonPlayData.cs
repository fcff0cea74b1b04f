using Vyx.Engine;

namespace TorvakGym;

/// <summary>What belongs to the game as a whole: account, clock, language, tutorial, parcels, switches and daily gold.</summary>
public sealed partial class CommonPlayData : VyxSaveData<CommonPlayData, CommonPlayData.SaveModule>
{
    /// <summary>The setting that holds the backend's token. It never leaves this device and is never logged.</summary>
    public const string AccessTokenKey = "accessToken";

    Dictionary<string, SettingsKeyValueRow> _settingsDictionary = [];

    public static event Action<string>? TutorialObjectUnlockEvent;
    public static event Action<string>? TutorialObjectLockEvent;
    public static event Action? TutorialChangedEvent;
    public static event Action? TutorialCompleteEvent;
    public static event Action<MiniTutorial>? MiniTutorialCompleted;
    public static event Action<Language>? LanguageChangeEvent;
    public static event Action? DailyRewardChangeEvent;
    public static event Action? DailyRewardSettingsChangeEvent = delegate { };
    public static event Action<SettingsKeyValueRow>? SettingsValueChangeEvent;

    public const string Key = "Common";
    public override string SaveKey => Key;
    public int PlayDataVersion { get; private set; }

    /// <summary>The backend's id of the account that this game belongs to; empty before the first login.</summary>
    public string UUID { get; private set; } = "";

    /// <summary>The clock's offset from UTC, in hours.</summary>
    public int TimeInterpolater { get; private set; }
    public DateTime LastSavedTime { get; private set; }
    public DateTime ServerSaveDate { get; private set; }
    public bool TutorialComplete { get; private set; }
    public int LeftTruckSpawnTime { get; private set; }
    public int LeftPostTruckSpawnTime { get; private set; }
    public List<PostBoxRow> PostBoxRows { get; private set; } = [];
    public List<SettingsKeyValueRow> SettingsKeyValueRows { get; private set; } = [];
    public Tutorial NowTutorial { get; private set; }
    public List<string> UnlockedTutorialObjects { get; private set; } = [];
    public List<MiniTutorial> CompletedMiniTutorials { get; private set; } = [];
    public Language Language { get; private set; }
    public string DailyGoldSettingsID { get; private set; } = "";

    /// <summary>How many links of today's chain are claimed.</summary>
    public int DailyGoldIndex { get; private set; }

    /// <summary>The backend refused the account as blocked.</summary>
    public bool BlockToken { get; private set; }

    /// <summary>Carried by a server copy that must replace the device's game.</summary>
    public bool ForceOverwriteToken { get; private set; }

    public DailyGoldPopupSettings? DailySettings =>
        DailyGoldPopupSettingsLibrary.Instance.lib.Find(chain => chain.id == DailyGoldSettingsID);

    /// <summary>
    /// The settings that belong to this device and not to the gym: the backend's token, and what the player is yet to
    /// be told here. A cloud copy never holds them, and a restore carries them over.
    /// </summary>
    public static readonly string[] DeviceKeys = [AccessTokenKey, PlayData.NoticesKey, PlayData.BegunAfreshKey];

    /// <summary>Lets a restore carry the device's own settings over, without an event or a save.</summary>
    internal List<SettingsKeyValueRow> DeviceRows
    {
        get => SettingsKeyValueRows.Where(row => DeviceKeys.Contains(row.Key)).ToList();
        set
        {
            SettingsKeyValueRows.RemoveAll(row => DeviceKeys.Contains(row.Key));
            SettingsKeyValueRows.AddRange(value);
            IndexSettings();
        }
    }

    public void SetPlayDataVersion(int version)
    {
        PlayDataVersion = version;
        SetDirty();
    }

    public void SetUUID(string uuid)
    {
        UUID = uuid;
        SetDirty();
    }

    public void SetTimeInterpolater(int hour)
    {
        TimeInterpolater = hour;
        SetDirty();
    }

    public void SetLastSavedTime(DateTime datetime)
    {
        LastSavedTime = datetime;
        SetDirty();
    }

    public void SetServerSaveDate(DateTime datetime)
    {
        ServerSaveDate = datetime;
        SetDirty();
    }

    public void SetLeftTruckSpawnTime(int time)
    {
        LeftTruckSpawnTime = time;
        SetDirty();
    }

    public void SetLeftPostTruckSpawnTime(int time)
    {
        LeftPostTruckSpawnTime = time;
        SetDirty();
    }

    /// <summary>Written at once, even during the tutorial.</summary>
    public void SetBlockToken(bool block)
    {
        BlockToken = block;
        SetDirty();
        ForceSave();
    }

    /// <summary>Written at once, even during the tutorial.</summary>
    public void SetForceOverwriteToken(bool set)
    {
        ForceOverwriteToken = set;
        SetDirty();
        ForceSave();
    }

    public void SetLanguage(Language language)
    {
        BackendManager.SetLanguage(language);
        Language = language;
        LanguageChangeEvent?.Invoke(language);
        SetDirty();
    }

    public void SetTutorial(Tutorial tutorial)
    {
        NowTutorial = tutorial;
        TutorialChangedEvent?.Invoke();
        SetDirty();
    }

    public void SetToNextTutorial()
    {
        if (TutorialComplete)
            return;
        PlatformAPIManager.SendLogEvent($"tutorial_{NowTutorial.ToString().ToLowerInvariant()}_complete");
        if (NowTutorial >= Tutorial.End)
            SetTutorialComplete();
        else
            SetTutorial(Enum.GetValues<Tutorial>().First(chapter => chapter > NowTutorial));
    }

    public void SetTutorialComplete()
    {
        TutorialComplete = true;
        TutorialCompleteEvent?.Invoke();
        SetDirty();
    }

    public bool IsTutorialUnlocked(string key) => UnlockedTutorialObjects.Contains(key);

    public void UnlockTutorialObject(string key)
    {
        if (IsTutorialUnlocked(key))
            return;
        UnlockedTutorialObjects.Add(key);
        TutorialObjectUnlockEvent?.Invoke(key);
        SetDirty();
    }

    public void LockTutorialObject(string key)
    {
        UnlockedTutorialObjects.Remove(key);
        TutorialObjectLockEvent?.Invoke(key);
        SetDirty();
    }

    public void AddCompletedMiniTutorial(MiniTutorial tutorial)
    {
        if (CompletedMiniTutorials.Contains(tutorial))
            return;
        CompletedMiniTutorials.Add(tutorial);
        MiniTutorialCompleted?.Invoke(tutorial);
        SetDirty();
    }

    /// <summary>The first read of a key stores its default.</summary>
    public string GetSettingsValue(string key, string defaultValue)
    {
        if (!_settingsDictionary.ContainsKey(key))
            SetSettingsValue(key, defaultValue);
        return _settingsDictionary[key].Value;
    }

    /// <summary>Reads a switch. A value that is neither true nor false counts as off.</summary>
    public bool IsSettingOn(string key, bool byDefault = true) =>
        bool.TryParse(GetSettingsValue(key, byDefault.ToString()), out var on) && on;

    public void SetSettingsValue(string key, string val)
    {
        if (_settingsDictionary.TryGetValue(key, out var row))
            row.SetValue(val);
        else
            SettingsKeyValueRows.Add(_settingsDictionary[key] = row = new(this, key, val));
        SettingsValueChangeEvent?.Invoke(row);
        SetDirty();
    }

    public void RemoveSettingsKeyValueRow(SettingsKeyValueRow row)
    {
        SettingsKeyValueRows.Remove(row);
        IndexSettings();
        SetDirty();
    }

    public void RemoveSettingsKeyValueRow(string key) => _settingsDictionary.GetValueOrDefault(key)?.Remove();

    /// <summary>The new box is saved once the caller places it with <see cref="PostBoxRow.SetTransform"/>.</summary>
    public PostBoxRow AddPostBoxRow(PostBox type, string itemCode, double amount)
    {
        var row = new PostBoxRow(
            this,
            new()
            {
                Type = type,
                ItemCode = itemCode,
                Amount = amount,
                CreatedDateTime = TorvakTimeManager.NowTime,
            }
        );
        PostBoxRows.Add(row);
        return row;
    }

    public void RemovePostBoxRow(PostBoxRow row)
    {
        PostBoxRows.Remove(row);
        SetDirty();
    }

    public void AddDailyGoldIndex()
    {
        DailyGoldIndex++;
        DailyRewardChangeEvent?.Invoke();
        SetDirty();
    }

    /// <summary>Draws a new chain among those for the present construct level, with nothing claimed.</summary>
    public void ResetDailyGold()
    {
        var level = Blackboard.Building.NowConstructLevel;
        var candidates = DailyGoldPopupSettingsLibrary.Instance.lib.FindAll(chain =>
            chain.minConstructLevel <= level && level <= chain.maxConstructLevel
        );
        if (candidates.Count == 0)
            Log.Error("[DailyGoldPopup] There is no settings match.");
        DailyGoldIndex = 0;
        DailyGoldSettingsID = candidates.Count > 0 ? candidates.GetRandomOne()!.id : "";
        DailyRewardChangeEvent?.Invoke();
        SetDirty();
    }

    protected override void OnLoad()
    {
        TorvakTimeManager.OnDateChanged += HandleDate;
        TorvakTimeManager.OnSecondChanged += ExpirePostBoxes;
        ExpirePostBoxes(TorvakTimeManager.NowTime);
        if (string.IsNullOrWhiteSpace(DailyGoldSettingsID))
            ResetDailyGold();
    }

    protected override void OnUnLoad()
    {
        TorvakTimeManager.OnDateChanged -= HandleDate;
        TorvakTimeManager.OnSecondChanged -= ExpirePostBoxes;
        _settingsDictionary.Clear();
    }

    void IndexSettings() =>
        _settingsDictionary = SettingsKeyValueRows.DistinctBy(row => row.Key).ToDictionary(row => row.Key);

    void HandleDate(DateTime now) => ResetDailyGold();

    void ExpirePostBoxes(DateTime now)
    {
        for (var i = PostBoxRows.Count - 1; i >= 0; i--)
            PostBoxRows[i].CheckExpired();
    }
}
