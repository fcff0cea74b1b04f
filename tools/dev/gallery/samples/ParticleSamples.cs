/*
 * Photographs three particle effects together in one shot: a confetti burst on the page's canvas,
 * and a looping fountain and smoke in the world behind it. None of them is started by a call here,
 * as PlayOnEnable sets them off once they are on the page. Canvas and world have different scales,
 * so speeds and sizes can't be carried over from one kind to the other.
 */
namespace Vellmor.Dev;

static class ParticleSamples
{
    [Sample(Localized = false)]
    static void Particles(Studio studio)
    {
        var confetti = new ParticleEffect
        {
            Sprites = [Sprite.Get("effects/confetti"), Sprite.Get("effects/star")],
            Colors = [Palette.Coral, Palette.Sun, Palette.Mint, Palette.Sky],
            PlayOnEnable = true,
            Bursts = [new(60, Time: 0.4f)],
            Lifetime = (1, 1.5f),
            Speed = (300, 1100),
            Drag = 2,
            Gravity = 400,
            Size = (28, 56),
            Rotation = (0, 360),
            Spin = (-400, 400),
        };
        var fountain = new ParticleEffect
        {
            Sprites = [Sprite.Get("effects/droplet")],
            PlayOnEnable = true,
            Loop = true,
            Rate = 50,
            Lifetime = 1.4f,
            Direction = (65, 115),
            Speed = (9, 12),
            Gravity = 18,
            Size = (0.25f, 0.45f),
            FacesMotion = true,
            Rotation = 90,
        };
        var smoke = new ParticleEffect
        {
            Sprites = [Sprite.Get("effects/puff")],
            PlayOnEnable = true,
            Loop = true,
            Rate = 30,
            ShapeScale = new(9, 0.5f),
            Direction = 90,
            Speed = (0.5f, 1.5f),
            Size = (1, 1.6f),
            Spin = (-60, 60),
            SizeOverLife = Curve.Smooth((0, 0.3f), (0.4f, 1)),
        };
        var canvas = studio.Page(Palette.Night).Holding(ParticleSystem.InUi(confetti).At(0, 520));
        canvas.Parent!.Holding(ParticleSystem.InWorld(fountain).At(0, -4), ParticleSystem.InWorld(smoke).At(0, -8));
        // The burst goes off at 0.4, so at 1.1 the confetti is 0.7 old, within its shortest
        // lifetime of 1, and is still in the air.
        studio.Take("stage-particles", after: 1.1f);
    }
}
