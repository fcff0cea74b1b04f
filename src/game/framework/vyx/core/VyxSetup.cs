namespace Vyx.Engine;

/// <summary>Hooks for work that is done once, and for work that is done at every showing.</summary>
public sealed class VyxSetup : Component
{
    public event Action? Initialize;
    public event Action? Setup;

    public bool SetupOnEnable { get; init; } = true;
    public bool IsInitialized { get; private set; }

    public void Run()
    {
        if (!IsInitialized)
            Initialize?.Invoke();
        IsInitialized = true;
        Setup?.Invoke();
    }

    protected override void OnEnable()
    {
        if (SetupOnEnable)
            Run();
    }
}
