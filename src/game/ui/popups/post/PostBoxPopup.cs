/*
 * Fetches the player's gifts from the backend, shows a PostBoxSlot for each and claims the one
 * whose button is pressed. Load shows the static ItemList while it is fresh and otherwise asks for
 * a new list, which ReadItems turns into PostItems, leaving out entries that do not parse. Claim
 * spends a gift at the backend, pays the reward only after a good reply and then forces a reload.
 * The cache and IsLoading are static, so they outlast a popup.
 */
using System.Globalization;
using Vellmor.Online;

namespace TorvakGym;

/// <summary>The gifts that the backend holds for the player, claimed one by one.</summary>
public sealed partial class PostBoxPopup : Component
{
    /// <summary>
    /// ExpireDate is now plus expire_sec, so that it can be compared with TorvakTimeManager's time.
    /// The currency is what follows the first underscore of item_code: X_Gold gives Gold.
    /// Enum.TryParse also takes numerals, so IsDefined turns away those that match no currency, and
    /// the upper bound on the seconds keeps AddSeconds from overflowing.
    /// </summary>
    public sealed record PostItem(string UID, string Message, Payment Reward, DateTime ExpireDate)
    {
        /// <summary>Null for an entry that lacks a value or has one that makes no sense.</summary>
        public static PostItem? Read(Dictionary<string, string> entry, DateTime now) =>
            entry.GetValueOrDefault("uid") is { Length: > 0 } uid
            && entry.GetValueOrDefault("item_code")?.Split('_', 2) is [_, var name]
            && Enum.TryParse<T_Currency>(name, ignoreCase: true, out var currency)
            && currency != T_Currency.None
            && Enum.IsDefined(currency)
            && Number(entry, "item_count") is { } amount
            && Amounts.Holds(amount)
            && Number(entry, "expire_sec") is { } seconds
            && seconds is >= 0
            && seconds < (DateTime.MaxValue - now).TotalSeconds
                ? new(uid, entry.GetValueOrDefault("message", ""), new(currency, amount), now.AddSeconds(seconds))
                : null;

        /// <summary>Why the entry is not taken, for the log: its count named when that is what is wrong.</summary>
        public static string Refusal(Dictionary<string, string> entry) =>
            (Number(entry, "item_count") is { } amount ? Amounts.Refusal("Its count", amount) : null)
            ?? "It lacks a value or has one that makes no sense.";

        /// <summary>
        /// Null when the value is missing or not a number. The invariant culture reads 1.5 alike
        /// whatever the device's language.
        /// </summary>
        static double? Number(Dictionary<string, string> entry, string name) =>
            double.TryParse(entry.GetValueOrDefault(name), CultureInfo.InvariantCulture, out var number)
                ? number
                : null;
    }

    const int Coins = 10;

    static readonly TimeSpan CacheLife = TimeSpan.FromSeconds(10);

    public static event Action PostBoxRewardedEvent = delegate { };

    public static List<PostItem>? ItemList { get; private set; }
    public static DateTime RefreshedTime { get; private set; }

    /// <summary>Stays true after a failed load, until one succeeds.</summary>
    public static bool IsLoading { get; private set; }

    /// <summary>
    /// Only Show runs completeCallback, so it is not called after an offline, network or backend
    /// failure, nor once the popup is destroyed.
    /// </summary>
    public void Load(Action? completeCallback = null, bool forceLoad = false)
    {
        ShowLoading(true);
        // Taken before the request, so the cache's age counts from the asking: asked at 12:00:00
        // and answered at 12:00:03, the list is fresh until 12:00:10.
        var now = TorvakTimeManager.NowTime;
        if (Blackboard.IsOfflineMode)
            SpawnManager.LocalizedToast("TOAST_FAILEDBYOFFLINEMODE");
        else if (!NetworkManager.NetworkAvailable)
            SpawnManager.LocalizedToast("TOAST_FAILEDBYNETWORK");
        else if (!forceLoad && ItemList != null && now - RefreshedTime <= CacheLife)
            Show(ItemList);
        else
            BackendManager.plugin.ListPost(HandleList);

        void HandleList(BackendReply reply)
        {
            if (!reply.Succeeded)
            {
                SpawnManager.LocalizedToast(BackendManager.FailureText(reply, "TOAST_FAILEDBYNETWORK"));
                Log.Info($"[PostBoxPopup] Loading failed. ErrorCode {reply.ErrorCode}");
                return;
            }
            (ItemList, RefreshedTime) = ([.. ReadItems(reply)], now);
            Show(ItemList);
        }

        void Show(List<PostItem> items)
        {
            ShowLoading(false);
            // The reply can come after the popup has gone; the list is cached by then, but there
            // are no slots left to fill.
            if (IsDestroyed)
                return;
            _slotParent.DestroyChildren();
            foreach (var item in items)
                _slotParent.AddChild(new PostBoxSlot()).Setup(item);
            _emptyObject.Active = items.Count == 0;
            _loadedObject.Active = true;
            completeCallback?.Invoke();
        }
    }

    protected override void OnEnable()
    {
        TorvakTimeManager.OnSecondChanged += HandleSecond;
        PostBoxSlot.RewardRequestEvent += Claim;
        BackendManager.PostBoxEvent += HandleNewPost;
    }

    protected override void OnDisable()
    {
        TorvakTimeManager.OnSecondChanged -= HandleSecond;
        PostBoxSlot.RewardRequestEvent -= Claim;
        BackendManager.PostBoxEvent -= HandleNewPost;
    }

    protected override void OnStart() => Load();

    static IEnumerable<PostItem> ReadItems(BackendReply reply)
    {
        foreach (var entry in reply.Entries("item"))
            if (PostItem.Read(entry, TorvakTimeManager.NowTime) is { } item)
                yield return item;
            else
                Log.Warning(
                    $"[PostBoxPopup] Skipping the item '{entry.GetValueOrDefault("uid")}'. {PostItem.Refusal(entry)}"
                );
    }

    void ShowLoading(bool loading) => IsLoading = _blockImage.Active = _loadingObject.Active = loading;

    void HandleNewPost() => Load();

    void HandleSecond(DateTime now)
    {
        // While IsLoading is true a tick asks for nothing, which keeps an expired item from
        // sending a request every second.
        if (!IsLoading && ItemList?.Exists(item => item.ExpireDate < now) == true)
            Load(forceLoad: true);
    }

    void Claim(PostBoxSlot slot, PostItem item)
    {
        // Covers the list from the tap until the Show of the reload below hides the blocker.
        _blockImage.Active = true;
        BackendManager.plugin.UsePost(item.UID, reply =>
        {
            if (!reply.Succeeded)
            {
                // Not simply false, since a load begun in the meantime still needs the blocker.
                _blockImage.Active = IsLoading;
                SpawnManager.LocalizedToast(BackendManager.FailureText(reply, "TOAST_POST_EXCEPTION"));
                return;
            }
            PlayData.Money.Add(item.Reward, with_popup: true);
            // A load may have replaced the slot while the claim was under way, and then there is
            // no position to shoot from.
            if (item.Reward.Currency != T_Currency.GoldBar && !slot.IsDestroyed)
            {
                var counter = CurrencyDisplay.FindMain(T_Currency.Gold);
                UIManagerExtensions.ShootCoins(slot.RewardShootStartPos, counter, item.Reward.Currency, Coins);
            }
            PostBoxRewardedEvent();
            // Forced, as the cached list still holds the claimed gift and may be under ten seconds
            // old.
            Load(forceLoad: true);
        });
    }
}
