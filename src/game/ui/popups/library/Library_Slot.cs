namespace TorvakGym;

/// <summary>An entry of the catalogue: a card that opens its details once it is unlocked.</summary>
public abstract class Library_Slot<TKey> : Component
    where TKey : struct
{
    readonly Image _card = new();
    readonly Image _lock = Kit.Icon("lock", 56).Pinned(Side.BottomRight, -14, 22);
    readonly Button _button;

    protected Library_Slot()
    {
        _button = Kit.SlotButton(_card.Holding(Face, _lock)).OnClick(OpenDetails);
        Object.Holding(_button.Filling());
    }

    public TKey Target { get; private set; }

    /// <summary>The room for the picture.</summary>
    protected SceneObject Face { get; } = Kit.Stack().Filling(new Edges(14, 22, 14, 14));

    protected void Bind(TKey target, bool locked)
    {
        Target = target;
        _button.Interactable = !locked;
        _card.Sprite = Skin.Card(locked ? Palette.Lilac : Color.White);
        _lock.Enabled = locked;
    }

    protected abstract void OpenDetails();
}
