namespace Vyx.Engine;

/// <summary>An empty component kept for trying out compression.</summary>
public sealed class TestCompression : Component;
