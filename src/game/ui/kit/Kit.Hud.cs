namespace TorvakGym;

public static partial class Kit
{
    public const float TopStripHeight = 164;
    public const float TabBarHeight = 176;

    /// <summary>A blue button of the HUD's second row, which opens a screen.</summary>
    public static Button HudButton(string icon) => HudButton(icon, Palette.Ice, 108);

    /// <summary>A cream button of the HUD's third row, perhaps with a timer or a word on its lower edge.</summary>
    public static Button TrayButton(string icon, TorvakLocalizedText? label = null)
    {
        var button = HudButton(icon, Tone.Plain, 100);
        return label == null ? button : button.Overlaid(TrayTag(label));
    }

    /// <summary>A count or a time that hangs from a tray button, clear of its picture.</summary>
    public static SceneObject TrayTag(TorvakLocalizedText label) =>
        Stack(new Box(Palette.Ink, 19).Filling(), label.FontSize(28).Filling(new Edges(4, 0)))
            .Sized(96, 38)
            .CenteredOn(Side.Bottom, 0, -8);

    /// <summary>The background of a bar across the screen, with an ink line above and below.</summary>
    public static Box Band(Color color) =>
        new Box(Palette.Ink) { TakesTouches = true }
            .Filling(new Edges(0, -5))
            .Holding(new Box(color).Filling(new Edges(0, 5)));

    /// <summary>The background of a sheet that slides up. It runs on below the screen, since the slide overshoots.</summary>
    public static Image Sheet() =>
        new Image(Skin.Window(Palette.Sand)) { TakesTouches = true }.Filling(new Edges(-8, -300, -8, 0));

    static Button HudButton(string icon, Color tone, float size) =>
        Pressable(new Image(Skin.Button(tone)).Holding(Icon(icon, size * 0.68f).At(0, 4)))
            .Named(icon)
            .Sized(size)
            .Sounding(EAudioClip_SFX.Button_Mini);
}
