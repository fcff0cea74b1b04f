namespace TorvakGym;

/// <summary>One look of the building: the sprites in one folder of the art. Lengths are world units.</summary>
public sealed class BuildingAppearanceData(string folder)
{
    public string Key => Path.GetFileName(folder);
    public Sprite Ceiling => Sprite.Get($"{folder}/ceiling");
    public Sprite Wall => Sprite.Get($"{folder}/wall");
    public Sprite Partition => Sprite.Get($"{folder}/partition");
    public Sprite Sign => Sprite.Get($"{folder}/sign");
    public Sprite Interior => Sprite.Get($"{folder}/interior");
    public Template? Prefab_Sign => Resources.Load<Template>($"{folder}/sign");

    /// <summary>How far the walls rise above the top storey.</summary>
    public float AdditionalWallSize { get; init; }

    public float PartitionHeight => HeightWithinBorders(Partition);
    public float CeilingHeight => HeightWithinBorders(Ceiling);
    public float InteriorHeight => Interior.Size.Y;

    // Borders are trim that overlaps the neighbouring piece, so they take no room in the stack.
    static float HeightWithinBorders(Sprite sprite) =>
        sprite.Size.Y - (sprite.Border.Bottom + sprite.Border.Top) / Sprite.PixelsPerUnit;
}
