namespace TorvakGym;

/// <summary>The facilities that are built once and then levelled up.</summary>
public enum T_SpecialFacility
{
    None = 0,
    Car = 1,
    ConsultCenter = 5,
    Fountain = 10,
}
