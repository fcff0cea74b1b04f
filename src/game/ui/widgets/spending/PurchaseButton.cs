using Condition = (System.Func<bool> Test, string ToastKey, string ButtonText);

namespace TorvakGym;

/// <summary>Buys one thing at the price that its owner sets: it checks the money, pays and calls back.</summary>
public sealed class PurchaseButton : Component
{
    readonly SpendFace _face;
    bool _isSetup;
    Payment _price = Payment.Default;
    Action<Action>? _onClickPurchase;
    Action? _onPurchase;
    Action? _onPurchaseFailedByMoney;
    Condition[] _conditions = [];

    /// <summary>It is 300 wide unless sized or growing. One that <paramref name="repeats"/> keeps buying while held.</summary>
    public PurchaseButton(string captionKey = "", bool repeats = false) =>
        _face = new(this, captionKey, repeats, EAudioClip_SFX.Button_Normal);

    /// <summary>While false, no purchase button reacts.</summary>
    public static bool Clickable { get; set; } = true;

    public bool interactable { get; set; } = true;
    public bool EnoughMoney => PlayData.Money.HasEnough(_price);
    public TorvakLocalizedText Caption => _face.Caption;
    SimpleButton _purchaseButton => _face.Button;

    /// <summary>Tells the player which currency is short.</summary>
    public static void ToastShortOf(T_Currency currency)
    {
        if (currency != T_Currency.None)
            SpawnManager.LocalizedToast($"TOAST_CURRENCY_NEED_{currency.ToString().ToUpperInvariant()}");
    }

    /// <summary>A valid click pays at once.</summary>
    public void Setup(Payment price, Action? onPurchase) => Setup(price, proceed => proceed(), onPurchase);

    /// <summary>A valid click goes to <paramref name="onClickPurchase"/>, which pays by calling what it is given.</summary>
    public void Setup(Payment price, Action<Action>? onClickPurchase, Action? onPurchase, params Condition[] conditions)
    {
        (_onClickPurchase, _onPurchase, _conditions, _isSetup) = (onClickPurchase, onPurchase, conditions, true);
        SetPrice(price);
    }

    public void Setup(
        Payment price,
        Action<Action>? onClickPurchase,
        Action? onPurchase,
        Action? onPurchaseFailedByMoney,
        params Condition[] conditions
    )
    {
        _onPurchaseFailedByMoney = onPurchaseFailedByMoney;
        Setup(price, onClickPurchase, onPurchase, conditions);
    }

    public void SetPrice(Payment price)
    {
        _price = price;
        Refresh();
    }

    public void SetInteractable(bool state)
    {
        interactable = state;
        Refresh();
    }

    public void Refresh()
    {
        if (!_isSetup)
            return;
        var (blocked, _, buttonText) = CheckCondition();
        _face.SetUsable(!blocked && interactable && EnoughMoney);
        if (blocked)
            _face.SetText(buttonText);
        else if (_price.Amount > 0)
            _face.ShowPrice(_price);
        else
            _face.ShowLocalizedText("COMMON_FREE");
    }

    /// <summary>The first condition that blocks, if any does.</summary>
    public (bool Blocked, string ToastKey, string ButtonText) CheckCondition()
    {
        foreach (var (test, toastKey, buttonText) in _conditions)
            if (test())
                return (true, toastKey, buttonText);
        return (false, "", "");
    }

    /// <summary>Pays the price of this moment. The money was checked at the click.</summary>
    public void OnPurchase()
    {
        PlayData.Money.Subtract(_price);
        _onPurchase?.Invoke();
    }

    protected override void OnEnable()
    {
        MoneyPlayData.OnChangedMoney += HandleMoneyChange;
        Refresh();
    }

    protected override void OnStart() => _purchaseButton.OnClick += HandleClick;

    protected override void OnDisable() => MoneyPlayData.OnChangedMoney -= HandleMoneyChange;

    void HandleMoneyChange(T_Currency currency, double balance)
    {
        if (currency == _price.Currency)
            Refresh();
    }

    void HandleClick()
    {
        if (!Clickable)
            return;
        if (CheckCondition() is (true, var toastKey, _))
        {
            SpawnManager.LocalizedToast(toastKey);
            _purchaseButton.isClicking = false;
            return;
        }
        if (interactable)
            TryPurchase();
        Refresh();
    }

    void TryPurchase()
    {
        if (EnoughMoney)
        {
            _onClickPurchase?.Invoke(OnPurchase);
            return;
        }
        if (_onPurchaseFailedByMoney != null)
            _onPurchaseFailedByMoney();
        else
            ToastShortOf(_price.Currency);
        _purchaseButton.isClicking = false;
    }
}
