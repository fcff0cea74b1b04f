/*
 * Drops bodies on a floor and checks where they stop, what they hit and what point queries find.
 * The constructor runs before each test, so each has its own floor with its top at y 0. Drop puts
 * a body on the Falling layer, which is set to collide with Ground, and the tests then step the
 * scene, 60 steps to a second. Collision handlers note a height or a tag, and some destroy or halt
 * the body while the collision is being told.
 */
namespace Stage.Tests;

public sealed class PhysicsTests : SceneTest
{
    const int Falling = 20;
    const int Ground = 21;
    const int Other = 22;

    readonly BoxCollider _floor;

    public PhysicsTests()
    {
        // Other is left out of the pair, which lets the first test expect a box to fall through a
        // collider there.
        Physics.SetCollision(Falling, Ground);
        _floor = World.AddChild(
            new BoxCollider { Size = new(20, 1), Offset = new(0, -0.5f) }
                .OnLayer(Ground)
                .Tagged("Floor")
        );
    }

    Body Drop(Collider shape, float y) => World.AddChild(new Body().With(shape).OnLayer(Falling).At(0, y));

    [Fact]
    public void AThrownBoxPassesOtherLayersAndComesToATrueRestOnTheFloor()
    {
        // Two obstacles at height 2 that must not hold the box: one is on a layer that Falling is
        // not paired with, the other is on Ground but not solid.
        World.Holding(
            new BoxCollider { Size = new(20, 1) }
                .OnLayer(Other)
                .At(0, 2),
            new BoxCollider { Size = new(20, 1), Solid = false }
                .OnLayer(Ground)
                .At(0, 2)
        );
        var box = Drop(new BoxCollider(), 4);
        (box.Velocity, box.AngularVelocity) = (new(1, 10), 540);
        Step(600);
        // Compared without a tolerance, as a box at rest must have no speed left at all.
        Assert.Equal((Vector2.Zero, 0f), (box.Velocity, box.AngularVelocity));
        Assert.Equal(0.5f, box.Object.Position.Y, 0.03f);
        // The box may land on any side. The remainder is the distance to the nearest multiple of
        // 90, so 271 gives 1 and 89 gives -1.
        Assert.Equal(0, MathF.IEEERemainder(box.Object.Rotation, 90), 1f);
    }

    [Fact]
    public void AFastDropStopsAtTheFloorIsStillFoundAndFliesAgainFromItsPool()
    {
        var shape = new CircleCollider { Radius = 0.1f };
        var drop = Drop(shape, 3);
        List<string?> hits = [];
        drop.Collided += other =>
        {
            hits.Add(other.Object.Tag);
            // Halting the body inside its own collision keeps it at the floor and leaves one hit a
            // round.
            drop.Simulated = false;
            drop.Velocity = Vector2.Zero;
        };
        for (var round = 1; round <= 3; round++)
        {
            drop.Velocity = new(0, -100);
            // At 60 steps a second this is about 1.7 units a step, more than the floor's thickness
            // of 1, so a test of end positions alone could miss the floor.
            Step(30);
            Assert.Equal(Enumerable.Repeat("Floor", round), hits);
            Assert.Equal([shape], Physics.OverlapPoint(new(0, 0.1f)));

            drop.Object.Active = false;
            // Round 1 turns simulation on while the object is inactive, the later rounds leave it
            // off; in both cases the query must find nothing.
            drop.Simulated = round == 1;
            Assert.Empty(Physics.OverlapPoint(new(0, 0.1f)));
            drop.Object.Active = true;
            drop.Object.Position = new(5, 3);
            Step();
            drop.Simulated = true;
            Step();
            // The place given while the body was not simulated must hold once it is, rather than
            // the one where it last stopped.
            Assert.Equal(5, drop.Object.Position.X);
            drop.Object.Position = new(0, 3);
        }
    }

    [Fact]
    public void ABodyMayBeDestroyedByItsOwnCollisionWithAMovedFloor()
    {
        var drop = Drop(new CircleCollider(), 9);
        var height = 0f;
        drop.Collided += _ =>
        {
            // The height is read first, since the object is gone after the next line.
            height = drop.Object.Position.Y;
            drop.Object.DestroyNow();
        };
        Step();
        _floor.Object.Position = new(0, 5);
        Step(120);
        Assert.Equal(5.5f, height, 0.1f);
    }

    [Fact]
    public void AFloorFollowsWhatMovesItsParentAndItsOwnSize()
    {
        var stand = World.AddChild(new SceneObject());
        _floor.Object.SetParent(stand);
        // The floor's top, and so where a ball of half a unit stops, after each change.
        (Action Change, float Top)[] changes =
        [
            (() => stand.Position = new(0, 5), 5),
            (() => _floor.Size = new(20, 3), 6),
            (() => stand.Rotation = 180, 7),
            (() => stand.LocalScale = new(0.5f), 6),
        ];
        // The changes add up. At 5 the top is 5; a size of 3 around the offset of -0.5 reaches 1
        // above the stand, so 6; turned over, the side 2 below comes up, so 7; at half scale that
        // 2 becomes 1, so 6.
        foreach (var (change, top) in changes)
        {
            change();
            var ball = Drop(new CircleCollider(), 12);
            var height = 0f;
            ball.Collided += _ =>
            {
                height = ball.Object.Position.Y;
                ball.Object.DestroyNow();
            };
            Step(120);
            Assert.Equal(top + 0.5f, height, 0.1f);
        }
    }

    [Fact]
    public void PointQueriesFollowPlacementAndLayers()
    {
        // Scaled, the box spans 0 to 4 along and -1 to 1 across; turned by 90 and placed at height
        // 5, it covers x from -1 to 1 and y from 5 to 9. The points at 0.9 and 1.1 lie on either
        // side of its edge.
        var area = World.AddChild(
            new BoxCollider { Size = new(2, 1), Offset = new(1, 0) }
                .OnLayer(Other)
                .At(0, 5)
                .Scaled(2)
                .Rotated(90)
        );
        Assert.Equal([area], Physics.OverlapPoint(new(0.9f, 8.9f), 1 << Other));
        Assert.Empty(Physics.OverlapPoint(new(1.1f, 8.9f)));
        Assert.Empty(Physics.OverlapPoint(new(0, 6), 1 << Ground));
    }

    [Fact]
    public void AShapelessBodyTakesImpulsesAndComesBackStill()
    {
        var body = World.AddChild(new Body { GravityScale = 2 }.Rotated(90));
        // The body is turned by 90, so a push along its own x is a push of 5 straight up in the
        // world.
        body.AddRelativeImpulse(new(5, 0));
        body.AddTorque(100);
        Step(60);
        Assert.Equal(5 - 2 * 9.81f, body.Velocity.Y, 0.01f);
        // Two radians in the one second are about 114.6 degrees, so the angle expected is 204.6,
        // not one wrapped at 180.
        Assert.Equal(90 + float.RadiansToDegrees(2), body.Object.Rotation, 0.1f);
        body.Enabled = false;
        Assert.Equal((Vector2.Zero, 0f), (body.Velocity, body.AngularVelocity));
    }
}
