namespace Stage;

/// <summary>A place on a bone that shows one of the skin's pictures at a time. Slots are drawn in their order.</summary>
public sealed class Slot
{
    internal Slot(SlotData data)
    {
        Data = data;
        TintSource = this;
    }

    public string Name => Data.Name;
    public Color Color { get; set; } = Color.White;

    internal SlotData Data { get; }
    internal Slot TintSource { get; set; }

    /// <summary>The name under which the picture is looked up in the skin.</summary>
    internal string? Shown { get; set; }
    internal Sprite? Sprite { get; set; }

    /// <summary>From the sprite's pixels, around its pivot, to the figure's.</summary>
    internal Matrix3x2 Matrix { get; set; }
}
