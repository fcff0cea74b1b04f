/*
 * Builds the ground in three strips, each at its own height from Site and each carrying the
 * managers that work on it: the plot for buildings, the pavement for facilities and the street for
 * trucks. Build registers templates first, then sets which physics layers collide, then makes the
 * strips. Most registrations go through Register, which ties a path to a function that makes the
 * template.
 */
namespace TorvakGym;

/// <summary>What stands on the land: the building, the facilities beside it and the street, with their managers.</summary>
public static class GymGrounds
{
    /// <summary>
    /// These are x positions within the pavement, used by Spot.
    /// </summary>
    const float ConsultCenterX = -10.3f;
    const float FountainX = 7.7f;
    const float CarX = 13;

    /// <summary>Puts the templates that the tables name at their paths.</summary>
    public static void RegisterTemplates()
    {
        Resources.Register("world/cash_truck", () => CashTruckEntity.Template);
        Register("world/bus", Bus.Build);
        foreach (var row in Table.Load("art/looks/signs.csv"))
            Register($"looks/{row["Look"]}/sign", () => new SignEntity(row) { _nicknameFormat = "SIGN_GYMNAME" });
        foreach (var path in SpritesIn("facilities"))
            Register(path, () => new FacilityEntity(path));
        // Takes only keys of two parts that begin with car: car_3 is registered under Car/3, while
        // a key without an underscore is passed over.
        foreach (var row in Table.Load("art/world/vehicles.csv"))
            if (row["Key"].Split('_') is ["car", var level])
                Register($"Resource/SpecialFacility/PrefabUI/Car/{level}", () => new BusinessTripCarUI(row));
        RegisterLevels(T_SpecialFacility.Car, figure => new SF_CarEntity(figure));
        RegisterLevels(T_SpecialFacility.ConsultCenter, figure => new SF_ConsultCenterEntity(figure));
        RegisterLevels(T_SpecialFacility.Fountain, figure => new SF_FountainEntity(figure));
    }

    public static SceneObject Build()
    {
        RegisterTemplates();
        Physics.SetCollision(Layers.Drop, Layers.Storey);
        Physics.SetCollision(Layers.PostBox, Layers.Road);
        return new SceneObject("Grounds").Holding(Plot(), Pavement(), Street());
    }

    static SceneObject Plot()
    {
        // Kept in a variable because the plot both carries the building manager and is the parent
        // given to it.
        var plot = new SceneObject("Plot").At(0, Site.GroundY);
        return plot.With(
            new GroundEntity(T_Ground.Main),
            new BuildingManager { _Prefab_Building = BuildingEntity.Template, _Parent_Building = plot }
        );
    }

    static SceneObject Pavement()
    {
        var outside = new PlaceSlotEntity("OUTSIDE", root: true);
        FacilitySpots.AddTo(outside, floorNumber: 0, y: 0);
        return outside
            .Object.Named("Pavement")
            .At(0, Site.PavementY)
            .With(
                new FacilityManager(),
                new MM_Car { ObjectParent = Spot("Car", CarX) },
                new MM_ConsultCenter { ObjectParent = Spot("ConsultCenter", ConsultCenterX) },
                new MM_Fountain { ObjectParent = Spot("Fountain", FountainX) }
            );

        // Runs while the arguments of With are worked out, so each spot is already a child of the
        // pavement when its manager is attached.
        SceneObject Spot(string name, float x) => outside.Object.AddChild(new SceneObject(name).At(x, 0));
    }

    static SceneObject Street()
    {
        const float Thick = 2;
        const float Far = 60;
        // The road reaches from -60 to 60, with its top at the street's own height. The end
        // barriers meet their origins with their inner faces: the left one covers -2 to 0, the
        // right one 0 to 2.
        var street = new SceneObject("Street").At(0, Site.RoadY);
        var left = Site.Barrier("Left end", Layers.Road, new(-Thick, 0, Thick, Far));
        var right = Site.Barrier("Right end", Layers.Road, new(0, 0, Thick, Far));
        return street
            .Holding(Site.Barrier("Road", Layers.Road, new(-Far, -Thick, 2 * Far, Thick)), left, right)
            .With(
                new TruckCreator { _truckParent = street },
                new PostTruckCreator
                {
                    _truckParent = street,
                    _leftWall = left.Object,
                    _rightWall = right.Object,
                }
            );
    }

    /// <summary>
    /// The kind's name is also the folder's name, so renaming the enum member breaks the lookup. A
    /// sprite at Sprite/Fountain/1 is registered as Prefab/Fountain/1, but its figure is still read
    /// from the sprite's path.
    /// </summary>
    static void RegisterLevels(T_SpecialFacility kind, Func<SpriteRenderer, INode> build)
    {
        foreach (var path in SpritesIn($"Resource/SpecialFacility/Sprite/{kind}"))
            Register(path.Replace("/Sprite/", "/Prefab/"), () => build(IdleLife.Figure(path)));
    }

    static void Register(string path, Func<INode> build) => Resources.Register(path, () => new Template(path, build));

    /// <summary>
    /// Cuts off the root and the extension: art/facilities/1005.svg becomes facilities/1005, the
    /// form in which paths are registered.
    /// </summary>
    static IEnumerable<string> SpritesIn(string folder) =>
        Resources.List($"art/{folder}", "*.svg").Select(file => file["art/".Length..^".svg".Length]);
}
