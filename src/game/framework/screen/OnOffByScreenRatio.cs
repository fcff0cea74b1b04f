namespace Torvak.Engine;

/// <summary>Shows its object only on screens wider than a shape, or only on the others.</summary>
public sealed class OnOffByScreenRatio : Component
{
    public Vector2 TargetRatio { get; init; } = new(9, 16);

    /// <summary>Despite its name, the object's state on a wider screen.</summary>
    public bool TurnOffIfWider { get; init; } = true;

    protected override void OnStart()
    {
        var wider = Screen.Size.Y / Screen.Size.X < TargetRatio.Y / TargetRatio.X;
        Object.Active = wider == TurnOffIfWider;
    }
}
