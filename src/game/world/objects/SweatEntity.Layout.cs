/*
 * Builds a drop of sweat and the effects for its pickup and evaporation. The constructor joins
 * picture, button, body and splash, and passes presses to DoClick and collisions to
 * HandleCollision. The splash and the pickup effect share the Droplets settings, while Effect
 * wraps settings in a template that plays as soon as it is enabled.
 */
namespace TorvakGym;

public sealed partial class SweatEntity
{
    public static readonly Template Template = new("SWEATENTITY", () => new SweatEntity());

    /// <summary>
    /// Widens the splash from 7 droplets in an upward fan to 12 in a full circle, and keeps its
    /// sprites, colours, lifetime and gravity.
    /// </summary>
    public static readonly Template PickupEffect = Effect("GETSWEAT", () =>
        Droplets with
        {
            Bursts = [new(12)],
            Direction = (0, 360),
            Speed = (3, 6),
        }
    );

    /// <summary>
    /// Two bursts of three rise slowly, and the last is gone by 0.15 + 0.8 = 0.95 seconds.
    /// </summary>
    public static readonly Template VapourEffect = Effect("SWEATVAPOR", () => new()
        {
            Sprites = [Sprite.Get("effects/vapour"), Sprite.Get("effects/puff")],
            Colors = [Color.White, Palette.Pastel(Palette.Ice)],
            Bursts = [new(3), new(3, Time: 0.15f)],
            ShapeScale = new(0.5f, 0.3f),
            Lifetime = (0.6f, 0.8f),
            Direction = (75, 105),
            Speed = (0.8f, 1.6f),
            Size = (0.35f, 0.55f),
            AlphaOverLife = Curve.Linear((0.2f, 0.9f), (1, 0)),
        });

    readonly WorldObjectButton _button;
    /// <summary>
    /// Rotation is locked so that the drop stays upright as it bounces.
    /// </summary>
    readonly Body _rigidBody = new() { FixedRotation = true };
    readonly ParticleSystem _splash = ParticleSystem.InWorld(Droplets, SortingLayers.Drop);
    /// <summary>
    /// Width and height change in opposite directions, from tall and thin to low and wide and back,
    /// which makes the drop wobble rather than pulse.
    /// </summary>
    readonly TweenAnimation _idleAnim = new(picture =>
        picture.TweenScale(new Vector2(1.12f, 0.92f), 0.4f).From(new Vector2(0.92f, 1.06f)).Ease(Ease.InOutSine).Yoyo()
    );

    SweatEntity()
    {
        var picture = new SpriteRenderer(Sprite.Get("world/sweat_drop")) { SortingLayer = SortingLayers.Drop };
        _button = WorldObjectButton.Over(picture, new(1.2f));
        // Reacts to the press itself, without waiting for a completed click as the post box does.
        _button.onButtonDown += _ => DoClick();
        _rigidBody.Collided += HandleCollision;
        // The 0.72 goes on the stack around the picture, because the idle tween writes the
        // picture's own scale and would overwrite it there.
        Object
            .OnLayer(Layers.Drop)
            .With(
                _rigidBody,
                new CircleCollider
                {
                    Radius = 0.27f,
                    Friction = 0,
                    Bounciness = 0.45f,
                }
            )
            .Holding(Kit.Stack(picture.With(_idleAnim)).Scaled(0.72f), _splash, _button);
    }

    /// <summary>
    /// Builds new settings on each read. It leaves PlayOnEnable unset, which Effect turns on for
    /// the effects that start by themselves.
    /// </summary>
    static ParticleEffect Droplets =>
        new()
        {
            Sprites = [Sprite.Get("effects/droplet")],
            Colors = [Palette.Sky, Palette.Ice, Color.White],
            Bursts = [new(7)],
            Lifetime = (0.3f, 0.5f),
            Direction = (25, 155),
            Speed = (2.5f, 4),
            Gravity = 12,
            Size = (0.14f, 0.26f),
            FacesMotion = true,
            Rotation = 90,
        };

    /// <summary>
    /// Takes a function rather than finished settings, so they are built only when the template
    /// makes an object.
    /// </summary>
    static Template Effect(string key, Func<ParticleEffect> effect) =>
        new(key, () =>
            new EffectEntity().Holding(
                ParticleSystem.InWorld(effect() with { PlayOnEnable = true }, SortingLayers.Effect)
            )
        );
}
