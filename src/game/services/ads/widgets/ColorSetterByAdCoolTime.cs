namespace TorvakEngine.Ad;

/// <summary>Greys an image while a gift button's cool time runs.</summary>
public sealed class ColorSetterByAdCoolTime(TorvakAdButton adButton, Image targetImage) : AdButtonFollower(adButton)
{
    readonly Image _targetImage = targetImage;

    public Color _activated { get; init; } = Color.White;
    public Color _inactivated { get; init; } = new(0.5f, 0.5f, 0.5f);

    /// <summary>Tints the button's own white face.</summary>
    public static ColorSetterByAdCoolTime ForKitButton(TorvakAdButton adButton) =>
        new(adButton, adButton.Button.Image) { _activated = Tone.Reward, _inactivated = Palette.Unusable };

    public override void Refresh() => _targetImage.Color = _adButton.CoolTimeOK ? _activated : _inactivated;
}
