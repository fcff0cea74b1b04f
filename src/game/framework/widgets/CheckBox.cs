namespace Torvak.Engine;

/// <summary>Binds the <see cref="Toggle"/> on or below its object to a stored value.</summary>
public abstract class CheckBox : Component
{
    public abstract bool Current { get; set; }

    protected override void OnCreate()
    {
        var toggle = Object.InChildren<Toggle>()!;
        toggle.IsOn = Current;
        toggle.Changed += on => Current = on;
    }
}
