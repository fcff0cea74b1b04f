/*
 * Builds the main scene's object tree in its constructor and exposes the parts that other code
 * needs. Four cameras are stacked by Order, the world and effects get holders of their own, and
 * four canvases share the UI camera, sorted from GameUI at 0 to Front at 3. Everything hangs under
 * Root, whose managers receive those same holders as parents for what they create. The order of
 * construction matters: the cameras come first, because each canvas is built on the UI camera.
 */
namespace TorvakGym;

/// <summary>The cameras and canvases of the main scene from back to front, with the managers that fill them.</summary>
public sealed class ScreenStack
{
    /// <summary>
    /// The manager is handed this recipe and not a finished object. Its lambda makes a new root
    /// with the Base, Overlay and Popup groups whenever it is run.
    /// </summary>
    static readonly Template<TorvakUIRootObject> GuiRoot = new(() =>
        new(new(() => new TorvakUIGroupObject()), new(EUIGroup.Base), new(EUIGroup.Overlay), new(EUIGroup.Popup))
    );

    public ScreenStack(TorvakUIRegistry screens, TorvakObjectPoolRegistry pools)
    {
        WorldCamera = KeyedCamera(
            "WORLD",
            new()
            {
                Order = 0,
                Mask = Layers.WorldMask,
                Backdrop = Palette.Sky,
            }
        );
        // A shift turns a layer's index into a mask with one bit set, so that index 5 would give
        // 32 and the camera would draw that layer alone. WorldMask above is passed unshifted,
        // being a mask already.
        EmphasisCamera = KeyedCamera("EMPHASIS", new() { Order = 1, Mask = 1 << Layers.Emphasis });
        UICamera = KeyedCamera("UI", new() { Order = 2, Mask = 1 << Layers.UI });
        var effectCamera = KeyedCamera("EFFECT", new() { Order = 3, Mask = 1 << Layers.Effect });

        // Shared by the pool manager and the spawn manager below, so effects from either end up
        // under one parent.
        var effects = new SceneObject("Effects").OnLayer(Layers.Effect);
        var rootCanvas = Surface("ROOT", order: 1);
        GameUI = Surface(WorldUI.Key, order: 0);
        Dialogue = Surface("DIALOGUE", order: 2);
        Front = Surface("FRONT", order: 3)
            .Holding(new QueueToastManager(), new GetMoneyOnLayout().At(0, 420), new AdLoadingOverlay());

        // World can be used here because its property initialiser runs before the constructor's
        // body.
        Root = new SceneObject("Screens")
            .Holding(
                WorldCamera,
                EmphasisCamera,
                UICamera,
                effectCamera,
                World,
                effects,
                GameUI,
                rootCanvas,
                Dialogue,
                Front
            )
            .With(
                new EventSystemManager(),
                UIManager = new TorvakUIManager
                {
                    Parent_GUIRoot = rootCanvas,
                    Prefab_GUIRoot = GuiRoot,
                    UIRegistry = screens,
                    IsCovered = () => DialoguePanel.TakesInput,
                },
                new TorvakObjectPoolManager(
                    pools,
                    new(EObjectGroup.Game, World),
                    new(EObjectGroup.Effect, effects),
                    new(EObjectGroup.UI_Game, GameUI),
                    new(EObjectGroup.UI_Front, Front)
                ),
                new SpawnManager
                {
                    _Parent_World = World,
                    _Parent_Effect = effects,
                    _Parent_GameUI = GameUI,
                    _Parent_FrontUI = Front,
                }
            );
    }

    public SceneObject Root { get; }
    public TorvakUIManager UIManager { get; }
    public TorvakCamera WorldCamera { get; }
    public TorvakCamera EmphasisCamera { get; }
    public TorvakCamera UICamera { get; }
    public SceneObject World { get; } = new("World");

    /// <summary>The canvas of the UI that follows things in the world, under the HUD.</summary>
    public SceneObject GameUI { get; }

    /// <summary>The canvas over the HUD and the popups, which stays when those are hidden.</summary>
    public SceneObject Dialogue { get; }

    /// <summary>The canvas of the toasts, over all other UI.</summary>
    public SceneObject Front { get; }

    static TorvakCamera KeyedCamera(string key, Camera camera) => camera.Named(key).Add(new TorvakCamera(key, new()));

    /// <summary>
    /// Reads UICamera, so calling it before that property is assigned would fail on null. The
    /// sorting order ranks canvases that share this camera, and is separate from the cameras' own
    /// Order.
    /// </summary>
    SceneObject Surface(string key, int order) =>
        new SceneObject(key)
            .OnLayer(Layers.UI)
            .With(new Canvas(UICamera.Camera) { SortingOrder = order }, new TorvakCanvas(key));
}
