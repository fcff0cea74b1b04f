namespace Vyx.Engine;

/// <summary>A button that stands for an item. All buttons of one item type report through the same event.</summary>
public class VyxButton<T> : Component
{
    public static event Action<T?>? OnClickButton;

    public T? Item { get; private set; }
    public Button Button => field ??= Object.Require<Button>();

    public void Setup(T item) => Item = item;

    public void OnClickEvent() => OnClickButton?.Invoke(Item);

    protected override void OnEnable() => Button.Clicked += OnClickEvent;

    protected override void OnDisable() => Button.Clicked -= OnClickEvent;
}
