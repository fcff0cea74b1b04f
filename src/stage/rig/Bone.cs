/*
 * Turns a joint's setup, its skin's fit and its animated channels into one matrix in the figure's
 * pixels. Rig.Pose calls Rest on the bones, lets the tracks blend into Animated, then calls Place
 * in list order, as a bone reads matrices of lower-indexed ones. Setting Position only marks that
 * pose stale, and PosedPosition renews it before reading.
 */
namespace Stage;

/// <summary>A joint of one figure.</summary>
public sealed class Bone
{
    readonly Rig _rig;
    readonly BoneData _data;

    internal Bone(Rig rig, BoneData data)
    {
        _rig = rig;
        _data = data;
        // The setter calls into the rig, so _rig must be assigned first.
        Position = data.Setup.Position;
    }

    public string Name => _data.Name;

    /// <summary>The resting place on the parent bone, in pixels. Animations add to it and never change it.</summary>
    public Vector2 Position
    {
        get;
        set
        {
            field = value;
            _rig.Invalidate();
        }
    }

    /// <summary>Where the bone is now, in pixels from the figure's origin.</summary>
    public Vector2 PosedPosition
    {
        get
        {
            _rig.Pose();
            return Matrix.Translation;
        }
    }

    /// <summary>By <see cref="BoneChannel"/>.</summary>
    internal Vector2[] Animated { get; } = new Vector2[4];
    internal Placement Fit { get; set; } = Placement.Identity;
    internal Matrix3x2 Matrix { get; private set; }

    internal void Rest()
    {
        Animated[(int)BoneChannel.Move] = Animated[(int)BoneChannel.Turn] = Vector2.Zero;
        Animated[(int)BoneChannel.Scale] = Vector2.One;
        Animated[(int)BoneChannel.Blend] = _data.Blend;
    }

    internal void Place(Bone[] bones)
    {
        var parent = _data.Parent < 0 ? Matrix3x2.CreateScale(_rig.Scale) : bones[_data.Parent].Matrix;
        // Only the origin moves; turn and scale still come from the parent.
        if (_data.Between is var (from, to))
            parent.Translation = Vector2.Lerp(
                bones[from].Matrix.Translation,
                bones[to].Matrix.Translation,
                Animated[(int)BoneChannel.Blend]
            );
        var local = (_data.Setup with { Position = Position })
            .Plus(Fit)
            .Plus(
                new(
                    Animated[(int)BoneChannel.Move],
                    Animated[(int)BoneChannel.Turn].X,
                    Animated[(int)BoneChannel.Scale]
                )
            );
        // Replaces the summed turn and vertical scale. At no turn the bone points down: a way of
        // (0, -50) with length 100 gives turn 0 and scale 0.5. A parent scaled to zero has no
        // inverse, so the sums stay.
        if (_data.Reach is var (target, length) && Matrix3x2.Invert(parent, out var toParent))
        {
            var way = Vector2.Transform(bones[target].Matrix.Translation, toParent) - local.Position;
            local = local with
            {
                Rotation = float.RadiansToDegrees(MathF.Atan2(way.X, -way.Y)),
                Scale = new(local.Scale.X, way.Length() / length),
            };
        }
        Matrix = local.Matrix * parent;
    }
}
