namespace TorvakGym;

/// <summary>Makes a keyed object something that the hand can point at, until its button is clicked.</summary>
public sealed class TutorialGuideModule(Button button) : Component
{
    readonly List<Button> _inactivedButtons = [];
    Action? _closeMethod;

    public event Action ClickEvent = delegate { };

    public Button Button => button;

    /// <summary>Until <see cref="Close"/>, the object's other buttons ignore touches.</summary>
    public void SetCloseMethod(Action method)
    {
        foreach (
            var other in Object.AllInChildren<Button>().Where(other => other != button && other.Image.TakesTouches)
        )
        {
            other.Image.TakesTouches = false;
            _inactivedButtons.Add(other);
        }
        _closeMethod = method;
    }

    public void Close()
    {
        foreach (var other in _inactivedButtons)
            other.Image.TakesTouches = other.Enabled = true;
        _inactivedButtons.Clear();
        _closeMethod?.Invoke();
        _closeMethod = null;
    }

    protected override void OnStart() => button.Clicked += () => ClickEvent();
}
