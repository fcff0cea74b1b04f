namespace TorvakGym;

/// <summary>A pooled piece of UI that stays over an object, or a fixed point, of the world.</summary>
public abstract class UIObjectFollowingWorld : TorvakUISpawnableObject
{
    SceneObject? _followingTarget;
    SceneObject _rect_UIcanvas = null!;
    Camera _world_Camera = null!;
    Camera _ui_Camera = null!;
    Vector2 _worldPos;
    Vector2 _additional_worldpos;

    /// <summary>Null for a fixed point.</summary>
    public SceneObject? FollowingTarget => _followingTarget.Alive();

    /// <summary>It follows only while this is set.</summary>
    public virtual bool IsInitialized { get; set; }

    public virtual void Initialize()
    {
        _rect_UIcanvas = WorldUI.Canvas.Object;
        _world_Camera = TorvakCamera.GetCamera("WORLD");
        _ui_Camera = TorvakCamera.GetCamera("UI");
    }

    public void SetFollowingTarget(SceneObject following_target, Vector2 additional_worldpos = default)
    {
        (_followingTarget, _additional_worldpos) = (following_target, additional_worldpos);
        Follow();
    }

    /// <summary>Counts while there is no target.</summary>
    public void SetWorldPos(Vector2 pos)
    {
        _worldPos = pos;
        Follow();
    }

    protected override void OnCreate() => Initialize();

    protected override void OnLateUpdate()
    {
        if (IsInitialized)
            Follow();
    }

    protected void Follow()
    {
        if (_followingTarget is { IsDestroyed: false })
            _worldPos = _followingTarget.Position + _additional_worldpos;
        Object.AnchoredPosition = _worldPos.ToUIPoint(_world_Camera, _ui_Camera, _rect_UIcanvas);
    }
}
