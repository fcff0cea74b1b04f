namespace Vyx.Engine;

/// <summary>The stored form of a part or a row. Its public fields, in their order, are its JSON.</summary>
public abstract class PlayDataSaveModule<T>
{
    protected PlayDataSaveModule() => Initialize();

    /// <summary>Sets every field to its default, and builds the default rows.</summary>
    public abstract void Initialize();

    /// <summary>Merges a stored module into this one, which holds its defaults.</summary>
    public abstract void Load(PlayDataSaveModule<T> module);

    /// <summary>Takes the live object's values.</summary>
    public abstract void Overwrite(T live);

    /// <summary>A new module that holds the live row's values.</summary>
    protected static TRow Capture<TRow, TLive>(TLive live)
        where TRow : PlayDataSaveModule<TLive>, new()
    {
        var row = new TRow();
        row.Overwrite(live);
        return row;
    }
}
