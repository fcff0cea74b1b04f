namespace Torvak.Engine;

/// <summary>Anchors its object to the part of the screen that nothing cuts into.</summary>
public sealed class SafeAreaApplier : Component
{
    protected override void OnCreate()
    {
        Object.AnchorMin = Screen.SafeArea.Min / Screen.Size;
        Object.AnchorMax = Screen.SafeArea.Max / Screen.Size;
    }
}
