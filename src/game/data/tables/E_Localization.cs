namespace TorvakDB;

/// <summary>A text in three languages. Every file in content/texts is a part of this one table.</summary>
public sealed class E_Localization(TableRow row) : Entity(row)
{
    public static readonly TableHandle<E_Localization> MetaDefault = new(
        () => Resources.List("texts", "*.csv").SelectMany(Table.Load),
        row => new(row)
    );

    public string f_Target { get; } = Cell<string>(row);
    public string f_Korean { get; } = Cell<string>(row);
    public string f_English { get; } = Cell<string>(row);
    public string f_Japanese { get; } = Cell<string>(row);
}
