using System.Globalization;

namespace TorvakGym;

/// <summary>A type of equipment in a square frame, perhaps with its weight on the lower edge.</summary>
public sealed class GymEquipmentDisplay : Component
{
    readonly Image _FrameImage;
    readonly Image _IconImage = Kit.Picture();
    readonly TorvakLocalizedText? _weightText;
    GymEquipmentData? _equipData;

    public GymEquipmentDisplay(float size, bool showsWeight = true)
    {
        _FrameImage = Kit.Frame(Palette.Lilac, size, _IconImage).Filling();
        if (showsWeight)
        {
            _weightText = Kit.Bright().FontSize(Math.Clamp(size * 0.17f, 28, 52)).AlongBottom(size * 0.24f, -6, -8);
            _IconImage.Filling(new Edges(size * 0.08f, size * 0.17f, size * 0.08f, size * 0.07f));
        }
        this.Sized(size).Holding(_FrameImage, _weightText);
    }

    public Image Frame => _FrameImage;
    public Image Icon => _IconImage;

    public static string Kilograms(double weight) => string.Create(CultureInfo.InvariantCulture, $"{weight}kg");

    /// <summary>A panel in the colour of the type's rank.</summary>
    public static Sprite FrameOf(GymEquipmentData? type) =>
        Skin.Panel(Palette.Pastel(type?.RankData.FrameColor ?? Palette.Lilac));

    /// <summary>The frame takes the colour of the type's rank. A type of -1 leaves it empty.</summary>
    public void Setup(int type)
    {
        _equipData = type == MemberPlayRow.NoEquipment ? null : Data.Lib.GymEquipment.Get(type);
        _IconImage.Enabled = _equipData != null;
        _IconImage.Sprite = _equipData?.Icon;
        _FrameImage.Sprite = FrameOf(_equipData);
        _weightText?.SetText(_equipData == null ? "" : Kilograms(_equipData.Weight));
    }

    /// <summary>Shows only the silhouette.</summary>
    public void SetSecretMode(bool secret)
    {
        _IconImage.Color = secret ? Color.Black : Color.White;
        _IconImage.Overlay = Palette.OverlayFor(_IconImage.Color);
    }
}
