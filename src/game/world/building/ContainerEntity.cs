namespace TorvakGym;

/// <summary>Something that members stand on, within a range of its own x.</summary>
public abstract class ContainerEntity : ClickableEntity
{
    protected readonly SceneObject _PlacedParent = new("Placed");

    public static List<ContainerEntity> Containers { get; } = [];

    public abstract string ContainerKey { get; }
    public abstract float RangeMin { get; }
    public abstract float RangeMax { get; }

    /// <summary>Puts the entity anywhere that it fits, or in the middle if it fits nowhere.</summary>
    public virtual void Place(PlacableEntity entity)
    {
        entity.SetContainer(this);
        entity.Object.SetParent(_PlacedParent);
        var half = entity.Width / 2;
        var x = entity.Width < RangeMax - RangeMin ? Rng.Range(RangeMin + half, RangeMax - half) : 0;
        entity.Object.LocalPosition = new(x, 0);
    }

    protected override void OnEnable() => Containers.Add(this);

    protected override void OnDisable() => Containers.Remove(this);
}
