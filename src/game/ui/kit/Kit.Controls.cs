namespace TorvakGym;

public static partial class Kit
{
    public const float ButtonHeight = 124;

    /// <summary>As wide as its text in a row, and as its column in a column. See <see cref="Tone"/>.</summary>
    public static Button Button(string key, Color tone) => Button(tone, Caption(key));

    /// <summary>A button with anything on its face, stacked from top to bottom.</summary>
    public static Button Button(Color tone, params ReadOnlySpan<INode?> face) =>
        Pressable(new Image(Skin.Button(tone)).AsColumn().Spaced(0).Padded(new Edges(22, 16, 22, 10)).Holding(face))
            .Tall(ButtonHeight);

    /// <summary>White, for code to tint with <see cref="Palette.Usable"/> or <see cref="Palette.Unusable"/>. It is silent.</summary>
    public static Button SpendButton(params ReadOnlySpan<INode?> face) => Button(Color.White, face).Sounding(null);

    public static Button IconButton(string icon, Color tone, float size = 104) =>
        Button(tone, Icon(icon, size * 0.62f)).Sized(size).Sounding(EAudioClip_SFX.Button_Mini);

    /// <summary>A low button with an icon and a word, for the heading of a list.</summary>
    public static Button SmallButton(string icon, string key, Color tone) =>
        Button(tone, IconText(icon, Bright(key).FontSize(32))).Tall(88).Sounding(EAudioClip_SFX.Button_Mini);

    public const float CloseButtonSize = 96;

    public static Button CloseButton() =>
        Button(Tone.Danger, Picture(Sprite.Get("kit/close")).Sized(52))
            .Sized(CloseButtonSize)
            .Named("Close")
            .Sounding(EAudioClip_SFX.Button_Mini);

    /// <summary>A button that counts down and then clicks itself.</summary>
    public static TimerButton TimerButton(string key, Color tone)
    {
        var caption = Caption();
        var button = Button(tone, caption);
        return button.Add(new TimerButton(button, caption.RichText, key));
    }

    /// <summary>
    /// Wraps anything with an image, such as a card or a frame, in a button that sinks and sounds. Only the face moves,
    /// so code is free to animate the button's own object.
    /// </summary>
    public static Button Pressable(INode face)
    {
        var button = new Button(face.Object.Require<Image>());
        button
            .AsColumn()
            .Holding(face.Growing().Pivoted(new(0.5f, 0.15f)))
            .With(new ButtonSFXPlayer(EAudioClip_SFX.Button_Normal));
        return Sinking(button, face.Object);
    }

    /// <summary>One card of a list or grid that can be picked.</summary>
    public static Button SlotButton(INode face) => Pressable(face).Sounding(EAudioClip_SFX.Button_Slot);

    /// <summary>Changes a button's sound; with null, its code plays one.</summary>
    public static Button Sounding(this Button button, EAudioClip_SFX? sound)
    {
        var player = button.Object.Require<ButtonSFXPlayer>();
        player.Enabled = sound != null;
        player.Set(sound ?? default);
        return button;
    }

    /// <summary>Binds a click in the layout, for a button that needs no field.</summary>
    public static Button OnClick(this Button button, Action action)
    {
        button.Clicked += action;
        return button;
    }

    /// <summary>Makes a button open a popup that needs no setting up.</summary>
    public static Button Opening(this Button button, string popupKey) => button.With(new PopupButton(popupKey));

    public static Toggle CheckBox()
    {
        var mark = Icon("check", 72).At(4, 6);
        var face = new Image(Skin.Panel(Color.White)).Sized(76).Holding(mark);
        var toggle = new Toggle(face, mark)
            .Sized(88)
            .Holding(face)
            .With(new ButtonSFXPlayer(EAudioClip_SFX.Button_Mini));
        return Sinking(toggle, face.Object);
    }

    public static Slider Slider()
    {
        const float Thickness = 36,
            Reach = 88;
        var knob = new Image(Skin.Button(Palette.Sun)) { PixelSize = 0.8f }.Sized(68);
        var fill = new Box(Palette.Mint, Thickness).Filling();
        var track = new Box(Palette.Night, Thickness).Filling(5).Holding(fill, knob);
        var across = (Reach - Thickness) / 2;
        return Blocker()
            .Named("Slider")
            .Holding(new Box(Palette.Ink, Thickness).Filling(new Edges(24, across)).Holding(track))
            .Tall(Reach)
            .Add(new Slider(knob.Object, fill.Object));
    }

    /// <summary>
    /// A slim upright slider for the screen's right edge, beside what fills the screen to its edges: a finger's breadth
    /// takes touches, but only a rail and a knob as narrow as the margin are drawn, at the edge.
    /// </summary>
    public static Slider EdgeSlider()
    {
        const float Reach = 88,
            Rail = 12,
            Edge = 6,
            KnobWidth = 22,
            KnobHeight = 80;
        var knob = new Box(Palette.Sun, KnobWidth / 2).Sized(KnobWidth, KnobHeight);
        var rail = new Box(Palette.Ink, Rail / 2)
            .Filling(new Edges(Reach - Edge - Rail, KnobHeight / 2, Edge, KnobHeight / 2))
            .Holding(new Box(Palette.Night, Rail / 2 - 3).Filling(3).Holding(knob));
        return Blocker().Named("Slider").Holding(rail).Wide(Reach).Add(new Slider(knob.Object, vertical: true));
    }

    public static TextField Field(string placeholderKey, int characterLimit = 0)
    {
        var text = Heading().Filling(new Edges(30, 8));
        var placeholder = Text(placeholderKey).Tinted(Palette.Lilac).Filling(new Edges(30, 8));
        return new Image(Skin.Panel(Color.White)) { TakesTouches = true }
            .Tall(112)
            .Holding(placeholder, text)
            .Add(new TextField(text.RichText, placeholder) { CharacterLimit = characterLimit });
    }

    static T Sinking<T>(T button, SceneObject face)
        where T : Button
    {
        // The margin keeps a press near the edge on the face while that shrinks.
        button.Image.TouchMargin = 8;
        button.PressChanged += pressed =>
        {
            var squeeze = Vector2.Max(Vector2.One - new Vector2(10) / face.Size, new(0.88f));
            Tween.KillAll(face);
            face.TweenScale(pressed ? squeeze : Vector2.One, pressed ? 0.05f : 0.22f)
                .Ease(pressed ? Ease.OutQuad : Ease.OutBack)
                .RealTime();
            button.Image.Overlay = Palette.Ink.WithAlpha(pressed ? 0.12f : 0);
        };
        return button;
    }
}
