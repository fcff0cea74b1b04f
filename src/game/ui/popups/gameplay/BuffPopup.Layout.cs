namespace TorvakGym;

public abstract partial class BuffPopup
{
    protected BuffPopup(PopupWindow window, string titleKey, string icon, Color color, string adId)
    {
        var timeLeft = Kit.Bright();
        var addition = Kit.Heading("POPUP_BUFF_ADDTIME");
        addition.parameters = [GameConfig.Instance.Buff_AddTimeAmount_Minute / 60f];
        window.Fill(
            Kit.Title(titleKey),
            _activated = Kit.Column(
                Kit.Spotlight(320, Kit.Icon(icon, 250).Pulsing()),
                Kit.Pill(Kit.Text("POPUP_BUFF_ACTIVATED"), Palette.Leaf)
            ),
            _inactivated = Kit.Column(
                Kit.Stack(Kit.Frame(color, 290, Kit.Icon(icon))).Tall(320),
                Kit.Pill(Kit.Text("POPUP_BUFF_INACTIVATED"))
            ),
            _explainText = Kit.Paragraph(),
            Kit.Row(
                Kit.Icon("clock", 76),
                new LeftBuffTimeDisplay(
                    Target,
                    LeftBuffTimeDisplay.TimeDisplayType.All,
                    timeLeft,
                    Kit.Bar(color, timeLeft, height: 64)
                ).Growing()
            ),
            Kit.Well(addition.Left().Growing(), _addTimeButton = new TorvakAdButton(adId).Sized(360, 140))
        );
    }
}
