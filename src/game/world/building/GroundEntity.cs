namespace TorvakGym;

public enum T_Ground
{
    Main = 0,
}

/// <summary>Marks where a ground lies, for code that frames the view by it.</summary>
public sealed class GroundEntity(T_Ground ground) : Component
{
    static readonly Dictionary<T_Ground, SceneObject> Grounds = [];

    public static SceneObject GetGround(T_Ground ground) => Grounds[ground];

    protected override void OnCreate() => Grounds.Add(ground, Object);

    protected override void OnDestroy() => Grounds.Remove(ground);
}
