namespace TorvakGym;

/// <summary>The clip of every piece of music and sound effect.</summary>
public sealed class AudioClipLibrary
{
    public List<AudioClipItem_BGM> BGMs { get; } = [];
    public List<AudioClipItem_SFX> SFXs { get; } = [];

    /// <summary>The game's own sounds. Their recipes set their loudness and pitch, so the items leave both at 1.</summary>
    public static AudioClipLibrary Load()
    {
        var library = new AudioClipLibrary();
        library.ArrangeItems();
        foreach (var item in library.BGMs)
            item.Clip = Resources.Load<AudioClip>($"music/{item.Target}");
        foreach (var item in library.SFXs)
            item.Clip = Resources.Load<AudioClip>($"effects/{item.Target}");
        return library;
    }

    public Dictionary<EAudioClip_BGM, AudioClip?> GetBGMDictionary() =>
        BGMs.ToDictionary(item => item.Target, item => item.Clip);

    public Dictionary<EAudioClip_SFX, AudioClip?> GetSFXDictionary() =>
        SFXs.ToDictionary(item => item.Target, item => item.Clip);

    /// <summary>Leaves exactly one item for each id, in ascending order, keeping the first that each id had.</summary>
    public void ArrangeItems()
    {
        Arrange<AudioClipItem_BGM, EAudioClip_BGM>(BGMs);
        Arrange<AudioClipItem_SFX, EAudioClip_SFX>(SFXs);
    }

    static void Arrange<TItem, TId>(List<TItem> items)
        where TItem : AudioClipItem<TId>, new()
        where TId : struct, Enum
    {
        var known = items.ToLookup(item => item.Target);
        items.Clear();
        items.AddRange(Enum.GetValues<TId>().Select(id => known[id].FirstOrDefault() ?? new() { Target = id }));
    }
}

public abstract class AudioClipItem<E>
    where E : struct, Enum
{
    public E Target { get; init; }
    public AudioClip? Clip { get; set; }
}

public sealed class AudioClipItem_BGM : AudioClipItem<EAudioClip_BGM>;

public sealed class AudioClipItem_SFX : AudioClipItem<EAudioClip_SFX>
{
    public float Volume { get; init; } = 1;
    public float Pitch { get; init; } = 1;
}
