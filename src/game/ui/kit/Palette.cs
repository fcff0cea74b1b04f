namespace TorvakGym;

public static class Palette
{
    public static readonly Color Midnight = Color.Parse("#0D0918");
    public static readonly Color Ink = Color.Parse("#2E2247");
    public static readonly Color Night = Color.Parse("#3D3163");
    public static readonly Color Plum = Color.Parse("#5B4A8F");
    public static readonly Color Violet = Color.Parse("#7A66BA");
    public static readonly Color Lilac = Color.Parse("#B7AADB");
    public static readonly Color Cream = Color.Parse("#FFF6E4");
    public static readonly Color Sand = Color.Parse("#F3E2C3");
    public static readonly Color Coral = Color.Parse("#FF6B57");
    public static readonly Color Sun = Color.Parse("#FFC83D");
    public static readonly Color Mint = Color.Parse("#4FD68F");
    public static readonly Color Azure = Color.Parse("#2B8DF2");
    public static readonly Color Sky = Color.Parse("#4CC3F5");
    public static readonly Color Ice = Color.Parse("#7FE3FF");
    public static readonly Color Alert = Color.Parse("#FF3B4E");

    /// <summary>Green that can be read on cream: gains and income.</summary>
    public static readonly Color Leaf = Color.Parse("#1E9A5A");

    /// <summary>Dims the screen under a popup or a pointer.</summary>
    public static readonly Color Veil = Color.Parse("#1B1230A8");

    /// <summary>What a white spend button is tinted with while it can, and cannot, be used.</summary>
    public static readonly Color Usable = new(0.65f, 0.98f, 1);

    public static readonly Color Unusable = new(0.7f, 0.7f, 0.7f);

    static readonly Color Shadow = Color.Parse("#4A2A6B");

    static readonly Color[] Cheerful = [Coral, Sky, Mint, Sun, Violet];

    /// <summary>The pale colours in turn, so that neighbours in a list differ.</summary>
    public static Color Backdrop(int index) => Pastel(Cheerful[index % Cheerful.Length]);

    public static Color Shade(Color color) => Color.Lerp(color, Shadow, 0.22f);

    /// <summary>The overlay that goes with a picture's tint: a silhouette is tinted black, and shown in our own dark.</summary>
    public static Color OverlayFor(Color tint) => tint == Color.Black ? Night : Color.Clear;

    /// <summary>A pale version, to stand behind a picture.</summary>
    public static Color Pastel(Color color) => Color.Lerp(color, Color.White, 0.6f);
}

/// <summary>What a button's colour says.</summary>
public static class Tone
{
    public static readonly Color Primary = Palette.Ice;
    public static readonly Color Quiet = Palette.Lilac;
    public static readonly Color Reward = Palette.Sun;
    public static readonly Color Go = Palette.Mint;
    public static readonly Color Danger = Palette.Coral;
    public static readonly Color Plain = Palette.Cream;
}
