/*
 * Registers a builder for each tutorial picture under a resource path, so that the picture is put
 * together only when its template is built. RegisterTemplates has to run before any of those paths
 * is asked for. Most pictures are plain scenes made here from a title, figures, icons and a
 * pointing hand, usually with the state before on the left and the result on the right. The two
 * fee bars need a running timer, so they are components of their own, and both draw it through
 * ShowCountdown.
 */
using static TorvakGym.T_Member;

namespace TorvakGym;

/// <summary>The moving pictures that the tutorials show beside a line, and their keys in the library.</summary>
public static class Hints
{
    public const string FeeBar = "지폐생산";
    public const string Workout = "회원운동";
    public const string Sweat = "땀방울획득";
    public const string MuscleBar = "근육량바";
    public const string Rag = "손걸레";
    public const string CashBundle = "돈다발";
    public const string SpeechBubble = "말풍선";
    public const string InfoButton = "회원미니팝업_정보버튼";
    public const string WorkButton = "회원미니팝업_운동정보버튼";
    public const string NewFeeBar = "새이용료바";

    /// <summary>
    /// Horizontal centres of the left and right halves, equally far from the arrow in the middle.
    /// The pictures place their parts relative to these, so changing one moves that whole side.
    /// </summary>
    const float Before = -220;
    const float After = 220;
    const float FigureHeight = 330;

    public static void RegisterTemplates()
    {
        Register("hints/fee-bar", () => new MiniTutorialTemplate_MoneyMakingBar());
        Register("hints/workout", WorkoutPicture);
        Register("hints/sweat", SweatPicture);
        Register("hints/muscle-bar", MusclePicture);
        // The sprite is looked up inside the lambda, so the lookup waits until the picture is
        // built and does not happen at registration.
        Register("hints/rag", () => Find("POPUP_BUFF_AUTOSWEAT_TITLE", Sprite.Get("ui/rag"), "buff_sweat"));
        Register("hints/cash-bundle", () =>
            Find("POPUP_BUFF_MORECASH_TITLE", Sprite.Get("icons/cash_pile_2"), "buff_cash")
        );
        Register("hints/speech-bubble", BubblePicture);
        Register("hints/member-info-button", () => MemberCard("HINT_INFO_TITLE", pointedButton: 0));
        Register("hints/member-work-button", () => MemberCard("HINT_WORK_TITLE", pointedButton: 1));
        Register("hints/new-fee-bar", () => new MiniTutorialTemplate_NewMoneyMakingBar());
    }

    /// <summary>
    /// Fills the bar by the time gone and writes the time left. With a cycle of 1.5 and 0.3
    /// elapsed, the bar stands at 0.2 and the text gets 1.2; at 0.5 elapsed it gets 1, without a
    /// decimal. The cycle must not be 0, and callers keep elapsed within it so that the time left
    /// does not turn negative.
    /// </summary>
    internal static void ShowCountdown(this TorvakFillBar bar, TorvakLocalizedText text, float elapsed, float cycle)
    {
        bar.SetFillAmount(elapsed / cycle);
        // The invariant culture keeps the decimal sign a point in every language.
        text.SetLocalizedText("VALUEFORMAT_SECOND", FormattableString.Invariant($"{cycle - elapsed:0.#}"));
    }

    /// <summary>
    /// Wraps the builder twice: the outer lambda puts off making the template, and the template is
    /// handed the builder rather than a finished scene.
    /// </summary>
    static void Register(string path, Func<INode> build) => Resources.Register(path, () => new Template(path, build));

    static SceneObject WorkoutPicture() =>
        new SceneObject().AsHint(
            "HINT_WORKOUT_TITLE",
            Glow(300).At(Before, 0),
            Cast.Acting(GwanJang, 1, "idle", FigureHeight).At(Before, 10),
            Kit.HintArrow(),
            Cast.Lifting(GwanJang, 1, "waterbottle", FigureHeight).At(After, 10),
            Kit.HintHand().At(Before + 16, -40)
        );

    static SceneObject SweatPicture() =>
        new SceneObject().AsHint(
            "HINT_SWEAT_TITLE",
            Cast.Lifting(GwanJang, 1, "waterbottle", FigureHeight).At(Before - 60, 10),
            Kit.Icon("sweat", 110).At(Before + 90, -40).Bobbing(),
            Kit.HintArrow().At(20, 0),
            Kit.Spotlight(270, Kit.Icon("sweat_pile_2", 220).Pulsing()).At(After + 10, 0),
            Kit.HintHand().At(Before + 90, -50)
        );

