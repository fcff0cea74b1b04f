namespace TorvakGym;

/// <summary>A component on the facility manager's object, which the manager starts.</summary>
public interface IManagingModule
{
    void Initialize();
}
