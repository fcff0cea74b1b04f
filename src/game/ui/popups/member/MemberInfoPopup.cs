/*
 * Opens a sheet on a member in the gym, follows the figure with the camera and keeps the income
 * text up to date. OpenOn sets the sheet up, which also starts the slide, and then turns to the
 * page asked for. The hooks of the slide do the rest: the light and layer change at its start, the
 * income fades in at its end, and closing undoes these in two steps.
 */
namespace TorvakGym;

/// <summary>One member's sheet. While it is up, the camera follows the member, lit against a darkened gym.</summary>
public sealed partial class MemberInfoPopup : SlideUIParent
{
    public const int InfoPage = 0;
    public const int WorkPage = 1;

    /// <summary>
    /// Shared by all sheets and held from the start of showing to the start of closing, so IsOpened
    /// is already false while a sheet slides out.
    /// </summary>
    static readonly List<MemberInfoPopup> _openedList = [];

    MemberEntity? _target;
    Action? _closeStartCallback;
    int _initialLayer;

    public static event Action OpenEvent = delegate { };
    public static event Action CloseEvent = delegate { };

    public event Action<T_Member>? onSetup;

    public static bool IsOpened => _openedList.Count > 0;

    public TorvakTabController TabCtrl { get; }

    public static void OpenOn(MemberEntity target, int page, Action? closeStartCallback = null)
    {
        var popup = TorvakUIManager.OpenPopup<MemberInfoPopup>("MEMBERINFO");
        popup.Setup(target, closeStartCallback);
        // The page is chosen after Setup, which goes back to the default tab and would undo it.
        popup.TabCtrl.SetTab(page);
    }

    public void Setup(MemberEntity target, Action? closeStartCallback)
    {
        (_target, _closeStartCallback) = (target, closeStartCallback);
        target.SetAsLastSibling();
        _MemberInfoTab.Setup(target);
        _MemberWorkTab.Setup(target);
        MainCameraManager.Instance.Command(
            new FollowingWorldEntityCommand(target.Object, new(0, -3.5f), 8, 0.3f, 1.3f, Ease.InOutQuad)
        );
        TabCtrl.Initialize();
        TabCtrl.SetDefaultTab();
        onSetup?.Invoke(target.Target);
        Open();
        // The events only report changes, so the first income has to be written here.
        Refresh_CashPerWork(target.TargetRow);
    }

    /// <summary>
    /// The figure may be gone while the sheet is up; the tap then does nothing.
    /// </summary>
    public void OnBlankTouched() => _target.Alive()?.LetWork();

    protected override void OnEnable()
    {
        // These events are static and speak for every member, so they are dropped again in
        // OnDisable and filtered by row in the handler.
        MemberPlayRow.OnLevelChanged += Refresh_CashPerWork;
        MemberPlayRow.OnBodyLevelChanged += Refresh_CashPerWork;
    }

    protected override void OnDisable()
    {
        MemberPlayRow.OnLevelChanged -= Refresh_CashPerWork;
        MemberPlayRow.OnBodyLevelChanged -= Refresh_CashPerWork;
    }

    // The scene may end under an open sheet.
    protected override void OnDestroy() => _openedList.Remove(this);

    protected override void OnShowStart()
    {
        _openedList.Add(this);
        MainCameraManager.Instance.SetEmphasize(true, 0.3f);
        // Read before the emphasis overwrites it, because OnCloseEnd gives this layer back.
        _initialLayer = _target!.Object.Layer;
        _target.Object.SetLayerAll(Layers.Emphasis);
        OpenEvent();
    }

    protected override void OnShowEnd() => FadeCashPerWork(1, 0.3f);

    /// <summary>
    /// Camera, darkness and callbacks are handled as the sheet starts to leave, so the gym does not
    /// wait for the slide. Leaving the list comes before CloseEvent, so a listener that asks
    /// IsOpened no longer counts this sheet.
    /// </summary>
    protected override void OnCloseStart()
    {
        FadeCashPerWork(0, 0.2f);
        _openedList.Remove(this);
        MainCameraManager.Instance.SetEmphasize(false, 0.2f);
        MainCameraManager.Instance.PrevCommand();
        _closeStartCallback?.Invoke();
        CloseEvent();
    }

    protected override void OnCloseEnd()
    {
        // The figure keeps its lit layer until the slide is over, and is skipped if it has been
        // destroyed meanwhile.
        _target.Alive()?.Object.SetLayerAll(_initialLayer);
        _popup.Remove();
    }

    void FadeCashPerWork(float alpha, float seconds)
    {
        // A quick close can come while the fade-in still runs; without the kill both would pull at
        // the same alpha.
        Tween.KillAll(cashPerWorkGroup);
        cashPerWorkGroup.TweenFade(alpha, seconds);
    }

    void Refresh_CashPerWork(MemberPlayRow row)
    {
        if (row == _target?.TargetRow)
            cashPerWorkText.SetLocalizedText("POPUP_MEMBERINFO_CASHPERWORK_FORMAT", row.CashPerSecondArguments);
    }
}
