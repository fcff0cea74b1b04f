namespace TorvakGym;

/// <summary>Marks an object that only helps in laying something out, and that no player should see.</summary>
public sealed class DestroyWhenStart : Component
{
    protected override void OnCreate() => Object.DestroyNow();
}
