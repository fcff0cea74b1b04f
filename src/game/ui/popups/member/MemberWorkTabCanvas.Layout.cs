/*
 * Builds the physique and equipment page once, in the constructor, and keeps the pieces that
 * RefreshWork and RefreshEquipment fill later. The upper card holds the level texts, the podiums
 * and the power-up row; the lower one holds the piece in use, its skin slot and the button to swap
 * it. Nothing here knows the member yet, so Setup has to run before the page means anything.
 */
namespace TorvakGym;

public sealed partial class MemberWorkTabCanvas
{
    /// <summary>
    /// This pair of podiums, current and next body, alternates with the single podium in
    /// _maxObject. RefreshWork activates one and deactivates the other.
    /// </summary>
    readonly SceneObject _notMaxObject;
    readonly SceneObject _maxObject;
    readonly CharacterDisplay _nowChar = new();
    readonly CharacterDisplay _nextChar = new();
    readonly CharacterDisplay _maxChar = new();
    readonly TorvakLocalizedText _nowCharName = Kit.Text();
    readonly TorvakLocalizedText _nextCharName = Kit.Text();
    readonly TorvakLocalizedText _maxCharName = Kit.Heading();
    readonly TorvakLocalizedText _levelText = Kit.Heading().FontSize(48).Left();
    readonly TorvakLocalizedText _moneyMakingTimeText = Kit.Note().FontSize(32).Left();
    readonly BodyLevelFillBarDisplay _muscleBar;
    readonly BodyLevelUpButton _bodyLevelUpButton = new();
    readonly Image _usingIcon = Kit.Picture();
    readonly Image _usingFrame;
    /// <summary>
    /// Shares the frame with _usingIcon and is shown in its place when the member holds nothing.
    /// </summary>
    readonly Image _emptyHand = Kit.Icon("question", 96);
    readonly GymEquipmentSkinSlot _skinSlot = new();
    readonly TorvakLocalizedText _nameText = Kit.Heading().Left();
    readonly TorvakLocalizedText _weightText = Kit.Text().Left();
    readonly TorvakLocalizedText _sweatText = Kit.Text().Left();

    public MemberWorkTabCanvas()
    {
        // One text object goes both into the bar and to the display that drives it, so the two
        // must be given the same instance.
        var muscle = Kit.Bright();
        _muscleBar = new(Kit.Bar(Palette.Coral, muscle, 64), muscle);

        _notMaxObject = Kit.Stack(
            Podium(_nowChar, _nowCharName, shining: false).Pinned(Side.Left),
            Podium(_nextChar, _nextCharName, shining: true).Pinned(Side.Right),
            Kit.Icon("arrow_right", 110).Pulsing(1.12f)
        );
        // Starts hidden, so the two-podium view is the one in place until RefreshWork chooses.
        _maxObject = Podium(_maxChar, _maxCharName, shining: true).Hidden();

        var body = Kit.Column(
            Kit.Row(
                Kit.Icon("muscle", 84),
                Kit.Column(_levelText, _moneyMakingTimeText).Spaced(0).Growing(),
                Kit.IconButton("catalogue", Tone.Primary).Named("Atlas").OnClick(OpenBodyAtlas)
            ),
            Kit.Pages(_notMaxObject, _maxObject),
            Kit.Row(_muscleBar.Growing(), _bodyLevelUpButton.Wide(320).Keyed("MEMBERINFOPOPUP_WORKTAB_POWERUP"))
        );
        // _usingFrame gets its value inside this expression. It is readonly, so the assignment has
        // to stay within the constructor.
        var equipment = Kit.Card(
            _usingFrame = Kit.Frame(Palette.Sky, 176, _usingIcon).Holding(_emptyHand),
            Kit.Column(_nameText, _weightText, _sweatText).Spaced(2).Growing(),
            _skinSlot.Sized(160),
            Kit.Button(Tone.Go, Kit.Icon("swap", 64), Kit.Bright("POPUP_MEMBERINFO_WORKTAB_GYMEQUIPMENT_CHANGE"))
                .Sized(190, 160)
                .OnClick(OpenEquipmentChooser)
        );
        this.AsColumn().Holding(body.Spaced(14).OnCard().Growing(), equipment);
    }

    /// <summary>
    /// Stands a figure on a rounded backing with its name along the bottom. A shining podium gets
    /// the sun colour and a spotlight, a plain one the sky colour and the bare figure. Each is 478
    /// wide, so the pinned pair needs 956 across to stand clear of each other.
    /// </summary>
    static SceneObject Podium(CharacterDisplay figure, TorvakLocalizedText name, bool shining)
    {
        figure.Sized(360, 480);
        return Kit.Stack(
                new Box(Palette.Pastel(shining ? Palette.Sun : Palette.Sky), 28).Filling(),
                (shining ? Kit.Spotlight(400, figure) : figure.Object).At(0, 32),
                name.AlongBottom(56, 10, 14)
            )
            .Sized(478, 560);
    }
}
