/*
 * Builds the debug overlay: a camera of its own and a canvas with the live text, the button panel
 * and the toggle. The camera starts disabled and the panel hidden; OnStart enables the camera
 * where cheats are allowed, and the toggle then flips the panel.
 */
namespace TorvakGym;

public sealed partial class DebugManager
{
    readonly Camera _debugCamera = new()
    {
        Order = 5,
        Mask = 1 << Layers.Debug,
        Enabled = false,
    };

    readonly Button _toggleButton = Kit.IconButton("bolt", Palette.Violet, 88).Named("DebugToggle");
    readonly TorvakLocalizedText _debugText = Kit.Bright().FontSize(30).Left().Top();
    readonly SceneObject _Button_Parent = Kit.Grid(4, 124);
    readonly SceneObject _buttonsPanel;

    public DebugManager()
    {
        _buttonsPanel = Kit.Column(_Button_Parent).OnCard(Palette.Night).Wide(940).Fitted(width: false).Hidden();
        this.OnLayer(Layers.Debug)
            .Holding(
                _debugCamera,
                new Canvas(_debugCamera).Holding(
                    _debugText.Filling(new Edges(120, 300, Kit.Margin, 440)),
                    _buttonsPanel.Pinned(Side.Right, -20),
                    _toggleButton.Pinned(Side.Left, 12, 380)
                )
            );
    }

    static Button Cheat(string name) => Kit.Button(Tone.Primary, Kit.Text().FontSize(32).Literal(name));
}
