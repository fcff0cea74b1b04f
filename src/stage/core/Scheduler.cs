using System.Reflection;

namespace Stage;

[Flags]
enum Steps
{
    None = 0,
    Create = 1,
    Enable = 2,
    Start = 4,
    Update = 8,
    LateUpdate = 16,
    Disable = 32,
    Destroy = 64,
    ParentChanged = 128,
    Pause = 256,
    Resume = 512,
    Quit = 1024,
    Focus = 2048,
    Blur = 4096,
}

/// <summary>Calls the start and per-frame steps, and only of the running components that have them.</summary>
static class Scheduler
{
    static readonly Dictionary<Type, Steps> StepsByType = [];
    static readonly Queue<Component> Unstarted = [];

    public static Roster Updates { get; } = new(Steps.Update);
    public static Roster LateUpdates { get; } = new(Steps.LateUpdate);

    public static void Enlist(Component component, bool started)
    {
        if (!started)
            Unstarted.Enqueue(component);
        var steps = StepsOf(component.GetType());
        Updates.Offer(component, steps);
        LateUpdates.Offer(component, steps);
    }

    public static void RunStarts()
    {
        while (Unstarted.TryDequeue(out var component))
            component.Start();
    }

    static Steps StepsOf(Type type)
    {
        if (!StepsByType.TryGetValue(type, out var steps))
            StepsByType[type] = steps =
                IfOverridden("OnUpdate", Steps.Update) | IfOverridden("OnLateUpdate", Steps.LateUpdate);
        return steps;

        Steps IfOverridden(string method, Steps step) =>
            type.GetMethod(method, BindingFlags.Instance | BindingFlags.NonPublic, [])?.DeclaringType
            == typeof(Component)
                ? Steps.None
                : step;
    }

    /// <summary>A listed component stopped running; the rosters let go of it before their next run.</summary>
    public static void Stopped(Component component)
    {
        Updates.Stopped(component);
        LateUpdates.Stopped(component);
    }

    /// <summary>
    /// The running components of one step, by order and then by their entry into the scene. Pooled objects come and go
    /// every few frames, so newcomers are sorted among themselves and merged in, and the list is swept only after a stop.
    /// </summary>
    public sealed class Roster(Steps step)
    {
        static readonly Comparison<Component> ByOrder = static (a, b) =>
            (a.UpdateOrder, a.Serial).CompareTo((b.UpdateOrder, b.Serial));

        List<Component> _components = [];
        List<Component> _spare = [];
        readonly List<Component> _newcomers = [];
        bool _anyStopped;

        public void Offer(Component component, Steps steps)
        {
            if ((steps & ~component.ListedFor & step) == 0)
                return;
            component.ListedFor |= step;
            _newcomers.Add(component);
        }

        public void Stopped(Component component) => _anyStopped |= (component.ListedFor & step) != 0;

        public void Run()
        {
            if (_anyStopped || _newcomers.Count > 0)
                Rearrange();
            for (int i = 0, count = _components.Count; i < count; i++)
                _components[i].Tick(step);
        }

        // One pass that drops the stopped and merges in the newcomers. What comes during the run waits for the next.
        void Rearrange()
        {
            _anyStopped = false;
            Sweep(_newcomers);
            _newcomers.Sort(ByOrder);
            var (old, next) = (_components, 0);
            _spare.Clear();
            foreach (var component in old)
            {
                if (!Keeps(component))
                    continue;
                for (; next < _newcomers.Count && ByOrder(_newcomers[next], component) < 0; next++)
                    _spare.Add(_newcomers[next]);
                _spare.Add(component);
            }
            for (; next < _newcomers.Count; next++)
                _spare.Add(_newcomers[next]);
            _newcomers.Clear();
            old.Clear();
            (_components, _spare) = (_spare, old);
        }

        void Sweep(List<Component> components)
        {
            var kept = 0;
            for (var i = 0; i < components.Count; i++)
                if (Keeps(components[i]))
                    components[kept++] = components[i];
            components.RemoveRange(kept, components.Count - kept);
        }

        bool Keeps(Component component)
        {
            if (component.IsRunning)
                return true;
            component.ListedFor &= ~step;
            return false;
        }
    }
}
