using System.Runtime.CompilerServices;

namespace TorvakDB;

/// <summary>
/// Base of the table row classes, whose property f_X is the column X. Plain cells are read as the row is built, so a
/// bad one stops the load; pictures are read when first asked for.
/// </summary>
public abstract class Entity(TableRow row)
{
    const string ColumnPrefix = "f_";

    public TableRow Row => row;

    /// <summary>The cell of the column that the calling property is named after.</summary>
    protected static T Cell<T>(TableRow row, [CallerMemberName] string property = "") =>
        row.Get<T>(property[ColumnPrefix.Length..]);

    /// <summary>The resource at the path in the calling property's column; null for an empty cell.</summary>
    protected T? Asset<T>([CallerMemberName] string property = "")
        where T : class => Cell<string>(row, property) is { Length: > 0 } path ? Resources.Load<T>(path) : null;
}
