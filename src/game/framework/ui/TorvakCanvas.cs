namespace Torvak.Engine;

/// <summary>Lets any code find the canvas on this object by a key.</summary>
public sealed class TorvakCanvas(string key) : Component
{
    static readonly List<TorvakCanvas> Canvases = [];

    public static Canvas? Root => GetCanvas("ROOT");

    public string Key => key;
    public Canvas Canvas => field ??= Object.Require<Canvas>();

    // Asked in every frame, where a lambda would be a new closure each time.
    public static TorvakCanvas? Get(string key)
    {
        foreach (var canvas in Canvases)
            if (canvas.Key == key)
                return canvas;
        return null;
    }

    public static Canvas? GetCanvas(string key) => Get(key)?.Canvas;

    protected override void OnCreate() => Canvases.Add(this);

    protected override void OnDestroy() => Canvases.Remove(this);
}
