namespace TorvakGym;

/// <summary>Explains how to get on with a guide quest.</summary>
public sealed class TipPopup : Component
{
    public static readonly Template Template = Kit.Popup("TIP", window => new TipPopup(window));

    readonly TorvakLocalizedText _localizedText;

    TipPopup(PopupWindow window) =>
        window.Fill(
            Kit.Title("POPUP_TIP_TITLE"),
            Kit.Well(Kit.Icon("speech", 150), _localizedText = Kit.Paragraph().Left().Growing()).Spaced(30),
            Kit.Button("COMMON_OK", Tone.Primary).Wide(400).OnClick(window.Popup.Close)
        );

    /// <param name="text">A localisation key.</param>
    public void Setup(string text) => _localizedText.SetLocalizedText(text);
}
