namespace Stage;

/// <summary>
/// The bones, slots, skins and animations that all figures of one kind share, read from the .rig files of a folder
/// under content/rig (docs/rig.md has the format). Lengths are pixels.
/// </summary>
public sealed class RigData
{
    public const string DefaultSkinName = "DefaultSkin";

    internal RigData() { }

    internal List<BoneData> Bones { get; } = [];
    internal List<SlotData> Slots { get; } = [];
    internal OrderedDictionary<string, RigSkin> SkinsByName { get; } = [];
    internal OrderedDictionary<string, RigAnimation> AnimationsByName { get; } = [];

    public IEnumerable<RigSkin> Skins => SkinsByName.Values;
    public IEnumerable<RigAnimation> Animations => AnimationsByName.Values;

    /// <summary>The rig in content/rig/<paramref name="path"/>, which must exist.</summary>
    /// <exception cref="ContentException">The rig is missing or does not read.</exception>
    public static RigData Get(string path) =>
        Resources.Load<RigData>(path) ?? throw new ContentException($"rig/{path}", $"There is no rig '{path}'.");

    public static RigData Parse(string text) => RigReader.Read([("rig", text)]);

    public RigSkin? FindSkin(string name) => SkinsByName.GetValueOrDefault(name);

    public RigAnimation? FindAnimation(string name) => AnimationsByName.GetValueOrDefault(name);

    internal static RigData? Read(string path)
    {
        if (Resources.List($"rig/{path}", "*.rig") is not [_, ..] files)
            return null;
        try
        {
            return RigReader.Read(files.Select(file => (file, Resources.ReadText(file)!)));
        }
        catch (FormatException fault)
        {
            throw new ContentException($"rig/{path}", fault.Message, fault);
        }
    }
}

/// <summary>A shift, a turn in degrees and a scale, applied in the reverse order.</summary>
readonly record struct Placement(Vector2 Position, float Rotation, Vector2 Scale)
{
    public static readonly Placement Identity = new(Vector2.Zero, 0, Vector2.One);

    public Matrix3x2 Matrix
    {
        get
        {
            // Most bones are not turned; leaving out their turn and multiplying in no shift gives the same matrix.
            var matrix = Matrix3x2.CreateScale(Scale);
            if (Rotation != 0)
                matrix *= Matrix3x2.CreateRotation(float.DegreesToRadians(Rotation));
            matrix.Translation = Position;
            return matrix;
        }
    }

    public Placement Plus(Placement other) =>
        new(Position + other.Position, Rotation + other.Rotation, Scale * other.Scale);
}

/// <summary>Other bones are named by their index, which is always lower than this bone's; -1 is none.</summary>
sealed record BoneData(string Name, int Parent, Placement Setup)
{
    /// <summary>The bone starts from a point between these two instead of from its parent.</summary>
    public (int From, int To)? Between { get; init; }

    /// <summary>How far that point lies towards the second bone, across and upwards.</summary>
    public Vector2 Blend { get; init; }

    /// <summary>The bone hangs towards the target, and stretches so that this length reaches it.</summary>
    public (int Target, float Length)? Reach { get; init; }
}

/// <summary>A slot takes its colour from <paramref name="TintSlot"/>, which is usually itself.</summary>
sealed record SlotData(string Name, int Bone, string TintSlot, string? Shown, bool IsShadow);
