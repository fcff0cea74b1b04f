namespace Torvak.Engine;

/// <summary>An empty component to try things out on.</summary>
public sealed class Practice : Component;
