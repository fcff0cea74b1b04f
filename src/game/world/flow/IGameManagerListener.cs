namespace TorvakGym;

/// <summary>A component of the main scene that needs the managers first. Listeners are called in no fixed order.</summary>
public interface IGameManagerListener
{
    void OnInitialize();
}
