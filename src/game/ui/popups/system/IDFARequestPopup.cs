namespace TorvakGym;

/// <summary>Where a phone would ask for leave to track. Nothing is tracked here, so nothing is asked.</summary>
public sealed class IDFARequestPopup : Component
{
    public static readonly Template Template = Kit.Popup("IDFAREQUESTPOPUP", window => new IDFARequestPopup(window));

    readonly TorvakPopup _popup;
    Action? _callback;

    IDFARequestPopup(PopupWindow window)
    {
        _popup = window.Popup;
        window.Fill(
            Kit.Title("POPUP_IDFA_TITLE"),
            Kit.Spotlight(280, Kit.Icon("lock", 200)),
            Kit.Paragraph("POPUP_IDFA_EXPLAIN"),
            Kit.Button("POPUP_IDFA_CONTINUE", Tone.Primary).OnClick(Show)
        );
    }

    public void Setup(Action? callback) => _callback = callback;

    public void Show()
    {
        Log.Info("[IDFARequestPopup] IDFARequest Skipped.");
        _popup.Close();
        _callback?.Invoke();
    }
}
