namespace Stage;

/// <summary>Pictures for a rig's slots, and the changes to its bones that make them fit.</summary>
public sealed class RigSkin(string name)
{
    public string Name => name;

    public IEnumerable<Sprite> Sprites => Attachments.Values.Select(attachment => attachment.Sprite);

    internal Dictionary<(int Slot, string Name), Attachment> Attachments { get; } = [];
    internal Dictionary<int, Placement> Fits { get; } = [];

    /// <summary>Counts the times that another skin was added, so that a figure wearing it looks its pictures up again.</summary>
    internal int Changes { get; private set; }

    /// <summary>Takes over all that the other skin holds; where both have something, the other wins.</summary>
    public void Add(RigSkin other)
    {
        Changes++;
        foreach (var (key, attachment) in other.Attachments)
            Attachments[key] = attachment;
        foreach (var (bone, fit) in other.Fits)
            Fits[bone] = fit;
    }
}

/// <summary>A picture on a slot's bone. The sprite is read when it is first shown.</summary>
sealed class Attachment(string path, Matrix3x2 matrix, IReadOnlyDictionary<string, string> variables)
{
    public Matrix3x2 Matrix => matrix;

    public Sprite Sprite => field ??= Sprite.Get(path).With(variables);
}
