namespace TorvakGym;

/// <summary>The canvas of the gauges and bubbles that follow things in the world. Presentations switch it off.</summary>
public static class WorldUI
{
    public const string Key = "OPGAMEUI";

    public static Canvas Canvas =>
        TorvakCanvas.GetCanvas(Key) ?? throw new InvalidOperationException($"The scene has no {Key} canvas.");
}
