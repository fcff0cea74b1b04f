/*
 * Builds the panel's look in the constructor and hands the pieces that change later (the level
 * text, the fill bar, the rays and the hammer's animation) to the fields that Initialize and
 * Refresh drive.
 */
namespace TorvakGym;

public sealed partial class MainUI_ConstructProgressPanel
{
    public MainUI_ConstructProgressPanel()
    {
        var shine = new Image(Sprite.Get("effects/rays")) { Color = Palette.Sun }
            .Sized(170)
            .Spinning(8);
        var hammer = Kit.Icon("construct", 96);
        _ButtonShineObject = shine.Object;
        _ButtonAnimation = hammer.Add(new TweenAnimation(Hammering));

        var face = new Image(Skin.Button(Palette.Coral)).Holding(
            Kit.Stack(shine, hammer).CenteredOn(Side.Left, 74, 4),
            _Text_Level = Kit.Bright().FontSize(46).Sized(210, 60).At(56, 28),
            _FillBar = Kit.Bar(Palette.Mint).Sized(210, 40).At(56, -26)
        );
        var button = Kit.Pressable(face)
            .Tall(148)
            .Sounding(EAudioClip_SFX.Button_MenuTab)
            .OnClick(() => MenuPanelTabButton.ForceClick(T_MenuPanelTab.Building));

        // The building's card and its tab open together, and the tab's own key must lead the hand to the tab.
        this.Sized(372, 148).Holding(Kit.Gate("MAIN_LEFTTOP_BUILDING", button).Filling().With(new ToastShield()));
    }

    /// <summary>
    /// One loop takes 0.3 + 0.09 + 0.25 + 0.35 = 0.99 seconds. The last turn goes back to 0, so the
    /// next swing starts without a jump.
    /// </summary>
    static Sequence Hammering(SceneObject hammer) =>
        new Sequence()
            .Append(hammer.TweenRotation(22, 0.3f).Ease(Ease.OutQuad))
            .Append(hammer.TweenRotation(-14, 0.09f).Ease(Ease.InQuad))
            .Append(hammer.TweenRotation(0, 0.25f).Ease(Ease.OutBack))
            .AppendInterval(0.35f)
            .Loop();
}
