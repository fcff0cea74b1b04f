namespace TorvakGym;

public sealed partial class RemodelingCompletePopup
{
    public static readonly Template Template = Kit.Popup("REMODELINGCOMPLETE", window => new RemodelingCompletePopup(
        window
    ));

    RemodelingCompletePopup(PopupWindow window)
    {
        Popup = window.Popup;
        window
            .MustAnswer()
            .Fill(
                Kit.Title("POPUP_REMODELINGCOMPLETE_TITLE"),
                Kit.Spotlight(460, _Preview = new(700)),
                Kit.Row(Kit.Pill(_gradeText = Kit.Text()), _nameText = Kit.Heading().FontSize(52)),
                _explainText = Kit.Paragraph().Tinted(Palette.Plum),
                Kit.Well(_statCashText = Kit.Heading().Tinted(Palette.Leaf)),
                Kit.Button("COMMON_OK", Tone.Go).OnClick(Confirm)
            );
    }
}
