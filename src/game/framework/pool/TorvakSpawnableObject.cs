namespace Torvak.Engine;

/// <summary>An object that goes back to its pool, and to the placement it was built with, when it is done.</summary>
public abstract class TorvakSpawnableObject : Component
{
    TorvakObjectPool? _parentPool;
    Vector2 _initialPosition;
    float _initialEulerRotation;
    Vector2 _initialScale;

    /// <summary>The name of the template it was built from.</summary>
    public string PrefabKey => _parentPool?.Key ?? Object.Name;

    public bool IsActivated => _parentPool?.IsInPool(this) == false;

    public abstract void ResetObject();

    public virtual void OnSpawn() { }

    public void Initialize(TorvakObjectPool parentPool)
    {
        _parentPool = parentPool;
        (_initialPosition, _initialEulerRotation, _initialScale) = (
            Object.AnchoredPosition,
            Object.Rotation,
            Object.LocalScale
        );
    }

    public void Remove()
    {
        if (IsDestroyed || !IsActivated)
            return;
        _parentPool!.Return(this);
        (Object.AnchoredPosition, Object.Rotation, Object.LocalScale) = (
            _initialPosition,
            _initialEulerRotation,
            _initialScale
        );
    }
}

public abstract class TorvakUISpawnableObject : TorvakSpawnableObject
{
    /// <summary>Whether touches reach the objects of its pool.</summary>
    public bool graphicRaycaster { get; init; }
}
