namespace Stage;

/// <summary>A button that flips a value.</summary>
public sealed class Toggle : Button
{
    readonly SceneObject _mark;

    /// <param name="mark">Shown while it is on.</param>
    public Toggle(Image image, INode mark)
        : base(image)
    {
        _mark = mark.Object;
        _mark.Active = false;
        Clicked += () => IsOn = !IsOn;
    }

    /// <summary>Also raised when code changes the value.</summary>
    public event Action<bool>? Changed;

    public bool IsOn
    {
        get;
        set
        {
            if (field == value)
                return;
            field = _mark.Active = value;
            Changed?.Invoke(value);
        }
    }
}
