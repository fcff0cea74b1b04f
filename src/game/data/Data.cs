namespace TorvakGym;

/// <summary>The root of all design data. It belongs to no scene, so one load serves the whole run.</summary>
public static class Data
{
    public static GameDataLibrary Lib { get; } = new();

    /// <exception cref="TableException">A table is missing or has a bad cell.</exception>
    public static void Load() => Lib.Load();
}
