namespace TorvakGym;

/// <summary>A window of the loading scene, hidden until it is needed. Only its own buttons get the player past it.</summary>
public abstract class AccountPopup<T> : TorvakSingleton<T>
    where T : Component
{
    protected AccountWindow _object { get; private set; } = null!;

    protected void Build(string titleKey, params ReadOnlySpan<INode?> rows) =>
        this.Filling().Holding(_object = new(titleKey, rows));
}
