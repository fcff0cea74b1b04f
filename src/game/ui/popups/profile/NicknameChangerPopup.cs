/*
 * Runs a paid nickname change through the two callbacks of PurchaseButton, using the rules and the
 * request of NicknameSetterPopup. HandleClick vets the typed name and calls proceed only if it
 * passes; HandlePaid then sends it, with Refund to hand back the price on refusal.
 */
namespace TorvakGym;

/// <summary>Changes the nickname for gold, which comes back if the backend refuses.</summary>
public sealed class NicknameChangerPopup : Component
{
    public const double Price = 50;

    public static readonly Template Template = Kit.Popup("NICKNAMECHANGER", window => new NicknameChangerPopup(window));

    readonly TorvakPopup _Popup;
    readonly TextField _InputField;
    readonly PurchaseButton _SetupButton = new("POPUP_NICKNAMECHANGER_CONFIRM");
    string _typedNickname = "";

    NicknameChangerPopup(PopupWindow window)
    {
        _Popup = window.Popup;
        window.Fill(
            Kit.Title("POPUP_NICKNAMECHANGER_TITLE"),
            NicknameSetterPopup.Form("POPUP_NICKNAMECHANGER_EXPLAIN", out _InputField),
            _SetupButton.Wide(420)
        );
    }

    public static event Action CompleteEvent = delegate { };

    protected override void OnStart()
    {
        // The button waits for the word list, and the reply may come after the button has gone,
        // hence Alive.
        NicknameSetterPopup.SetFilterList(
            () => _SetupButton.SetInteractable(false),
            () => _SetupButton.Alive()?.SetInteractable(true)
        );
        _SetupButton.Setup(new(T_Currency.Gold, Price), HandleClick, HandlePaid);
    }

    static void Refund() => PlayData.Money.Add(T_Currency.Gold, Price);

    void HandleClick(Action proceed)
    {
        // Kept from the click, so that HandlePaid registers the very name that was vetted.
        _typedNickname = _InputField.Text;
        if (NicknameSetterPopup.Vet(_typedNickname))
            proceed();
    }

    void HandlePaid() => NicknameSetterPopup.Register(_typedNickname, _Popup, () => CompleteEvent(), Refund);
}
