/*
 * Takes one off a saved timer at each second event and, once it is used up, has the subclass send
 * a truck and draws the next delay. The subclass keeps the timer and the delay range, and can ask
 * Route for the path. Nothing counts before OnInitialize has run and the cash truck tutorial is
 * completed.
 */
namespace TorvakGym;

/// <summary>Sends one kind of truck along the street from right to left, whenever its saved timer runs out.</summary>
public abstract class TruckTimetable<T> : TorvakSingleton<T>, IGameManagerListener
    where T : Component
{
    const float OutOfSight = 5;

    bool _isInitialized;

    /// <summary>It stands on the road.</summary>
    public required SceneObject _truckParent { get; init; }

    protected abstract int SecondsLeft { get; set; }
    protected abstract (int Min, int Max) DelayRange { get; }

    public virtual void OnInitialize() => _isInitialized = true;

    protected abstract void SpawnScheduledTruck();

    protected override void OnEnable() => TorvakTimeManager.OnSecondChanged += HandleSecondChanged;

    protected override void OnDisable() => TorvakTimeManager.OnSecondChanged -= HandleSecondChanged;

    protected (Vector2 Start, Vector2 End, float Duration) Route(float speed)
    {
        var (camera, y) = (MainCameraManager.Instance, _truckParent.Position.Y);
        var (start, end) = (camera.FinalMaxBoundary.X + OutOfSight, camera.FinalMinBoundary.X - OutOfSight);
        // With camera bounds at -10 and 10 and a speed of 5, the truck goes from 15 to -15 in 6
        // seconds.
        return (new(start, y), new(end, y), (start - end) / speed);
    }

    void HandleSecondChanged(DateTime _)
    {
        if (!_isInitialized || !PlayData.Common.CompletedMiniTutorials.Contains(MiniTutorial.UnLock_CashTruck))
            return;
        // Reads and saves in one step: a timer at 1 becomes 0 and sends the truck, and one already
        // at 0 sends it too.
        if (--SecondsLeft > 0)
            return;
        SpawnScheduledTruck();
        var delay = Rng.Range(DelayRange.Min, DelayRange.Max + 1);
        // Each point of the stat takes off one percent, and the cast drops the fraction: a delay
        // of 90 at 25 points gives 67.5, so 67.
        SecondsLeft = (int)((1 - StatManager.Get(T_Stat.Facility_CarTimeReduce) * 0.01) * delay);
    }
}
