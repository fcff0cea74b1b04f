namespace Torvak.Engine;

/// <summary>Cancels the scale of a keyed canvas for its own object.</summary>
public sealed class TorvakUISizeSynchronizer : Component
{
    public string ParentCanvasKey { get; init; } = "";

    public void Sync()
    {
        if (TorvakCanvas.GetCanvas(ParentCanvasKey) is { } canvas)
            Object.LocalScale *= new Vector2(0.01f) / canvas.Object.LocalScale;
        else
            Log.Error($"[TorvakUISizeSyncronizer] ParentCanvasKey({ParentCanvasKey}) does not exist.");
    }

    protected override void OnStart() => Sync();
}
