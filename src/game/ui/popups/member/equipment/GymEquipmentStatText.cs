/*
 * Writes a piece's base value into the text it is attached to. Setup chooses the piece; the text
 * is then rewritten on enabling and when that piece changes user.
 */
namespace TorvakGym;

/// <summary>Keeps a text at the sweat that a piece gives before any bonus.</summary>
public sealed class GymEquipmentStatText : Component
{
    readonly TorvakLocalizedText _text;
    GymEquipmentPlayRow? _target;

    /// <summary>Joins the text on its object.</summary>
    public GymEquipmentStatText(TorvakLocalizedText text) => (_text = text).Add(this);

    /// <summary>
    /// Not the number on display: the text shows TargetData.Value. It is 0 until Setup has run.
    /// </summary>
    public double ApplyValue => _target?.ApplyValue ?? 0;

    public void Setup(GymEquipmentPlayRow piece)
    {
        _target = piece;
        Refresh();
    }

    public void Refresh()
    {
        // Rounded to a whole number, so 12.4 reads +12. Without a piece the text is left as it
        // was.
        if (_target != null)
            _text.SetText($"<sprite=12>+{_target.TargetData.Value:0}");
    }

    protected override void OnEnable()
    {
        GymEquipmentPlayRow.OnUsingMemberChanged += HandleUserChanged;
        Refresh();
    }

    protected override void OnDisable() => GymEquipmentPlayRow.OnUsingMemberChanged -= HandleUserChanged;

    void HandleUserChanged(GymEquipmentPlayRow piece)
    {
        if (piece == _target)
            Refresh();
    }
}
