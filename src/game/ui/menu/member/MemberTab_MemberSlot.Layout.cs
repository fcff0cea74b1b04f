/*
 * Creates the widgets of a member's card and arranges them as picture, texts and level-up button,
 * all inside one large button that opens the member's details. The constructor leaves them without
 * a member; Setup and Refresh in the same class fill them later. Animated parts are kept in fields
 * because the sequences of the class drive them.
 */
namespace TorvakGym;

public sealed partial class MemberTab_MemberSlot
{
    readonly MemberSlotDisplay _MemberDisp = new(Color.White);
    readonly MemberLevelDisplay _levelDisplay;
    readonly TorvakLocalizedText _nameText = Kit.Heading().Left();
    readonly TorvakLocalizedText _payCycleText = Kit.Note().Left();
    readonly TorvakLocalizedText _makingMoneyText = Kit.Text().Tinted(Palette.Leaf).Left();
    readonly TorvakLocalizedText _cashPerSecondText = Kit.Note().Tinted(Palette.Leaf);
    readonly TorvakLocalizedText _Text_BodyLevel = Kit.Note();
    readonly TorvakLocalizedText _Text_NextLevelStepMultiplier = Kit.Bright();
    readonly TorvakLocalizedText _multiplyEffectText = Kit.Big().FontSize(84).Tinted(Palette.Sun);
    readonly MemberLevelUpButton _LevelUpButton = new();
    readonly MemberLevelFillBarDisplay _LevelFillBar;
    readonly Button _ClickRange;
    readonly LevelUpMoveEffect _levelUpMoveEffect = LevelUpMoveEffect.Arrow();
    readonly CanvasGroup _statGroup = new();
    /// <summary>
    /// The first plays over the picture, the second over the level-up column.
    /// </summary>
    readonly ColorUIParticleDisplay[] _LevelUpParticles = [new(), new()];
    readonly TutorialObject _tutorialSlot;
    readonly TutorialObject _tutorialLevelUp;

    public MemberTab_MemberSlot()
    {
        // The same label goes to the level display, which writes it, and to the pill, which shows
        // it.
        var level = Kit.Text();
        _levelDisplay = new(level);
        _LevelFillBar = new(Kit.Bar(Palette.Sun, _Text_NextLevelStepMultiplier, 46));
        // Keyed is called without a key here, because the key contains the member's name and is
        // set in Setup.
        _tutorialLevelUp = _LevelUpButton.Sized(Kit.CardButtonWidth, 144).Keyed().Object.Require<TutorialObject>();

        // Pay, body level and pay cycle share one canvas group, so they can fade together while
        // the multiplier banner covers them. The fill bar stays outside the group.
        var stats = Kit.Column(
                _makingMoneyText.Tall(46),
                Kit.Row(Kit.IconText("muscle", _Text_BodyLevel, 36).Spaced(6), _payCycleText.Growing()).Tall(40)
            )
            .Spaced(0)
            .With(_statGroup);
        var dot = new TodoNotifier_MemberSlot();
        // The notifier learns its member through the event, since none is known during
        // construction.
        onSetup += dot.Setup;
        var infoBadge = Kit.Icon("info", 52);
        var face = Kit.Card(
            _MemberDisp
                .Sized(Kit.CardPicture)
                .Holding(_levelUpMoveEffect, _LevelUpParticles[0], dot)
                .Holding(
                    Kit.Stack(infoBadge).CenteredOn(Side.TopLeft, 14, -14).Unlocking($"{KeyPrefix}INFO", AllowInfo)
                ),
            Kit.Column(Kit.Row(_nameText.Growing(), Kit.Pill(level)).Spaced(8).Tall(52), stats, _LevelFillBar)
                .Spaced(5)
                .Growing()
                .Overlaid(_multiplyEffectText.Sized(420, 110).Hidden()),
            Kit.Column(Kit.Gate($"{KeyPrefix}LEVELUP", Kit.Column(_LevelUpButton)), _cashPerSecondText.Tall(40))
                .Spaced(6)
                .Wide(Kit.CardButtonWidth)
                .Overlaid(_LevelUpParticles[1])
        );

        _ClickRange = Kit.SlotButton(face).OnClick(HandleClick).Keyed();
        _tutorialSlot = _ClickRange.Object.Require<TutorialObject>();
        this.Tall(Kit.CardHeight).Holding(_ClickRange.Filling());

        // One flag drives both the badge and the click, so the card never offers an info badge
        // that cannot be pressed. The face is built before the button around it, so this callback
        // may run only after _ClickRange has been assigned.
        void AllowInfo(bool allowed) => infoBadge.Object.Active = _ClickRange!.Interactable = allowed;
    }
}
