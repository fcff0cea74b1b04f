namespace TorvakGym;

/// <summary>Something that a container can hold, and that needs a certain width there.</summary>
public class PlacableEntity : ClickableEntity
{
    public float Width { get; private set; }
    public ContainerEntity? Container { get; private set; }

    public void SetWidth(float width) => Width = width;

    public void SetContainer(ContainerEntity container) => Container = container;
}
