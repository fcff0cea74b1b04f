/*
 * Steps the scene by frames and reads particle counts, flags and bounds. Each test varies the
 * shared Specks effect and hands it to Start, which puts a system into the World, where
 * PlayOnEnable sets it going without a call to Play.
 */
namespace Stage.Tests;

public sealed class ParticleTests : SceneTest
{
    static readonly ParticleEffect Specks = new()
    {
        Sprites = [new("speck", """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 10 10"/>""")],
        Size = 0.01f,
        Lifetime = 2,
        PlayOnEnable = true,
    };

    ParticleSystem Start(ParticleEffect effect) => World.AddChild(ParticleSystem.InWorld(effect));

    [Fact]
    public void BurstsAndRateEmitForTheDurationWithoutTouchingTheGamesLuck()
    {
        Rng.Seed(7);
        var luck = Rng.Value;
        // Seeding again rewinds the sequence, so the last assertion gets the same value only if
        // the system drew nothing from Rng.
        Rng.Seed(7);
        var system = Start(Specks with { Bursts = [new(5), new(3, Time: 0.5f)], Rate = 10.5f });
        Step();
        Assert.Equal(5, system.Particles.Length);
        Step(90);
        // Bursts of 5 and 3 and 10 whole particles from a rate of 10.5 make 18. The lifetime of 2
        // keeps the first ones alive until here.
        Assert.Equal((18, false), (system.Particles.Length, system.IsEmitting));
        Step(120);
        Assert.False(system.IsPlaying);
        Assert.Equal(luck, Rng.Value);
    }

    [Fact]
    public void StoppingLetsParticlesLiveAndDisablingDoesNot()
    {
        var system = Start(Specks with { Bursts = [new(4)], Loop = true, MaxParticles = 10 });
        // Long enough for the loop to burst again, which makes 8. Stop keeps those, and Play
        // brings 4 more, which MaxParticles cuts from 12 to 10.
        Step(70);
        system.Stop();
        system.Play();
        Step();
        Assert.Equal(10, system.Particles.Length);
        system.Object.Active = false;
        Assert.False(system.IsPlaying);
    }

    [Theory]
    [InlineData(false, 10)]
    [InlineData(true, 0)]
    public void ParticlesFillTheUprightShapeAndFollowTheObjectUnlessTheyTrail(bool trail, float x)
    {
        var system = Start(Specks with { Bursts = [new(200)], LeavesTrail = trail });
        (system.ShapePosition, system.ShapeScale) = (new(0, 1), new(6, 2));
        Step();
        var renderer = system.Object.Require<ParticleRenderer>();
        // Where they were before the object turned and moved must not be kept.
        _ = renderer.Bounds;
        system.Rotated(90).At(10, 0);
        var bounds = renderer.Bounds;
        // The shape is 6 wide and 2 high around (0, 1), and the object's turn must not tip it.
        // Random points only come near the edges, hence the tolerance.
        Assert.InRange(
            Vector2.Distance(bounds.Min, new(x - 3, 0)) + Vector2.Distance(bounds.Max, new(x + 3, 2)),
            0,
            0.5f
        );
    }
}
