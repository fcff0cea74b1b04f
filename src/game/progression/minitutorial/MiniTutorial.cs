namespace TorvakGym;

/// <summary>The short lessons that each introduce one feature. Saved games hold the names.</summary>
public enum MiniTutorial
{
    None,
    UnLock_CashTruck,
    UnLock_Buff,
    UnLock_CurrencyPurchase,
    UnLock_Market,
    UnLock_Remodeling,
    UnLock_Land,
    UnLock_BubbleAction,
    UnLock_MemberClick,
    UnLock_ReviewPopup,
    UnLock_NewMoneyBar,
}
