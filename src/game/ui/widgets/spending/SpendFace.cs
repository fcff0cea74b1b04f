namespace TorvakGym;

/// <summary>The look of every button that costs money: a caption, and under it a price or a word in its place.</summary>
public sealed class SpendFace
{
    const float Width = 300;
    const float HeightWithCaption = 150;

    static readonly Color ShortOfMoney = Color.Lerp(Palette.Coral, Color.White, 0.25f);

    readonly bool _captioned;
    readonly SceneObject _maxedOut = Kit.MaxedOut().Hidden();
    readonly PriceDisplay _price = new();
    readonly TorvakLocalizedText _text = Kit.Strong().Hidden();

    /// <summary>Builds the button and puts its owner, which must have no object yet, on it.</summary>
    public SpendFace(Component owner, string captionKey, bool repeats, EAudioClip_SFX? sound)
    {
        _captioned = captionKey != "";
        Caption = Kit.Bright(captionKey);
        Caption.Object.Active = _captioned;
        var button = Kit.SpendButton(Caption, _maxedOut, _price, _text)
            .Sounding(sound)
            .Named(owner.GetType().Name)
            .Tall(_captioned ? HeightWithCaption : Kit.ButtonHeight)
            .Wide(Width);
        Button = button.Add(new SimpleButton { _Repeatable = repeats });
        button.Add(owner);
    }

    public SimpleButton Button { get; }
    public TorvakLocalizedText Caption { get; }

    public void SetUsable(bool usable) => Button.Image.Color = usable ? Palette.Usable : Palette.Unusable;

    /// <summary>A crown takes the caption's place once there is nothing left to buy.</summary>
    public void SetMaxedOut(bool maxed) =>
        (Caption.Object.Active, _maxedOut.Active) = (_captioned && !maxed, _captioned && maxed);

    public void ShowPrice(Payment price)
    {
        (_text.Object.Active, _price.Object.Active) = (false, true);
        _price.Display(price);
        _price.SetColor(PlayData.Money.HasEnough(price) ? Color.White : ShortOfMoney);
    }

    /// <summary>A word of the texts, which follows the language.</summary>
    public void ShowLocalizedText(string key)
    {
        (_text.Object.Active, _price.Object.Active) = (true, false);
        _text.SetLocalizedText(key);
    }

    /// <summary>Changes the word, whether or not it is the one being shown.</summary>
    public void SetText(string text) => _text.SetText(text);
}
