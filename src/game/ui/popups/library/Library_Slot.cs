/*
 * Builds the common card of the catalogue: a masked picture room, a name strip below it and a
 * lock. A subclass puts its picture into Face in its constructor, calls Bind from its Setup, and
 * reads Target again in OpenDetails.
 */
namespace TorvakGym;

/// <summary>An entry of the catalogue: a card that opens its details once it is unlocked.</summary>
public abstract class Library_Slot<TKey> : Component
    where TKey : struct
{
    const float NameHeight = 76;

    readonly Image _card = new();
    readonly Box _backdrop = new(Color.White, 22);
    /// <summary>
    /// The lock is centred on the name strip: 18 for the card's edge plus half of 76 puts it 56
    /// above the bottom.
    /// </summary>
    readonly Image _lock = Kit.Icon("lock", 52).CenteredOn(Side.Bottom, 0, 18 + NameHeight / 2);
    readonly TorvakLocalizedText _nameText = Kit.Text().FontSize(30).Wrapped().AlongBottom(NameHeight, 16, 12);
    readonly Button _button;

    protected Library_Slot()
    {
        _backdrop.Filling(new Edges(14, 18 + NameHeight, 14, 14)).With(new Mask { CornerRadius = 22 }).Holding(Face);
        // OpenDetails is bound here but runs the subclass's override, and only on a click, after
        // Bind has set Target.
        _button = Kit.SlotButton(_card.Holding(_backdrop, _nameText, _lock)).OnClick(OpenDetails);
        Object.Holding(_button.Filling());
    }

    public TKey Target { get; private set; }

    /// <summary>The room for the picture.</summary>
    protected SceneObject Face { get; } = Kit.Stack().Filling();

    protected void Bind(TKey target, string nameKey, Color backdrop, bool locked)
    {
        Target = target;
        // One value drives both: a locked card cannot be pressed, and its name makes room for the
        // lock.
        _button.Interactable = _nameText.Object.Active = !locked;
        _card.Sprite = Skin.Card(locked ? Palette.Pastel(Palette.Lilac) : Color.White);
        _backdrop.Color = locked ? Palette.Lilac : backdrop;
        _lock.Enabled = locked;
        _nameText.SetLocalizedText(nameKey);
    }

    protected abstract void OpenDetails();
}
