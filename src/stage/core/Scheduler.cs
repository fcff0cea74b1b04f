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

    public sealed class Roster(Steps step)
    {
        readonly List<Component> _components = [];
        bool _unsorted;

        public void Offer(Component component, Steps steps)
        {
            if ((steps & ~component.ListedFor & step) == 0)
                return;
            component.ListedFor |= step;
            _components.Add(component);
            _unsorted = true;
        }

        public void Run()
        {
            DropStopped();
            if (_unsorted)
                _components.Sort(static (a, b) => (a.UpdateOrder, a.Serial).CompareTo((b.UpdateOrder, b.Serial)));
            _unsorted = false;
            for (int i = 0, count = _components.Count; i < count; i++)
                _components[i].Tick(step);
        }

        void DropStopped()
        {
            var kept = 0;
            for (var i = 0; i < _components.Count; i++)
            {
                var component = _components[i];
                if (component.IsRunning)
                    _components[kept++] = component;
                else
                    component.ListedFor &= ~step;
            }
            _components.RemoveRange(kept, _components.Count - kept);
        }
    }
}
