namespace TorvakGym;

/// <summary>One free gift of the shop, lit until the player has looked at its page. Each kind keeps its own flag.</summary>
public abstract class ShopGiftNotifier<TSelf>(string unlockKey, string adId) : ShopOfferNotifier(adId)
    where TSelf : ShopGiftNotifier<TSelf>
{
    public static event Action<bool> LookedChangeEvent = delegate { };

    public static bool Looked
    {
        get;
        set => LookedChangeEvent(field = value);
    }

    public override bool IsThereTodo => IsUnlooked(unlockKey, adId);

    public override void OnInitialize()
    {
        base.OnInitialize();
        Looked = false;
    }

    protected static bool IsUnlooked(string unlockKey, string adId) => !Looked && IsOnOffer(unlockKey, adId);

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
