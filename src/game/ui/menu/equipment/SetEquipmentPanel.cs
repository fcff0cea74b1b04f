/*
 * Lets the player choose a member for a piece of equipment. IconClickEvent leads to Activate,
 * which stores the piece, darkens the scene and lifts the members onto the emphasis layer; a
 * touched member is then passed with the piece to the equip popup. Inactivate undoes all this,
 * from the close button or as the popup's callback. Between uses only the canvas is off, so the
 * component can still hear the event that starts it.
 */
namespace TorvakGym;

/// <summary>Darkens all but the members, and gives a piece to the one who is touched.</summary>
public sealed class SetEquipmentPanel : Component
{
    public static readonly Template<SetEquipmentPanel> Template = new(() => new());

    static readonly string[] DistractingPools = ["UI_CharMessage", "GAMEUI_MAKEMONEY", "GAMEUI_GETSWEAT"];

    readonly Canvas _canvas = new() { Enabled = false };
    readonly GymEquipmentDisplay _equipment = new(190);
    readonly Button _closeButton = Kit.CloseButton();
    /// <summary>
    /// Null while no choice is going on; SetTarget keeps it in step with the canvas.
    /// </summary>
    GymEquipmentPlayRow? _target;

    SetEquipmentPanel() =>
        this.With(_canvas)
            .Filling()
            .Holding(
                Kit.Card(
                        _equipment,
                        Kit.Paragraph("SETEQUIPMENTPANEL_GUIDE").Growing(),
                        _closeButton.OnClick(Inactivate)
                    )
                    .AlongBottom(250, Kit.TabBarHeight + Kit.Margin, Kit.Margin)
            );

    public static event Action<bool> ActivateChangeEvent = delegate { };

    public void Activate(GymEquipmentPlayRow piece)
    {
        SetTarget(piece);
        MainCameraManager.Instance.SetEmphasize(true, 0.3f);
        MoveMembersTo(Layers.Emphasis);
        _equipment.Setup(piece.Type);
        ActivateChangeEvent(true);
    }

    public void Inactivate()
    {
        SetTarget(null);
        // The members return to their own layer in the callback, not at once, so they are not
        // darkened while the emphasis is still fading.
        MainCameraManager.Instance.SetEmphasize(false, 0.1f, () => MoveMembersTo(Layers.Member));
        ActivateChangeEvent(false);
    }

    protected override void OnEnable()
    {
        GymEquipmentTab_StorageSlot.IconClickEvent += Activate;
        MemberEntity.TouchDownEvent += HandleMemberTouch;
    }

    protected override void OnDisable()
    {
        // Removing a handler can give null by its type, but the empty delegate that the property
        // starts with remains in the list.
        GymEquipmentTab_StorageSlot.IconClickEvent = (GymEquipmentTab_StorageSlot.IconClickEvent - Activate)!;
        MemberEntity.TouchDownEvent -= HandleMemberTouch;
    }

    // Only the figures: fingers do not find what is on the emphasis layer.
    static void MoveMembersTo(int layer) =>
        MemberEntity.SpawnedList.ForEach(member => member.CharacterScaler.SetLayerAll(layer));

    void SetTarget(GymEquipmentPlayRow? piece)
    {
        _target = piece;
        _canvas.Enabled = piece != null;
        // The canvases of these pools are off just while a piece is set. A pool that is missing,
        // or has no canvas, is skipped.
        foreach (var key in DistractingPools)
            TorvakObjectPoolManager.GetPool(key)?.Object.Get<Canvas>()?.Enabled = piece == null;
    }

    void HandleMemberTouch(MemberEntity member)
    {
        // Touches are heard at other times too, so they count only while a piece is set. The panel
        // stays open here and leaves closing to the callback.
        if (_target != null)
            GymEquipmentEquipPopup.Ask(_target, member.Target, Inactivate);
    }
}
