namespace TorvakGym;

/// <summary>A facility in a square, at its natural size unless that is too large.</summary>
public sealed class Library_FacilityIcon : Component
{
    readonly SceneObject _iconContainer;
    readonly Image _icon = Kit.Picture();

    public Library_FacilityIcon(float side) => _iconContainer = Object.Sized(side).Holding(_icon);

    public void Show(Sprite? sprite, Color tint)
    {
        var natural = sprite?.PixelSize ?? Vector2.One;
        var room = _iconContainer.SizeDelta / natural;
        (_icon.Sprite, _icon.Color, _icon.Overlay) = (sprite, tint, Palette.OverlayFor(tint));
        _icon.Object.SizeDelta = natural * Math.Min(1, Math.Min(room.X, room.Y));
    }
}
