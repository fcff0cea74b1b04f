namespace TorvakDB;

/// <summary>A level of the consult centre.</summary>
public sealed class E_SpecialFacility_ConsultCenter(TableRow row) : E_AccumulatingFacility(row)
{
    public static readonly TableHandle<E_SpecialFacility_ConsultCenter> MetaDefault = new("consult-centers", row =>
        new(row)
    );
}
