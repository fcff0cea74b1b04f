/*
 * Initialize wraps each table row in a T, adds it to DB and hands it to the subclass's Index, then
 * completes the rows and last the library itself. Lookups by key go through Look, which refuses
 * them until all of that is done.
 */
namespace TorvakGym;

/// <summary>The loading that keyed and list libraries share.</summary>
public abstract class DataLibraryBase<T_Entity, T, T_Key>(TableHandle<T_Entity> meta) : IDataLibrary
    where T_Entity : Entity
    where T : GameData<T_Entity, T_Key>, new()
    where T_Key : notnull
{
    public bool IsInitialized { get; private set; }

    /// <summary>Every row, in table order unless the library sorts it.</summary>
    public List<T> DB { get; protected set; } = [];

    IEnumerable<Entity> IDataLibrary.Entities => DB.Select(data => data.TargetEntity);

    public void Initialize()
    {
        // A second run would add the rows to DB again.
        if (IsInitialized)
            return;
        foreach (var entity in meta.Read())
        {
            var data = new T();
            // Must come before Index, which files the row under the Target that Setup reads.
            data.Setup(entity);
            DB.Add(data);
            Index(data);
        }
        // A separate pass, so that a row's LoadComplete finds the whole table in DB. Look still
        // gives null at this point, because the flag is set last.
        foreach (var data in DB)
            data.LoadComplete();
        LoadComplete();
        IsInitialized = true;
    }

    /// <summary>The library's own step, after every row is complete.</summary>
    protected virtual void LoadComplete() { }

    private protected abstract void Index(T data);

    private protected TFound Look<TFound>(Dictionary<T_Key, TFound> index, T_Key target)
        where TFound : class
    {
        if (!IsInitialized)
            Log.Error("[DataParent] DB is not initialized.");
        else if (index.TryGetValue(target, out var found))
            return found;
        else
            Log.Error($"[DataClasses] {typeof(T).Name} bound with key '{target}' does not exists.");
        // The "!" hides this null from the compiler, so a caller whose key may be missing gets no
        // warning.
        return null!;
    }
}
