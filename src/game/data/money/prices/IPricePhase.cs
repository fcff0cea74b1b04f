namespace TorvakGym;

/// <summary>A row of a phased price: its pace holds from its start level until the next row's.</summary>
public interface IPricePhase
{
    int StartLevel { get; }
}
