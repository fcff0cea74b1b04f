namespace TorvakGym;

/// <summary>Test builds' cheat buttons and a few lines of live text. In any other build it removes itself.</summary>
public sealed partial class DebugManager : TorvakSingleton<DebugManager>
{
    static readonly OrderedDictionary<string, string> textList = [];

    public static bool Available => GameConfig.Instance is { TestMode: true, TestMode_Debug: true };

    public DebugScriptable _debugScriptable { get; } = new();

    /// <summary>A key's line keeps its place when it is replaced.</summary>
    public static void ShowText(string key, string text)
    {
        textList[key] = text;
        Instance?.RefreshText();
    }

    public static void ClearText()
    {
        if (textList.Count == 0)
            return;
        textList.Clear();
        Instance?.RefreshText();
    }

    public void RefreshText() => _debugText.SetText(string.Concat(textList.Values.Select(line => line + "\n")));

    public void AddButton(string name, Action action) => _Button_Parent.AddChild(Cheat(name).OnClick(action));

    protected override void OnStart()
    {
        if (!Available)
        {
            Object.Destroy();
            return;
        }
        _debugCamera.Enabled = true;
        _toggleButton.Clicked += () => _buttonsPanel.Active = !_buttonsPanel.Active;
        AddButtons();
        RefreshText();
    }
}
