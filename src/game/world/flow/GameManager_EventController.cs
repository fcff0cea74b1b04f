/*
 * Keeps pairs of subscribe and unsubscribe actions under string keys and runs them as the
 * component is enabled and disabled. Initialize registers the pairs and then enables them itself.
 * A pair whose purpose is served is taken out by key through RemoveModule, which also unsubscribes
 * it.
 */
namespace TorvakGym;

/// <summary>Holds keyed subscriptions that last until they have served their purpose.</summary>
public sealed class GameManager_EventController : Component
{
    const string ReviewPopupKey = "리뷰팝업";

    readonly OrderedDictionary<string, Module> _modules = [];
    bool _isInitialize;

    public void Initialize()
    {
        _isInitialize = true;
        SetRegistry();
        OnEnable();
    }

    public void AddModule(string key, Func<bool> condition, Action? onEnable, Action? onDisable)
    {
        // The condition is tested once, here; an entry that fails it is not stored, and nothing is
        // subscribed until OnEnable runs.
        if (condition())
            _modules[key] = Module.Create(onEnable, onDisable);
    }

    public void RemoveModule(string key)
    {
        if (_modules.Remove(key, out var module))
            module.Disable();
    }

    protected override void OnEnable()
    {
        // An enable that comes before Initialize finds nothing registered, so Initialize calls
        // this again.
        if (!_isInitialize)
            return;
        foreach (var module in _modules.Values)
            module.Enable();
    }

    protected override void OnDisable()
    {
        foreach (var module in _modules.Values)
            module.Disable();
    }

    void SetRegistry() =>
        AddModule(
            ReviewPopupKey,
            () => PlayData.Member.GetRow(T_Member.Otaku).IsAcquired,
            () => MemberPlayRow.OnAcquired += UnlockReviewPopup,
            () => MemberPlayRow.OnAcquired -= UnlockReviewPopup
        );

    void UnlockReviewPopup(MemberPlayRow acquired)
    {
        TutorialManager.Unlock("MINITUTORIAL_REVIEWPOPUP");
        // Unsubscribes this very handler, so one acquired member is enough.
        RemoveModule(ReviewPopupKey);
    }

    public sealed record Module(Action? onEnable, Action? onDisable)
    {
        public static Module Create(Action? onEnable, Action? onDisable) => new(onEnable, onDisable);

        public void Enable() => onEnable?.Invoke();

        public void Disable() => onDisable?.Invoke();
    }
}
