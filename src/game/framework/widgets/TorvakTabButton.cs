namespace Torvak.Engine;

/// <summary>A tab's page that wants to be set up once, while active, before any tab is shown.</summary>
public interface ITabButtonCanvas
{
    void Initialize();
}

/// <summary>One tab of a row. It starts locked.</summary>
public sealed class TorvakTabButton(Button button, TorvakLocalizedText label, params SceneObject[] targetObjects)
    : Component
{
    readonly string _initialTextKey = label.key;
    bool _isUnlocked;

    public event Action<TorvakTabButton>? onClickTab;

    public Look Selected { get; init; } = new(null, Color.White, Color.White, 0);
    public Look NotSelected { get; init; } = new(null, Color.Grey, Color.Grey, 0);

    /// <summary>The key of the toast for a click while locked.</summary>
    public string _lockedToastMessage { get; init; } = "";

    public bool _IsTab { get; private set; }

    public void Initialize()
    {
        foreach (var target in targetObjects)
        {
            target.Active = true;
            target.Get<ITabButtonCanvas>()?.Initialize();
            target.Active = false;
        }
    }

    public void SetUnlock(bool unlock)
    {
        _isUnlocked = unlock;
        if (unlock)
            label.SetLocalizedText(_initialTextKey);
        else
            label.SetText("?");
    }

    public void ForceClick()
    {
        if (_isUnlocked)
            onClickTab?.Invoke(this);
        else if (!string.IsNullOrWhiteSpace(_lockedToastMessage))
            SpawnManager.LocalizedToast(_lockedToastMessage);
    }

    public void SetTab(bool tab)
    {
        _IsTab = tab;
        foreach (var target in targetObjects)
            target.Active = tab;
        var look = tab ? Selected : NotSelected;
        (button.Image.Sprite, button.Image.Color, label.RichText.Color) = (look.Sprite, look.Color, look.TextColor);
        if (!Object.ActiveInHierarchy)
            return;
        Tween.KillAll(Object);
        // The width is read anew at each step, since the row may not have been laid out yet.
        Tween
            .Value(Object.SizeDelta.Y, look.Height, 0.3f, y => Object.SizeDelta = Object.SizeDelta with { Y = y })
            .Ease(Ease.OutBack)
            .For(Object);
    }

    protected override void OnCreate() => button.Clicked += ForceClick;

    public sealed record Look(Sprite? Sprite, Color Color, Color TextColor, float Height);
}
