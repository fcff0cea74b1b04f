/*
 * Touches come in through AddTouchCount, and OnUpdate, once initialized, holds their number
 * against the limit over windows of about a second.
 */
namespace TorvakGym;

/// <summary>Stops the game with a hold-to-continue popup when touches come faster than a hand can make them.</summary>
public sealed class AntiAutoMouseModule : Component, IGameManagerListener
{
    bool isInitialized;
    int touchCount;
    float elapsedTime;
    bool isBlocking;

    public int touchLimitPerSeconds { get; init; } = 20;

    public void OnInitialize() => isInitialized = true;

    public void AddTouchCount() => touchCount++;

    public void OpenBlockPopup()
    {
        isBlocking = true;
        TorvakUIManager.OpenPopup<AntiAutoMousePopup>("ANTIAUTOMOUSE").Setup(() => isBlocking = false);
    }

    protected override void OnUpdate()
    {
        if (!isInitialized)
            return;
        // The reset comes before the check, so a new window starts from zero.
        if (elapsedTime >= 1)
            (touchCount, elapsedTime) = (0, 0);
        else
            elapsedTime += Frame.DeltaTime;
        // With the limit at 20, the 21st touch opens the popup; isBlocking prevents a second one
        // until it calls back.
        if (!isBlocking && touchCount > touchLimitPerSeconds)
            OpenBlockPopup();
    }
}
