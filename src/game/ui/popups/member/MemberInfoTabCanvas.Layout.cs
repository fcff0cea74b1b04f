/*
 * Lays out the info page in three bands: who the member is, what it earns at its level, and the
 * level-up button. The parts that Setup fills or that effects move are kept as fields, while
 * captions and cards are made in place.
 */
namespace TorvakGym;

public sealed partial class MemberInfoTabCanvas
{
    readonly Image _face = Kit.Picture();
    /// <summary>
    /// Assigned inside the tree below, and kept so that the frame can be changed apart from the
    /// face in it.
    /// </summary>
    readonly Image _faceFrame;
    readonly TorvakLocalizedText _nameText = Kit.Heading().FontSize(58).Left();
    readonly TorvakLocalizedText _explainText = Kit.Note().FontSize(34).Wrapped().Left().Top();
    readonly TorvakLocalizedText _levelBonusText = Kit.Text().FontSize(38).Right();
    readonly TorvakLocalizedText _payCycleText = Kit.Amount();
    readonly TorvakLocalizedText _feeText = Kit.Amount().Tinted(Palette.Leaf);
    readonly MemberLevelDisplay _levelDisplay = new(Kit.Big().FontSize(92).Tinted(Palette.Sun));
    readonly MemberLevelFillBarDisplay _LevelFillBar;
    readonly MemberLevelUpButton _LevelUpButton = new();
    readonly MemberBatchButton _BatchButton = new();
    readonly SceneObject _levelInfoPanel;
    /// <summary>
    /// Laid over the fee figure together with the cash particles, so both play at the number that a
    /// level changes.
    /// </summary>
    readonly LevelUpMoveEffect _levelUpEffect = LevelUpMoveEffect.Arrow();
    readonly ColorUIParticleDisplay _cashUpParticle = new();

    public MemberInfoTabCanvas()
    {
        // One text goes to both the bar, which shows it, and the fill display, which is handed it
        // along with the bar.
        var progress = Kit.Bright();
        _LevelFillBar = new(Kit.Bar(Palette.Sun, progress, 68), progress);

        // What hops stands in a stack, where no layout puts it back.
        _levelInfoPanel = Kit.Column(
                Kit.Row(_levelDisplay, _levelBonusText.Growing()),
                _LevelFillBar,
                Kit.Row(
                        Kit.Figure("POPUP_MEMBERINFO_INFOTAB_FEE_CAPTION", Kit.Stack(_feeText.Filling()).Tall(72))
                            .Growing(2)
                            .Holding(_levelUpEffect.CenteredOn(Side.Right, -50), _cashUpParticle),
                        Kit.Figure("POPUP_MEMBERINFO_INFOTAB_PAYCYCLE_CAPTION", _payCycleText.Tall(72)).Growing()
                    )
                    .Padded(new Edges(0, 0, 0, 14))
            )
            .OnCard()
            .Padded(new Edges(32, 36, 32, 20))
            .Packed(Side.Center);

        // The top card is 390 tall and the button's band 182, and the level panel takes what is
        // left. The band has to allow for the button's scale, which layout sizes do not include:
        // 140 tall times 1.3 is 182, and 500 wide becomes 650. A change to the size or the scale
        // needs a new band height.
        this.AsColumn()
            .Holding(
                Kit.Card(
                        _faceFrame = Kit.Frame(Palette.Sky, 260, _face),
                        Kit.Column(_nameText, _explainText).Spaced(6).Growing(),
                        _BatchButton
                    )
                    .Tall(390),
                Kit.Stack(_levelInfoPanel.Filling()).Growing(),
                Kit.Stack(_LevelUpButton.Sized(500, 140).Scaled(1.3f)).Tall(182)
            );
    }
}
