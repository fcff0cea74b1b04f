namespace Stage;

/// <summary>Something to press. It is hit through any graphic on or below its object that takes touches.</summary>
public abstract class Control : Component, IPointerDown, IPointerUp, IPointerExit
{
    /// <summary>Raised with true when it is pushed in and false when it comes up again, for the look of it.</summary>
    public event Action<bool>? PressChanged;

    public bool Interactable { get; set; } = true;

    public bool IsPressed
    {
        get;
        private set
        {
            if (field == value)
                return;
            field = value;
            PressChanged?.Invoke(value);
        }
    }

    public virtual void OnPointerDown(Pointer pointer) => IsPressed = Interactable;

    public void OnPointerUp(Pointer pointer) => IsPressed = false;

    public void OnPointerExit(Pointer pointer) => IsPressed = false;

    protected override void OnDisable() => IsPressed = false;
}
