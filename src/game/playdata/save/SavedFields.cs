using System.Runtime.CompilerServices;

namespace Vyx.Engine;

/// <summary>
/// Every saved field of one module, in the order of its declaration, each with its default and its way to and from the
/// live object. The module's defaults, its merge, its copy of the live values and the live object's own filling all
/// walk this one list, so a field that is listed reaches all of them.
/// </summary>
public sealed class SavedFields<TModule, TLive> : IEnumerable<SavedField>
    where TModule : class
{
    /// <summary>The place of a module's field.</summary>
    public delegate ref TValue Place<TValue>(TModule module);

    readonly List<Entry> _entries = [];

    /// <summary>A plain value: the stored one is taken as it is. A list needs rules of its own, so that no two modules share one.</summary>
    /// <param name="place">Written as <c>m => ref m.Name</c>: the field's name is read from it.</param>
    /// <param name="fill">Null for a key that the live object takes in its constructor.</param>
    public void Add<TValue>(
        SavedKind kind,
        Place<TValue> place,
        TValue initial,
        Func<TLive, TValue> take,
        Action<TLive, TValue>? fill,
        [CallerArgumentExpression(nameof(place))] string name = ""
    ) =>
        _entries.Add(
            new(
                NameIn(name),
                kind,
                typeof(TValue),
                module => place(module) = initial,
                (module, stored) => place(module) = place(stored),
                (module, live) => place(module) = take(live),
                (module, live) => fill?.Invoke(live, place(module)),
                module => place(module)
            )
        );

    /// <summary>A field with rules of its own, such as a list of rows merged by key: each of the four must be given.</summary>
    public void Add<TValue>(
        SavedKind kind,
        Place<TValue> place,
        Action<TModule> reset,
        Action<TModule, TModule> load,
        Action<TModule, TLive> take,
        Action<TModule, TLive> fill,
        [CallerArgumentExpression(nameof(place))] string name = ""
    ) => _entries.Add(new(NameIn(name), kind, typeof(TValue), reset, load, take, fill, module => place(module)));

    /// <summary>
    /// Rows of which the defaults hold one for each key that the tables or an enumeration give. A stored row loads into
    /// the first default row of its key, and one whose key is gone is dropped; each is saved from the live row of its key.
    /// </summary>
    public void Add<TRow, TRowLive, TKey>(
        Place<List<TRow>> place,
        Func<IEnumerable<TRow>> defaults,
        Func<TRow, TKey> key,
        Func<TLive, TKey, TRowLive> liveRow,
        Action<TModule, TLive> fill,
        [CallerArgumentExpression(nameof(place))] string name = ""
    )
        where TRow : PlayDataSaveModule<TRowLive> =>
        Add(
            SavedKind.List,
            place,
            module => place(module) = [.. defaults()],
            (module, stored) =>
            {
                var byKey = place(module).ToLookup(key);
                foreach (var row in place(stored))
                    byKey[key(row)].FirstOrDefault()?.Load(row);
            },
            (module, live) =>
            {
                foreach (var row in place(module))
                    row.Overwrite(liveRow(live, key(row)));
            },
            fill,
            name
        );

    /// <summary>Every field at its default.</summary>
    public void Reset(TModule module)
    {
        foreach (var entry in _entries)
            entry.Reset(module);
    }

    /// <summary>Takes a stored module's values into this one, which holds its defaults.</summary>
    public void Load(TModule module, TModule stored)
    {
        foreach (var entry in _entries)
            entry.Load(module, stored);
    }

    /// <summary>Live to module.</summary>
    public void Take(TModule module, TLive live)
    {
        foreach (var entry in _entries)
            entry.Take(module, live);
    }

    /// <summary>Module to live.</summary>
    public void Fill(TModule module, TLive live)
    {
        foreach (var entry in _entries)
            entry.Fill(module, live);
    }

    // The place is read once, at start: the name is what follows its last dot.
    static string NameIn(string place) => place[(place.LastIndexOf('.') + 1)..].Trim();

    public IEnumerator<SavedField> GetEnumerator() => _entries.GetEnumerator();

    System.Collections.IEnumerator System.Collections.IEnumerable.GetEnumerator() => GetEnumerator();

    sealed class Entry(
        string name,
        SavedKind kind,
        Type type,
        Action<TModule> reset,
        Action<TModule, TModule> load,
        Action<TModule, TLive> take,
        Action<TModule, TLive> fill,
        Func<TModule, object?> read
    ) : SavedField(name, kind, type)
    {
        public readonly Action<TModule> Reset = reset;
        public readonly Action<TModule, TModule> Load = load;
        public readonly Action<TModule, TLive> Take = take;
        public readonly Action<TModule, TLive> Fill = fill;

        public override object? ValueIn(object module) => read((TModule)module);
    }
}
