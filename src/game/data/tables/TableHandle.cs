namespace TorvakDB;

/// <summary>Where a table's rows come from, and how each becomes its row class.</summary>
public sealed class TableHandle<T>(Func<IEnumerable<TableRow>> readRows, Func<TableRow, T> create)
    where T : Entity
{
    /// <summary>The table in content/tables/<paramref name="name"/>.csv, filled in from the curves.</summary>
    public TableHandle(string name, Func<TableRow, T> create)
        : this(() => Curves.Shipped.Fill(Table.Load($"tables/{name}.csv")), create) { }

    /// <summary>Every row, in table order.</summary>
    public IEnumerable<T> Read() => readRows().Select(create);
}
