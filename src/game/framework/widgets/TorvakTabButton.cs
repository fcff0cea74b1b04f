namespace Torvak.Engine;

/// <summary>A tab's page that wants to be set up once, while active, before any tab is shown.</summary>
public interface ITabButtonCanvas
{
    void Initialize();
}

/// <summary>One tab of a row. It starts locked.</summary>
public sealed class TorvakTabButton(
    Button _Button,
    TorvakLocalizedText _text_label,
    params SceneObject[] _targetObjects
) : Component
{
    readonly string _initialTextKey = _text_label.key;
    bool _isUnlocked;

    public event Action<TorvakTabButton>? onClickTab;

    public Sprite? _selectedSprite { get; init; }
    public Color _selectedColor { get; init; } = Color.White;
    public Color _selectedTextColor { get; init; } = Color.White;
    public float _selectedHeight { get; init; }

    public Sprite? _notSelectedSprite { get; init; }
    public Color _notSelectedColor { get; init; } = Color.Grey;
    public Color _notSelectedTextColor { get; init; } = Color.Grey;
    public float _notSelectedHeight { get; init; }

    /// <summary>The key of the toast for a click while locked.</summary>
    public string _lockedToastMessage { get; init; } = "";

    public bool _IsTab { get; private set; }

    public void Initialize()
    {
        foreach (var target in _targetObjects)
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
            _text_label.SetLocalizedText(_initialTextKey);
        else
            _text_label.SetText("?");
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
        foreach (var target in _targetObjects)
            target.Active = tab;
        _Button.Image.Sprite = tab ? _selectedSprite : _notSelectedSprite;
        _Button.Image.Color = tab ? _selectedColor : _notSelectedColor;
        _text_label.RichText.Color = tab ? _selectedTextColor : _notSelectedTextColor;
        if (!Object.ActiveInHierarchy)
            return;
        Tween.KillAll(Object);
        var height = tab ? _selectedHeight : _notSelectedHeight;
        // The width is read anew at each step, since the row may not have been laid out yet.
        Tween
            .Value(Object.SizeDelta.Y, height, 0.3f, y => Object.SizeDelta = Object.SizeDelta with { Y = y })
            .Ease(Ease.OutBack)
            .For(Object);
    }

    protected override void OnCreate() => _Button.Clicked += ForceClick;
}
