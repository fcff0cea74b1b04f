namespace TorvakGym;

/// <summary>One library to a table. They exist once <see cref="Load"/> has run, and never change after it.</summary>
public sealed class GameDataLibrary
{
    public CurrencyLibrary Currency { get; private set; } = null!;

    /// <summary>Every library, in the order of loading.</summary>
    public IReadOnlyList<IDataLibrary> All { get; private set; } = [];

    public void Load()
    {
        // All are assigned before any is read, since a row may look at its own library as it completes.
        All = [Currency = new()];
        foreach (var library in All)
            library.Initialize();
    }
}
