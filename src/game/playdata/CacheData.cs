/*
 * Keeps two per-second totals of PlayData.Member at hand, so that readers take a stored Value
 * instead of summing anew. Initialize subscribes each variable to static game events and then
 * computes it once; from then on those events drive Refresh, which computes, stores and notifies.
 * PlayData must have loaded first, because Compute reads PlayData.Member, which is null until
 * then. Compute looks up that part on each call, so a reload leaves no old part held here.
 */
namespace TorvakGym;

/// <summary>The gym's two income rates, worked out again only when something that they depend on changes.</summary>
public static class CacheData
{
    public abstract class CacheVariable<T>
        where T : struct
    {
        /// <summary>Raised by every refresh, whether or not the value changed.</summary>
        public event Action? ValueChangeEvent;

        public T Value { get; private set; }

        public void Initialize()
        {
            Subscribe();
            Refresh();
        }

        public void Refresh()
        {
            // Stored before the event is raised, so a listener that reads Value gets the new rate.
            Value = Compute();
            ValueChangeEvent?.Invoke();
        }

        protected abstract void Subscribe();

        protected abstract T Compute();

        /// <summary>
        /// Lets Subscribe attach Refresh to events that pass one argument: TCause is inferred from
        /// the event's delegate, and the argument is dropped.
        /// </summary>
        protected void Refresh<TCause>(TCause cause) => Refresh();
    }

    public sealed class CashPerSecondVariable : CacheVariable<double>
    {
        protected override void Subscribe()
        {
            MemberPlayRow.OnAcquired += Refresh;
            MemberPlayRow.OnLevelChanged += Refresh;
            MemberPlayRow.OnBodyLevelChanged += Refresh;
            MemberPlayRow.OnValuableChanged += Refresh;
            BuffPlayRow.OnActivateChanged += Refresh;
            StatManager.OnValidated += Refresh;
        }

        protected override double Compute() => PlayData.Member.TotalCashPerSecond;
    }

    public sealed class SweatPerSecondVariable : CacheVariable<double>
    {
        /// <summary>
        /// A cause missing from this list would leave the rate stale until one of the others fires.
        /// </summary>
        protected override void Subscribe()
        {
            BuildingPlayData.RemodelingLevelChangeEvent += Refresh;
            BuffPlayRow.OnActivateChanged += Refresh;
            FacilityPlayRow.BuffChangedEvent += Refresh;
            MemberPlayRow.OnAcquired += Refresh;
            MemberPlayRow.OnGymEquipmentChanged += Refresh;
            MemberPlayRow.OnValuableChanged += Refresh;
            StatManager.OnValidated += Refresh;
        }

        protected override double Compute() => PlayData.Member.TotalSweatPerSecond;
    }

    public static bool IsInitialized { get; private set; }
    public static CashPerSecondVariable CashPerSecond { get; } = new();
    public static SweatPerSecondVariable SweatPerSecond { get; } = new();

    public static void Initialize()
    {
        // A second pass would attach every handler again, and each event would then compute the
        // rate twice.
        if (IsInitialized)
        {
            Log.Info("[CacheData] CacheData is already initialized.");
            return;
        }
        IsInitialized = true;
        CashPerSecond.Initialize();
        SweatPerSecond.Initialize();
    }
}
