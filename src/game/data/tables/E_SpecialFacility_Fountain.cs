/*
 * Ties the fountains table to the columns that E_AccumulatingFacility reads, adding none of its
 * own.
 */
namespace TorvakDB;

/// <summary>A level of the fountain.</summary>
public sealed class E_SpecialFacility_Fountain(TableRow row) : E_AccumulatingFacility(row)
{
    public static readonly TableHandle<E_SpecialFacility_Fountain> MetaDefault = new("fountains", row => new(row));
}
