/*
 * Builds the window shared by the timed buffs: a panel for the running state and one for the idle
 * state, an explanation, the time left and a button that adds time. Both panels take the same
 * height, and Refresh shows one of them at a time.
 */
namespace TorvakGym;

public abstract partial class BuffPopup
{
    /// <summary>
    /// Target is read in here, before the body of a derived constructor has run, so an override
    /// must not rely on anything set there.
    /// </summary>
    protected BuffPopup(PopupWindow window, string titleKey, string icon, Color color, string adId)
    {
        var timeLeft = Kit.Bright();
        var addition = Kit.Heading("POPUP_BUFF_ADDTIME");
        // Turns minutes into hours for the text; dividing by a float keeps fractions, so 90
        // minutes give 1.5.
        addition.parameters = [GameConfig.Instance.Buff_AddTimeAmount_Minute / 60f];
        window.Fill(
            Kit.Title(titleKey),
            _activated = Kit.Showcase(color, 420, Kit.Icon(icon, 280).Pulsing().At(0, 26))
                .Holding(Status("POPUP_BUFF_ACTIVATED", Palette.Leaf))
                .Object,
            _inactivated = new Image(Skin.Panel(Palette.Pastel(Palette.Lilac)))
                .Tall(420)
                .Holding(Kit.Icon(icon, 280).At(0, 26), Status("POPUP_BUFF_INACTIVATED", Palette.Plum))
                .Object,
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

    static SceneObject Status(string key, Color color) => Kit.Pill(Kit.Text(key), color).CenteredOn(Side.Bottom, 0, 50);
}
