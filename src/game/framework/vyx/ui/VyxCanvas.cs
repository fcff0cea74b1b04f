namespace Vyx.Engine;

/// <summary>A place where <see cref="VyxPopupManager"/> may put popups.</summary>
public sealed class VyxCanvas : Component
{
    public const string DefaultKey = "DEFAULT";

    public string CanvasKey { get; init; } = "";
}
