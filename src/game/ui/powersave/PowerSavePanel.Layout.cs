/*
 * Lays out the dark panel and gives it a camera and a layer of its own. Build puts both under one
 * object on that layer, and the camera draws nothing else. The panel starts hidden and the camera
 * disabled, and the other half of the class switches them together.
 */
namespace TorvakGym;

public sealed partial class PowerSavePanel
{
    readonly TorvakLocalizedText _dateText = Kit.Heading().FontSize(56).Tinted(Palette.Violet);
    readonly TorvakLocalizedText _timeText = Kit.Heading().FontSize(250).Tinted(Palette.Lilac);
    readonly TorvakLocalizedText _battery = Kit.Heading().FontSize(52);
    /// <summary>
    /// Kept apart from its text, so that icon and text can vanish together when no level is known.
    /// </summary>
    readonly SceneObject _batteryRow;
    readonly Button _escapeButton = Kit.Button("POWERSAVE_ESCAPE", Palette.Plum);

    /// <summary>
    /// The blocker is the first child and fills the panel, so the escape button and the texts lie
    /// above it.
    /// </summary>
    PowerSavePanel(Camera camera) =>
        this.With(new Canvas(camera))
            .Hidden()
            .Holding(
                Kit.Blocker().Filling(),
                _dateText.Sized(960, 90).At(0, 620),
                _timeText.Sized(960, 320).At(0, 430),
                _batteryRow = Kit.IconText("battery", _battery, 76).Sized(600, 90).At(0, 220),
                Kit.Picture(Sprite.Get("ui/night_gym")).Sized(760, 520).At(0, -170),
                Kit.Text("POWERSAVE_EXPLAIN").Tinted(Palette.Violet).Sized(960, 60).At(0, -490),
                _escapeButton.Wide(520).At(0, -680)
            );

    /// <summary>The panel with its camera, which covers everything but the debug panel.</summary>
    public static SceneObject Build()
    {
        // The mask has a single bit set, the one for the panel's layer; a layer numbered 5 would
        // give 1 << 5 = 32.
        var camera = new Camera
        {
            Order = 4,
            Mask = 1 << Layers.PowerSave,
            Backdrop = Palette.Midnight,
            Enabled = false,
        };
        return new SceneObject("PowerSave")
            .OnLayer(Layers.PowerSave)
            .Holding(camera.With(new TorvakCamera(CameraKey)), new PowerSavePanel(camera));
    }
}
