namespace TorvakGym;

/// <summary>Switches the canvas on its object with one of the menu's tabs, for a layout that binds it to their events.</summary>
public sealed class MenuPanelTabCanvas(T_MenuPanelTab flag) : Component
{
    readonly T_MenuPanelTab _flag = flag;

    public event Action ShowEvent = delegate { };
    public event Action HideEvent = delegate { };

    public T_MenuPanelTab Flag => _flag;

    CanvasPanel _canvas => field ??= Object.Require<CanvasPanel>();

    public void Show()
    {
        _canvas.Set(true);
        ShowEvent();
    }

    public void Hide()
    {
        _canvas.Set(false);
        HideEvent();
    }

    public void HandleMenuTabButtonClickEvent(T_MenuPanelTab tab)
    {
        if (tab == _flag)
            Show();
        else
            Hide();
    }

    public void HandleMenuCloseEndEvent() => Hide();
}
