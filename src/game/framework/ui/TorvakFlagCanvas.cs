/*
 * Keeps a static list of the canvases between their creation and destruction, so that Show and
 * Close can find one by flag and switch it. They raise their static event after the switch, even
 * when no canvas has the flag. SetCanvas called directly tells only the component on the same
 * object.
 */
namespace Torvak.Engine;

public enum T_FlagCanvas
{
    None = 0,
    Main = 1,
    Layout_BuildingTab = 2,
    Layout_MemberTab = 3,
}

public interface ITorvakFlagCanvas
{
    void OnCanvasEnabled();

    void OnCanvasClosed();
}

/// <summary>Lets any code switch the canvas on this object by a flag.</summary>
public sealed class TorvakFlagCanvas(T_FlagCanvas target) : Component
{
    static readonly List<TorvakFlagCanvas> _List = [];

    readonly T_FlagCanvas _Target = target;

    public static event Action<T_FlagCanvas> OnShow = delegate { };
    public static event Action<T_FlagCanvas> OnClose = delegate { };

    /// <summary>
    /// With several canvases of one flag, the one created first is found.
    /// </summary>
    public static TorvakFlagCanvas? Get(T_FlagCanvas key) => _List.Find(canvas => canvas._Target == key);

    public static void Show(T_FlagCanvas target)
    {
        Get(target)?.SetCanvas(true);
        OnShow(target);
    }

    public static void Close(T_FlagCanvas target)
    {
        Get(target)?.SetCanvas(false);
        OnClose(target);
    }

    /// <summary>
    /// The state is not compared with the current one: a second Show calls OnCanvasEnabled again.
    /// </summary>
    public void SetCanvas(bool state)
    {
        Object.Require<Canvas>().Enabled = state;
        if (state)
            Object.Get<ITorvakFlagCanvas>()?.OnCanvasEnabled();
        else
            Object.Get<ITorvakFlagCanvas>()?.OnCanvasClosed();
    }

    protected override void OnCreate() => _List.Add(this);

    protected override void OnDestroy() => _List.Remove(this);
}
