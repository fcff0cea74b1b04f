/*
 * Composes a storey from the sprites of one look and scales the whole to the width asked for.
 * Setup places the parts, and SetColor and SetSecretMode tint them. The two are independent: a new
 * grade keeps the current tint until one of the tinting methods is called. While enabled, the sign
 * follows the player's nickname.
 */
namespace TorvakGym;

/// <summary>A picture of one storey of the building, with its roof and the gym's name on its sign, in any look.</summary>
public sealed class BuildingPreviewDisplay : Component
{
    static readonly Vector2 NaturalSize = new(1080, 680);
    static readonly Dictionary<string, TableRow> Signs = Table
        .Load("art/looks/signs.csv")
        .ToDictionary(row => row["Look"]);

    readonly Image _Image_Interior = new();
    readonly Image _Image_LeftWall = new() { Mode = ImageMode.Tiled };
    readonly Image _Image_RightWall = new() { Mode = ImageMode.Tiled };
    readonly Image _Image_Partition = new();
    readonly Image _Image_Ceiling = new() { Mode = ImageMode.Stretched };
    readonly Image _Image_Sign = new();
    readonly TorvakLocalizedText _lettering = Kit.Big().FontSize(70);
    readonly Image[] _images;

    public BuildingPreviewDisplay(float width)
    {
        // A width of 540 gives a scale of 0.5 and a height of 340. The parts keep their natural
        // coordinates and are scaled together as one stack.
        var scale = width / NaturalSize.X;
        // The lettering is left out of this list, so SetColor doesn't tint it, and is added to the
        // stack after the sign it is written on.
        _images = [_Image_Interior, _Image_LeftWall, _Image_RightWall, _Image_Partition, _Image_Ceiling, _Image_Sign];
        Object
            .Sized(width, NaturalSize.Y * scale)
            .Holding(Kit.Stack([.. _images, _lettering]).Pinned(Side.Bottom).Scaled(scale));
        // The text is the player's nickname, so any markup in it is shown as typed.
        _lettering.RichText.RichText = false;
    }

    public void Setup(int grade)
    {
        var look = Data.Lib.Remodeling.Get(grade).AppearanceData;
        // The parts are stacked upwards in sprite units, which Place turns into pixels. With a
        // partition of 1, an interior of 4 and a ceiling of 0.5, the interior starts at 1, the
        // ceiling at 5 and the sign at 5.5.
        var floor = look.PartitionHeight;
        var roof = floor + look.InteriorHeight;
        // Half of both widths makes the walls touch the interior's edges when pivots are centred.
        // An interior 8 wide and a wall 1 wide give 4.5, so the right wall runs from 4 to 5.
        var wallX = (look.Interior.Size.X + look.Wall.Size.X) / 2;
        Place(_Image_Partition, look.Partition, 0, 0);
        Place(_Image_Interior, look.Interior, 0, floor);
        // Tall replaces the native height that Place has just set, so the tiled wall reaches from
        // the ground to the roof.
        Place(_Image_LeftWall, look.Wall, -wallX, 0).Tall(roof * Sprite.PixelsPerUnit);
        Place(_Image_RightWall, look.Wall, wallX, 0).Tall(roof * Sprite.PixelsPerUnit);
        Place(_Image_Ceiling, look.Ceiling, 0, roof);
        Place(_Image_Sign, look.Sign, 0, roof + look.CeilingHeight);
        // Throws if the signs table has no row for this look, so a new look needs one.
        var sign = Signs[look.Key];
        _lettering
            .Sized(
                sign.Get<float>("TextWidth") * Sprite.PixelsPerUnit,
                sign.Get<float>("TextHeight") * Sprite.PixelsPerUnit
            )
            .At(0, (roof + look.CeilingHeight + sign.Get<float>("TextY")) * Sprite.PixelsPerUnit);
        _lettering.Tinted(sign.Get<Color>("TextColor")).RichText.OutlineColor = sign.Get<Color>("OutlineColor");
    }

    public void SetColor(float r, float g, float b, float a)
    {
        var tint = new Color(r, g, b, a);
        foreach (var image in _images)
            (image.Color, image.Overlay) = (tint, Palette.OverlayFor(tint));
        // It would give a silhouette away.
        _lettering.Object.Active = r + g + b > 0;
    }

    /// <summary>Shows only the silhouette.</summary>
    public void SetSecretMode(bool secret)
    {
        var light = secret ? 0 : 1;
        SetColor(light, light, light, 1);
    }

    protected override void OnEnable()
    {
        ProfilePlayData.OnNicknameChanged += Letter;
        // The name may have changed while the display was disabled and not listening.
        Letter(Blackboard.Nickname);
    }

    protected override void OnDisable() => ProfilePlayData.OnNicknameChanged -= Letter;

    void Letter(string? name) => SignEntity.Letter(_lettering, "SIGN_GYMNAME", name);

    /// <summary>
    /// The sprite is assigned first because the native size is taken from it. Copying its pivot
    /// makes x and y the position of that pivot point.
    /// </summary>
    static Image Place(Image image, Sprite sprite, float x, float y)
    {
        image.Sprite = sprite;
        image.SetNativeSize();
        return image.Pivoted(sprite.Pivot).At(x * Sprite.PixelsPerUnit, y * Sprite.PixelsPerUnit);
    }
}
