namespace TorvakGym;

/// <summary>The kit's sliced shapes, in any colour, each with the ink outline.</summary>
public static class Skin
{
    static readonly Dictionary<(string, Color), Sprite> Made = [];

    /// <summary>With a lip and a gloss strip.</summary>
    public static Sprite Button(Color color) => Of("button", color);

    /// <summary>With a thin lip.</summary>
    public static Sprite Card(Color color) => Of("card", color);

    /// <summary>Flat.</summary>
    public static Sprite Panel(Color color) => Of("panel", color);

    /// <summary>Large corners and a deep lip.</summary>
    public static Sprite Window(Color color) => Of("window", color);

    /// <summary>Fully round ends at any height up to 96.</summary>
    public static Sprite Capsule(Color color) => Of("capsule", color);

    /// <summary>The tip of a speech bubble, pointing down. Its open end covers a panel's outline.</summary>
    public static Sprite Tail(Color color) => Of("tail", color);

    static Sprite Of(string shape, Color color) =>
        Made.TryGetValue((shape, color), out var sprite)
            ? sprite
            : Made[(shape, color)] = Sprite
                .Get($"kit/{shape}")
                .Recolored(new Dictionary<string, Color> { ["face"] = color, ["lip"] = Palette.Shade(color) });
}
