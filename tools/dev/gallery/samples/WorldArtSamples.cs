/*
 * Puts the scenery together from sprites and the tables under art, and photographs looks, lands,
 * facilities and vehicles without starting a game. Building, Land and Vehicle each assemble one
 * composite from Piece and Tiled, with the parts as children, so a sample can place or scale the
 * whole at once. How many looks, lands and vehicles there are comes from the tables, so a new row
 * needs no new code, only the sprites it names.
 */
namespace Vellmor.Dev;

/// <summary>The scenery, put together as docs/art.md describes.</summary>
static class WorldArtSamples
{
    const float GroundY = -3.6f;
    const float SlabHeight = 0.3f;
    /// <summary>
    /// Height of the side walls, and so also where the ceiling sits. The sign goes on top of the
    /// roof, at 3.7 + 0.56 = 4.26 above the foot of the building.
    /// </summary>
    const float StoreyHeight = 3.7f;
    const float RoofHeight = 0.56f;

    static readonly Color Sky = Color.Parse("#9AD8FA");

    [Sample(Localized = false)]
    static void Looks(Studio studio)
    {
        // Three signs share a page, and a last page may hold fewer: seven signs make pages of 3, 3
        // and 1. Index counts from 0, hence the + 1 in the name.
        foreach (var (page, signs) in Table.Load("art/looks/signs.csv").Chunk(3).Index())
        {
            var world = studio.Page(Sky).Parent!;
            foreach (var (row, sign) in signs.Index())
                world.AddChild(Building(sign).Scaled(0.92f).At(0, 3.3f - row * 6.35f));
            studio.Take($"looks-{page + 1}");
        }
    }

    [Sample(Localized = false)]
    static void Lands(Studio studio)
    {
        var lands = Table.Load("art/lands/colors.csv");
        // Single throws unless exactly one row has this key, so renaming the truck in the table
        // stops the sample at once.
        var truck = Table.Load("art/world/vehicles.csv").Single(row => row["Key"] == "cash_truck");
        // Pairs the two tables by position, the first land with the first sign, and ends with the
        // shorter one. The order of rows therefore decides which look stands in which land.
        foreach (var (land, sign) in lands.Zip(Table.Load("art/looks/signs.csv")))
        {
            studio
                .Page(land.Get<Color>("Sky"))
                .Parent!.Holding(Land(land["Land"]), Building(sign).At(0, GroundY), Vehicle(truck).At(2, -5.9f));
            studio.Take($"land-{land["Land"]}");
        }
        // Goes through the lands table again, apart from the signs, so each land has its banner on
        // the sheet.
        studio.ContactSheet(
            "land-banners",
            1,
            320,
            lands.Select(land => Picture(land["Land"], $"lands/{land["Land"]}/banner"))
        );
    }

    [Sample(Localized = false)]
    static void Facilities(Studio studio)
    {
        studio.SpriteSheet("facilities", 5, 274, "facilities");
        studio.SpriteSheet("special-facilities", 4, 320, "Resource/SpecialFacility");
        studio.SpriteSheet("trips", 2, 384, "trips");
    }

    [Sample(Localized = false)]
    static void Vehicles(Studio studio)
    {
        var world = studio.Page(Sky).Parent!;
        foreach (var (row, vehicle) in Table.Load("art/world/vehicles.csv").Index())
            world.AddChild(Vehicle(vehicle).At(-1, 5.8f - row * 2.5f));
        world.Holding(
            Piece("world/sweat_drop").Rotated(-90).At(4, 4),
            Piece("world/post_box_normal").At(4, 2),
            Piece("world/post_box_luxury").At(4, 0)
        );
        studio.Take("vehicles");
    }

    /// <summary>One storey, with its last quarter still to be built.</summary>
    static SceneObject Building(TableRow sign)
    {
        var look = $"looks/{sign["Look"]}";
        // The table gives the text area in world units, while the label is laid out in pixels. The
        // size is multiplied up and the finished label scaled back down: at 100 pixels to a unit,
        // a width of 3 is laid out as 300 and shows as 3 again. The font sizes are therefore in
        // pixels.
        var nickname = new Label("Mina's Gym")
        {
            FontSize = 70,
            MinFontSize = 30,
            Color = sign.Get<Color>("TextColor"),
            Outline = 0.12f,
            OutlineColor = sign.Get<Color>("OutlineColor"),
        }
            .Sized(
                sign.Get<float>("TextWidth") * Sprite.PixelsPerUnit,
                sign.Get<float>("TextHeight") * Sprite.PixelsPerUnit
            )
            .With(new Canvas())
            .Scaled(1 / Sprite.PixelsPerUnit)
            .At(0, sign.Get<float>("TextY"));
        // The scaffolding and the interior share one place, and the interior is revealed to 0.75,
        // which leaves the scaffolding to be seen in the rest. The nickname is a child of the
        // sign, so TextY counts from the sign and not from the ground.
        return new SceneObject().Holding(
            Piece("looks/scaffolding").At(0, SlabHeight),
            new SpriteRenderer(Sprite.Get($"{look}/interior")) { Reveal = 0.75f }.At(0, SlabHeight),
            Tiled($"{look}/wall", height: StoreyHeight).At(-5, 0),
            Tiled($"{look}/wall", height: StoreyHeight).At(5, 0),
            Piece($"{look}/partition"),
            Piece($"{look}/ceiling").At(0, StoreyHeight),
            Piece($"{look}/sign").At(0, StoreyHeight + RoofHeight).Holding(nickname)
        );
    }

    /// <summary>
    /// The layers are added in the order of the table. Each is a strip 120 wide set at half that
    /// width to the left, so it reaches well past both edges of the screen.
    /// </summary>
    static SceneObject Land(string key)
    {
        var land = new SceneObject();
        foreach (var layer in Table.Load("art/lands/layers.csv"))
            land.AddChild(Tiled($"lands/{key}/{layer["Layer"]}", width: 120).At(-60, layer.Get<float>("Bottom")));
        return land;
    }

    /// <summary>
    /// The wheels are children of the body, so their offsets in the table count from it and they
    /// move along when the vehicle is placed. Both use one sprite and one height.
    /// </summary>
    static SpriteRenderer Vehicle(TableRow row)
    {
        return Piece($"world/{row["Key"]}/body").Holding(Wheel("FrontWheelX"), Wheel("BackWheelX"));

        SpriteRenderer Wheel(string column) =>
            Piece($"world/{row["Key"]}/wheel").At(row.Get<float>(column), row.Get<float>("WheelY"));
    }

    static SpriteRenderer Piece(string path) => new(Sprite.Get(path));

    /// <summary>
    /// A side left out keeps the sprite's own measure, so walls repeat only upwards and land layers
    /// only sideways.
    /// </summary>
    static SpriteRenderer Tiled(string path, float? width = null, float? height = null)
    {
        var sprite = Sprite.Get(path);
        return new(sprite) { Mode = SpriteMode.Tiled, Size = new(width ?? sprite.Size.X, height ?? sprite.Size.Y) };
    }

    static (string, INode) Picture(string caption, string path) => (caption, new Image(Sprite.Get(path)));
}
