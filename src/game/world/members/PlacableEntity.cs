namespace TorvakGym;

/// <summary>Something that stands in a container, such as a member on a floor.</summary>
public class PlacableEntity : ClickableEntity
{
    public float Width { get; private set; }
    public ContainerEntity? Container { get; private set; }

    public void SetWidth(float width) => Width = width;

    public void SetContainer(ContainerEntity container) => Container = container;
}
