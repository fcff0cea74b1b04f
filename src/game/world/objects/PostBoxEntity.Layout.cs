/*
 * Builds the parcel's picture, tap button and physics body, with one template for each kind of
 * box. Both use the same constructor, and the luxury one adds a looping glitter. The template keys
 * are the names by which SpawnManager is asked for a box.
 */
namespace TorvakGym;

public sealed partial class PostBoxEntity
{
    public static readonly Template NormalTemplate = new("POSTBOX_NORMAL", () =>
        new PostBoxEntity("world/post_box_normal")
    );

    public static readonly Template LuxuryTemplate = new("POSTBOX_LUXURY", () =>
        new PostBoxEntity("world/post_box_luxury").Holding(ParticleSystem.InWorld(Glitter, SortingLayers.Effect))
    );

    readonly Body _rigidBody = new() { AngularDrag = 0.5f };

    PostBoxEntity(string sprite)
    {
        var picture = new SpriteRenderer(Sprite.Get(sprite)) { SortingLayer = SortingLayers.Street, SortingOrder = -1 };
        var button = WorldObjectButton.Over(picture, new(1.3f));
        button.onClick += _ => Open();
        // The collider's short side, 0.9, is twice the BoxClearance of 0.45 in PostTruckCreator,
        // so the two must change together. The button is made 1.3 over the picture, apart from the
        // collider.
        Object
            .OnLayer(Layers.PostBox)
            .With(
                _rigidBody,
                new BoxCollider
                {
                    Size = new(1.04f, 0.9f),
                    Friction = 0.8f,
                    Bounciness = 0.3f,
                }
            )
            .Holding(picture, button);
    }

    static ParticleEffect Glitter =>
        new()
        {
            Sprites = [Sprite.Get("effects/spark")],
            Colors = [Palette.Sun, Color.White],
            PlayOnEnable = true,
            Loop = true,
            Rate = 4,
            ShapeScale = new(1.4f),
            Lifetime = 0.7f,
            Size = (0.3f, 0.5f),
            SizeOverLife = Curve.Smooth((0, 0), (0.4f, 1), (1, 0)),
        };
}
