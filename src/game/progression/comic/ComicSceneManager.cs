/*
 * Runs a comic from its first page to the main scene. OnCreate collects and initializes the pages,
 * OnEnable listens to them and to the screen button, and OnStart shows the first after a short
 * delay. From then on each page that closes leads back to ShowNext, while taps go to the current
 * page.
 */
namespace TorvakGym;

/// <summary>Shows a comic's pages one after another, and then opens the gym.</summary>
public sealed class ComicSceneManager : Component
{
    readonly SceneObject _RectTr_EntityParent;
    readonly Button _Button_Screen = Kit.ScreenButton();
    List<ComicEntity> _entityList = [];
    ComicEntity? _currentScene;

    public ComicSceneManager(params ReadOnlySpan<INode?> pages) =>
        this.Filling().Holding(_RectTr_EntityParent = Kit.Stack(pages).Filling(), DialoguePanel, _Button_Screen);

    public ComicDialoguePanel DialoguePanel { get; } = new();

    /// <summary>
    /// With three pages, the first three calls show pages 0, 1 and 2, and the fourth loads the main
    /// scene.
    /// </summary>
    public void ShowNext()
    {
        if (_entityList is [])
            return;
        if (_currentScene == _entityList[^1])
        {
            GoToNextScene();
            return;
        }
        _currentScene = _entityList[_currentScene == null ? 0 : _entityList.IndexOf(_currentScene) + 1];
        _currentScene.Show();
    }

    public static void GoToNextScene() => Scene.Load(SceneNames.Main);

    public void ScreenClickHandler() => _currentScene?.TouchInput();

    public void ComicCloseHandler() => ShowNext();

    protected override void OnCreate()
    {
        var pages = _RectTr_EntityParent.AllInChildren<ComicEntity>(includeInactive: true);
        // The order in the hierarchy is the order of the story.
        _entityList = [.. pages.OrderBy(page => page.Object.SiblingIndex)];
        _entityList.ForEach(page => page.Initialize(this));
    }

    protected override void OnEnable()
    {
        _entityList.ForEach(page => page.OnClose += ComicCloseHandler);
        _Button_Screen.Clicked += ScreenClickHandler;
    }

    protected override void OnDisable()
    {
        // Without this, enabling again would subscribe twice, and each closing page would then
        // call ShowNext twice and skip one.
        _entityList.ForEach(page => page.OnClose -= ComicCloseHandler);
        _Button_Screen.Clicked -= ScreenClickHandler;
    }

    protected override void OnStart() => Tween.Delay(0.1f, ShowNext).RealTime().For(this);
}