    // This one is explained from the top of the screen, so it lies at the bottom.
    static SceneObject MusclePicture()
    {
        var bar = Kit.Bar(Palette.Coral, height: 52).Wide(250).At(0, -60);
        // The share grows evenly to 1.25 in 2.5 s, so it passes 1 after 2 s and the last half
        // second of each loop lies beyond a full bar. The tween works on the captured bar and
        // ignores its argument; AutoPlay is set because nothing here starts it.
        var filling = new TweenAnimation(_ =>
            Tween.Value(0, 1.25f, 2.5f, share => bar.SetFillAmount(share)).Ease(Ease.Linear).Loop()
        )
        {
            AutoPlay = true,
        };
        return new SceneObject()
            .AsHint(
                "HINT_MUSCLE_TITLE",
                Cast.Lifting(GwanJang, 1, "waterbottle", FigureHeight).At(Before - 40, 10),
                Kit.Icon("muscle", 110).At(0, 40).Pulsing(1.15f),
                bar.With(filling),
                Glow(300).At(After + 40, 0),
                Cast.Acting(GwanJang, 2, "idle_acquired", FigureHeight).At(After + 40, 10)
            )
            .At(0, -560);
    }

    /// <summary>Something that turned up in the gym, and the HUD button that it becomes.</summary>
    static SceneObject Find(string titleKey, Sprite thing, string buttonIcon) =>
        new SceneObject().AsHint(
            titleKey,
            Kit.Spotlight(290, Kit.Picture(thing).Sized(250).Rotated(8).Bobbing()).At(Before, -6),
            Kit.HintArrow().At(20, 0),
            Key(buttonIcon, Tone.Plain, 190).At(After, 0)
        );

    static SceneObject BubblePicture() =>
        new SceneObject().AsHint(
            "HINT_BUBBLE_TITLE",
            Cast.Acting(GwanJang, 2, "talk/consider", FigureHeight).At(Before - 40, 10),
            new Image(Skin.Panel(Palette.Sun))
                .Sized(150, 130)
                .Holding(Kit.Tail(Palette.Sun).CenteredOn(Side.Left, -8).Rotated(-90), Kit.Icon("speech", 96))
                .At(-50, 50)
                .Pulsing(1.1f),
            new Image(Skin.Button(Palette.Sun))
                .Sized(160)
                .Holding(Kit.Picture(Data.Lib.Member.Get(GwanJang).Face_Normal).Sized(128).At(0, 4), Kit.AlertDot())
                .At(After, 30),
            Kit.HintHand().At(-30, 10),
            Kit.HintHand().At(After + 20, -10)
        );

    /// <summary>
    /// Draws a member's card with a hand on one of its buttons. The pointedButton is an index into
    /// the array, 0 for info and 1 for equipment; any other value throws. The lift button is only
    /// scenery and is kept out of the array, so it cannot be pointed at.
    /// </summary>
    static SceneObject MemberCard(string titleKey, int pointedButton)
    {
        Image[] buttons = [Key("info", Tone.Primary, 130), Key("tab_equipment", Tone.Reward, 130)];
        var lift = Key("muscle", Tone.Go, 130).Wide(240);
        var card = Kit.Column(Kit.Heading(Data.Lib.Member.Get(GwanJang).Name), Kit.Row(buttons[0], buttons[1], lift))
            .With(new Image(Skin.Panel(Color.White)))
            .Padded(26)
            .Spaced(10)
            .Fitted();
        // The buttons are already in the card, but these are the same objects, so the pulse and
        // the hand show up there.
        buttons[pointedButton].Pulsing(1.12f).Holding(Kit.HintHand().At(14, -28));
        return new SceneObject().AsHint(titleKey, card.At(0, 14));
    }

    /// <summary>Only the look of a button.</summary>
    static Image Key(string icon, Color tone, float size) =>
        new Image(Skin.Button(tone)).Sized(size).Holding(Kit.Icon(icon, size * 0.64f).At(0, 4));

    static Image Glow(float size) =>
        new Image(Sprite.Get("effects/glow")) { Color = Palette.Sun }
            .Sized(size)
            .Pulsing(1.2f);
}
