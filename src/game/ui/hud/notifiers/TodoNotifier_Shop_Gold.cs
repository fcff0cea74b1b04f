namespace TorvakGym;

/// <summary>Free gold waits in the shop.</summary>
public sealed class TodoNotifier_Shop_Gold() : ShopOfferNotifier(targetAdId)
{
    public const string targetAdId = "Shop_Gold_GoldReward";

    public static event Action<bool> LookedChangeEvent = delegate { };

    public static bool Looked
    {
        get;
        set => LookedChangeEvent(field = value);
    }

    public static bool IsActive => !Looked && IsOnOffer("SHOPTAB_GOLDTAB", targetAdId);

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
