/*
 * Builds the title screen: a shade at the top and at the bottom, the logo, five animated members
 * with the prompt, and one button. The shades, the logo and the text are kept in fields because
 * OnStart brings them in to the places set here and Continue takes them out again.
 */
namespace TorvakGym;

public sealed partial class LogoTitlePopup
{
    public static readonly Template Template = Kit.Popup("LOGOTITLE", window => new LogoTitlePopup(window));

    LogoTitlePopup(PopupWindow window)
    {
        _popup = window.MustAnswer().Undimmed().Still().Popup;
        // The button spans the whole screen, so a tap anywhere continues.
        var wholeScreen = new Image { TakesTouches = true }.Filling();
        _button = wholeScreen.Add(new Button(wholeScreen)).With(new ButtonSFXPlayer(EAudioClip_SFX.Button_Normal));
        // The upper shade turns by 180 degrees about its own centre, which lies half its height of
        // 1000 below the top edge, so it stays in place with its clear end downwards.
        window.Bare(
            Kit.Stack(
                    Shade(Palette.Plum).AlongBottom(640),
                    Shade(Palette.Azure).AlongTop(1000).Pivoted(Side.Center).At(0, -500).Rotated(180)
                )
                .Filling()
                .With(_gradations),
            _logo = Kit.Logo().CenteredOn(Side.Top, 0, -400),
            _text = Kit.Stack(
                    Star(T_Member.Dove, "something/fighting2").Scaled(1.25f).At(-400, -40),
                    Star(T_Member.Shiba, "something/fighting3").Scaled(1.25f).At(400, -40),
                    Star(T_Member.Horse, "something/fighting1").Scaled(1.45f).At(-230, -85),
                    Star(T_Member.Crocodile, "idle").Scaled(1.45f).At(230, -85),
                    Star(T_Member.GwanJang, "something/fighting").Scaled(1.75f).At(0, -130),
                    Kit.Big("LOGOTITLE_CONTINUE").Sized(900, 100).At(0, -220).Pulsing(1.08f, 1.2f)
                )
                .CenteredOn(Side.Bottom, 0, 320),
            _button
        );
    }

    // Clear where it meets the middle of the screen, nearly opaque at the screen's edge.
    static Gradient Shade(Color color) => new((0, 0), (0.55f, 0.6f), (1, 0.95f)) { Color = color };

    /// <summary>A member at the peak of its powers, whatever the saved game says.</summary>
    static RigGraphic Star(T_Member member, string animation)
    {
        // Used for both the skin and the body settings, so that they match.
        const int PeakBodyLevel = 5;
        var figure = new RigGraphic(MemberRig.Data);
        var look = MemberAppearanceConfig.Load(member.ToString());
        figure.Rig.Wear(look.GetSkin(PeakBodyLevel)._SkinRoot);
        new BodyBones(figure.Rig).Apply(look.GetBodySettings(PeakBodyLevel));
        // Loops, since the title waits for a tap without a time limit.
        figure.Rig.Tracks.Play(0, animation, loop: true);
        return figure;
    }
}
