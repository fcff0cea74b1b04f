namespace TorvakGym;

/// <summary>A price that depends on a level.</summary>
public interface IPriceData
{
    Payment Get(int level);
}
