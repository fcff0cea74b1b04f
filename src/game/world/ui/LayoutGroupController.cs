namespace TorvakGym;

/// <summary>Lets a child that hides itself go on hearing when its group is shown and hidden.</summary>
public sealed class LayoutGroupController : Component
{
    Action? _onEnables;
    Action? _onDisables;

    public void AddListener(Action? onEnable, Action? onDisable)
    {
        if (Object.ActiveInHierarchy)
            onEnable?.Invoke();
        _onEnables += onEnable;
        _onDisables += onDisable;
    }

    protected override void OnEnable() => _onEnables?.Invoke();

    protected override void OnDisable() => _onDisables?.Invoke();
}
