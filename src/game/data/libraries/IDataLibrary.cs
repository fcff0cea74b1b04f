namespace TorvakGym;

/// <summary>A library, whatever its table.</summary>
public interface IDataLibrary
{
    bool IsInitialized { get; }
    IEnumerable<Entity> Entities { get; }

    void Initialize();
}
