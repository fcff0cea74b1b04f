namespace TorvakGym;

/// <summary>Gives its object a key, by which tutorials and shortcuts find it and which may be locked.</summary>
public sealed class TutorialObject(string key) : Component
{
    static readonly List<TutorialObject> objects = [];

    string _key = key;

    /// <summary>Raised on enable, and whenever the key is locked or unlocked.</summary>
    public event Action<bool>? onUnlockChanged;

    public event Action<bool>? onUnlockChanged_Reverse;
    public event Action? onUnlocked;

    public bool UseUnlock { get; init; }
    public TutorialGuideModule? GuideModule => Object.Get<TutorialGuideModule>();
    public bool IsUnlocked => !UseUnlock || PlayData.Common.IsTutorialUnlocked(_key);

    /// <summary>Setting it reactivates a shown object, which registers anew and reports its new state.</summary>
    public string Key
    {
        get => _key;
        set
        {
            // A hidden one stays hidden, and registers under the new key when it is shown.
            var shown = Object.Active;
            Object.Active = false;
            _key = value;
            Object.Active = shown;
        }
    }

    /// <summary>The first enabled object with that key.</summary>
    public static TutorialObject? Find(string key) => objects.Find(candidate => candidate._key == key);

    protected override void OnEnable()
    {
        Report();
        if (string.IsNullOrWhiteSpace(_key))
            return;
        CommonPlayData.TutorialObjectUnlockEvent += HandleUnlock;
        CommonPlayData.TutorialObjectLockEvent += HandleLock;
        objects.Add(this);
    }

    protected override void OnDisable()
    {
        CommonPlayData.TutorialObjectUnlockEvent -= HandleUnlock;
        CommonPlayData.TutorialObjectLockEvent -= HandleLock;
        objects.Remove(this);
    }

    void HandleUnlock(string key)
    {
        if (key != _key)
            return;
        Report();
        onUnlocked?.Invoke();
    }

    void HandleLock(string key)
    {
        if (key == _key)
            Report();
    }

    void Report()
    {
        onUnlockChanged?.Invoke(IsUnlocked);
        onUnlockChanged_Reverse?.Invoke(!IsUnlocked);
    }
}
