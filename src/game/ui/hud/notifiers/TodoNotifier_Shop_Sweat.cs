namespace TorvakGym;

/// <summary>Free sweat waits in the shop.</summary>
public sealed class TodoNotifier_Shop_Sweat() : ShopOfferNotifier(targetAdId)
{
    public const string targetAdId = "Shop_Money_SweatReward";

    public static event Action<bool> LookedChangeEvent = delegate { };

    public static bool Looked
    {
        get;
        set => LookedChangeEvent(field = value);
    }

    public static bool IsActive => !Looked && IsOnOffer("SHOPTAB_MONEYTAB", targetAdId);

    public override bool IsThereTodo => IsActive;

    public override void OnInitialize()
    {
        base.OnInitialize();
        Looked = false;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        LookedChangeEvent += Refresh;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        LookedChangeEvent -= Refresh;
    }
}
