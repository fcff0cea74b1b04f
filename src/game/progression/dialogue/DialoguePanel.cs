using TorvakGym.Dialogue;

namespace TorvakGym;

public enum T_DialoguePanelPos
{
    Top = 0,
    Middle = 1,
    Bottom = 2,
}

/// <summary>Plays one scripted scene: <see cref="Get"/> a panel, add steps, <see cref="Show"/> it. It destroys itself after the last.</summary>
public sealed partial class DialoguePanel : Component
{
    const float Dimmed = 0.4f;

    static readonly List<DialoguePanel> Playing = [];

    readonly Box _fadeImage;
    readonly Button _btnScreen;
    readonly SceneObject Pos_Top;
    readonly SceneObject Pos_Middle;
    readonly SceneObject Pos_Bottom;
    readonly SceneObject _templateParent;
    readonly Queue<DialogueCommand> _dialogues = [];
    readonly OrderedDictionary<string, SceneObject> _cachedList = [];
    readonly Dictionary<string, SceneObject> _shownTemplates = [];
    DialogueCommand? _nowCommand;
    Action? _closeCallback;
    int _focusCount;
    bool _isClosed;

    public MemberDialoguePanel MemberDialoguePanel { get; }
    public NarrationDialoguePanel NarrationDialoguePanel { get; }
    public QuestionDialoguePanel QuestionDialoguePanel { get; }
    public MemberQuestionDialoguePanel MemberQuestionDialoguePanel { get; }
    public SceneObject PointingPanel { get; }

    public static bool IsPlaying => Playing.Count > 0;

    /// <summary>While a dialogue takes the taps it also takes Escape, which would close the popup that it explains.</summary>
    public static bool TakesInput => Playing.Exists(panel => panel._btnScreen.Object.Active);

    public static DialoguePanel Get() => DialogueManager.Instance.Create();

    public DialoguePanel SetCloseCallback(Action? callback)
    {
        _closeCallback = callback;
        return this;
    }

    public void Show() => Continue();

    /// <summary>Runs the next step, or tidies up and closes.</summary>
    public void Continue()
    {
        if (_isClosed)
            return;
        if (_dialogues.TryDequeue(out var next))
        {
            ClearPanel();
            _nowCommand = next;
            next.Command(this);
            return;
        }
        foreach (var cached in _cachedList.Values.Reverse())
            cached.Alive()?.Destroy();
        ClearFocus();
        Close();
    }

    public void Close()
    {
        _isClosed = true;
        // Destruction waits for the end of the frame, and a callback that fails must not leave the screen blocked.
        Object.Destroy();
        _closeCallback?.Invoke();
    }

    /// <summary>Without the screen button, taps reach the popups and the world below.</summary>
    public void SetScreenButtonActive(bool state) => _btnScreen.Object.Active = state;

    public void ClearPanel()
    {
        MemberDialoguePanel.Hidden();
        NarrationDialoguePanel.Hidden();
        QuestionDialoguePanel.Hidden();
        MemberQuestionDialoguePanel.Hidden();
        ShowFade(false);
    }

    public void ShowFade(bool state)
    {
        Tween.KillAll(_fadeImage);
        _fadeImage.TweenFade(state ? Dimmed : 0, 0.3f);
    }

    /// <summary>Dims the screen and shows one of the four boxes alone, at a place or where it stands.</summary>
    public T ShowBox<T>(T box, T_DialoguePanelPos? pos = null)
        where T : Component
    {
        ClearPanel();
        ShowFade(true);
        if (pos is { } place)
            box.Object.AnchoredPosition = GetDialoguePos(place);
        box.Object.Active = true;
        return box;
    }

    public Vector2 GetDialoguePos(T_DialoguePanelPos pos) =>
        pos switch
        {
            T_DialoguePanelPos.Top => Pos_Top.AnchoredPosition,
            T_DialoguePanelPos.Middle => Pos_Middle.AnchoredPosition,
            T_DialoguePanelPos.Bottom => Pos_Bottom.AnchoredPosition,
            _ => Vector2.Zero,
        };

    /// <summary>
    /// Follows the target, or without one looks at the middle of the gym, as far as keeps the building whole in view. A zoom
    /// above 1 comes closer.
    /// </summary>
    public void Focus(SceneObject? target, float zoomSize) =>
        PushFocus(
            new FollowingWorldEntityCommand(
                target.Alive() ?? Landmark.Center.Find(),
                adjust: new(0, 1.5f),
                lerpSpeed: 8,
                zoomDuration: 0.25f,
                zoomSize,
                Ease.InOutQuad
            )
            {
                Framing = SpeakerReach,
            }
        );

    // A member's width and the bubble over it, and a little room, in world units.
    const float SpeakerReach = 1.0f;

    public void Focus(
        float x,
        float y,
        float moveDuration,
        float zoomDuration,
        float zoomSize,
        Ease moveEase,
        Ease zoomEase,
        Action? callback
    ) =>
        PushFocus(
            new FocusingWorldPosCommand(new(x, y), moveDuration, zoomDuration, zoomSize, moveEase, zoomEase, callback)
        );

    public void PrevFocus()
    {
        MainCameraManager.Instance.PrevCommand();
        _focusCount--;
    }

    public void ClearFocus()
    {
        while (_focusCount > 0)
            PrevFocus();
        _focusCount = 0;
    }

    /// <summary>Keeps an object for later steps, and destroys it when the dialogue ends.</summary>
    public void AddCacheObject(string key, INode item)
    {
        if (!_cachedList.TryAdd(key, item.Object))
            Log.Error($"[DialoguePopup] Key: {key} already exists in cashlist.");
    }

    public SceneObject? GetCachedObject(string key)
    {
        if (!_cachedList.TryGetValue(key, out var cached))
            Log.Error($"[DialoguePopup] Key: {key} does not exists in cashlist.");
        return cached;
    }

    public void ShowTemplate(string key, Template template) =>
        _shownTemplates.Add(key, template.Create(_templateParent));

    public void RemoveTemplate(string key)
    {
        if (_shownTemplates.Remove(key, out var shown))
            shown.Destroy();
    }

    public SceneObject? GetShownTemplate(string key) => _shownTemplates.GetValueOrDefault(key);

    protected override void OnCreate()
    {
        ResetPanel();
        _btnScreen.Clicked += HandleTap;
    }

    protected override void OnEnable()
    {
        Playing.Add(this);
        QueueToastManager.Instance.Raise(true);
    }

    protected override void OnDisable()
    {
        Playing.Remove(this);
        QueueToastManager.Instance?.Raise(IsPlaying);
    }

    void ResetPanel()
    {
        SetScreenButtonActive(true);
        (_nowCommand, _closeCallback, _focusCount) = (null, null, 0);
        _dialogues.Clear();
        ClearPanel();
    }

    void HandleTap()
    {
        if (_nowCommand is null or { isEnd: true })
            Continue();
    }

    void PushFocus(CamCommand command)
    {
        MainCameraManager.Instance.Command(command);
        _focusCount++;
    }
}
