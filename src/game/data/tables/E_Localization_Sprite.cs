/*
 * Reads one row of the localized-sprites table: the key as the row is built, and a language's
 * picture from the path in its column on access.
 */
namespace TorvakDB;

/// <summary>A picture that differs by language.</summary>
public sealed class E_Localization_Sprite(TableRow row) : Entity(row)
{
    public static readonly TableHandle<E_Localization_Sprite> MetaDefault = new("localized-sprites", row => new(row));

    public string f_Target { get; } = Cell<string>(row);
    public Sprite? f_Korean => Asset<Sprite>();
    public Sprite? f_English => Asset<Sprite>();
    public Sprite? f_Japanese => Asset<Sprite>();
}
