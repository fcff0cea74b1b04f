namespace TorvakGym;

/// <summary>Shows on or off on a button, to whose object it adds itself. A click does not toggle it: its owner does.</summary>
public sealed class ToggleButton : Component
{
    readonly Button toggleButton;
    readonly TorvakLocalizedText? toggleText;

    public ToggleButton(Button button, TorvakLocalizedText? text = null)
    {
        (toggleButton, toggleText) = (button, text);
        button.Add(this);
    }

    /// <summary>Also raised once at the start.</summary>
    public event Action<bool>? onToggleChanged;

    public event Action onClick
    {
        add => toggleButton.Clicked += value;
        remove => toggleButton.Clicked -= value;
    }

    public Color onColor { get; init; } = Color.White;
    public Color offColor { get; init; } = new(0.5f, 0.5f, 0.5f);
    public string onText { get; init; } = "";
    public string offText { get; init; } = "";
    public bool useOnOffText { get; init; }
    public bool isOn { get; set; }

    public void SetToggle(bool isOn)
    {
        this.isOn = isOn;
        onToggleChanged?.Invoke(isOn);
        Refresh();
    }

    public void Refresh()
    {
        toggleButton.Image.Color = isOn ? onColor : offColor;
        if (useOnOffText)
            toggleText?.SetText(isOn ? onText : offText);
    }

    protected override void OnStart() => SetToggle(isOn);
}
