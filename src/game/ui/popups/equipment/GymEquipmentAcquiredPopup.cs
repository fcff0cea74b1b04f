/*
 * Looks a type up by its number and shows it through the inherited Show with its own stat text.
 * Its confirm button closes the window before raising the static event.
 */
namespace TorvakGym;

/// <summary>Celebrates a new type of equipment.</summary>
public sealed class GymEquipmentAcquiredPopup : GymEquipmentDetailPopup
{
    public static readonly Template Template = Kit.Popup(
        "GYMEQUIPMENT_ACQUIRED",
        window => new GymEquipmentAcquiredPopup(window)
    );

    readonly Button _confirmButton = Kit.Button("POPUP_GYMEQUIPMENTACQUIRED_CONFIRM", Tone.Go);

    /// <summary>
    /// The base constructor has filled the window by now, so Window is set and the button is added
    /// to the shared contents.
    /// </summary>
    GymEquipmentAcquiredPopup(PopupWindow window)
        : base(window.MustAnswer()) => Window.Holding(_confirmButton.OnClick(Confirm));

    /// <summary>
    /// Starts as an empty delegate, so Confirm can raise it without a null check.
    /// </summary>
    public static event Action CompleteEvent = delegate { };

    public void Setup(int type)
    {
        var data = Data.Lib.GymEquipment.Get(type);
        Show(data, GymEquipmentPlayRow.SweatADropOf(data), "POPUP_GYMEQUIPMENTACQUIRED_STAT");
    }

    void Confirm()
    {
        _popup.Close();
        CompleteEvent();
    }
}
