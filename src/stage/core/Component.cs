using System.Collections;

namespace Stage;

/// <summary>
/// Behaviour on a scene object. Its steps run only once the object is in the scene and active, so a constructor or a
/// template may set it up at leisure.
/// </summary>
public abstract class Component : INode
{
    SceneObject? _object;
    bool _enabled = true;
    bool _created;
    bool _started;

    /// <summary>
    /// The object that carries it. A component that was never added to one gets a new object here, which is how a
    /// widget's constructor lays itself out.
    /// </summary>
    public SceneObject Object
    {
        get
        {
            if (_object == null)
                new SceneObject(GetType().Name).Add(this);
            return _object!;
        }
    }

    public bool IsDestroyed { get; private set; }

    /// <summary>Enabled, on an object that is active in the scene.</summary>
    public bool IsRunning { get; private set; }

    public bool Enabled
    {
        get => _enabled;
        set
        {
            _enabled = value;
            SyncRunning();
        }
    }

    /// <summary>Lower orders update and late-update first; equal ones go in the order they entered the scene.</summary>
    protected internal virtual int UpdateOrder => 0;

    internal long Serial { get; set; }
    internal Steps ListedFor { get; set; }

    /// <summary>Runs once, when the object is first active. All creation steps of a tree precede its enable steps.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Runs once, after the first enable and before the first update.</summary>
    protected virtual void OnStart() { }

    protected virtual void OnUpdate() { }

    protected virtual void OnLateUpdate() { }

    protected virtual void OnDisable() { }

    /// <summary>Runs only if <see cref="OnCreate"/> did.</summary>
    protected virtual void OnDestroy() { }

    protected virtual void OnParentChanged() { }

    /// <summary>The machine went to sleep (true) or woke up (false).</summary>
    protected virtual void OnPause(bool paused) { }

    /// <summary>The window gained (true) or lost (false) the keyboard. The game plays on either way.</summary>
    protected virtual void OnFocus(bool focused) { }

    protected virtual void OnQuit() { }

    /// <summary>Runs the first step at once and the rest frame by frame, until the object is deactivated.</summary>
    public Routine StartRoutine(IEnumerator steps) => Routine.Start(this, steps);

    public void StopRoutines() => Routine.StopAll(this);

    /// <summary>Removes this component alone, at the end of the frame.</summary>
    public void DestroyComponent() => Scene.DestroyLater(this);

    internal void AttachTo(SceneObject owner) =>
        _object = _object == null ? owner : throw new InvalidOperationException($"{GetType().Name} has an object.");

    internal void Create()
    {
        if (_created || IsDestroyed || !_object!.ActiveInHierarchy)
            return;
        _created = true;
        Run(Steps.Create);
    }

    internal void SyncRunning()
    {
        var shouldRun = _created && _enabled && !IsDestroyed && _object!.ActiveInHierarchy;
        if (shouldRun == IsRunning)
            return;
        IsRunning = shouldRun;
        if (this is Sorted)
            _object!.Regather();
        if (shouldRun)
            Scheduler.Enlist(this, _started);
        else
            Scheduler.Stopped(this);
        Run(shouldRun ? Steps.Enable : Steps.Disable);
    }

    internal void Start()
    {
        if (_started || !IsRunning)
            return;
        _started = true;
        Run(Steps.Start);
    }

    internal void Tick(Steps step)
    {
        Start();
        if (IsRunning)
            Run(step);
    }

    internal void Notify(Steps step)
    {
        if (_created && !IsDestroyed)
            Run(step);
    }

    internal void Destroy()
    {
        if (IsDestroyed)
            return;
        Enabled = false;
        Notify(Steps.Destroy);
        IsDestroyed = true;
    }

    void Run(Steps step)
    {
        // What follows a fault only stumbles over what it left undone, and would bury it in the log.
        if (Engine.IsFaulted)
            return;
        try
        {
            switch (step)
            {
                case Steps.Update:
                    OnUpdate();
                    break;
                case Steps.LateUpdate:
                    OnLateUpdate();
                    break;
                case Steps.Create:
                    OnCreate();
                    break;
                case Steps.Enable:
                    OnEnable();
                    break;
                case Steps.Start:
                    OnStart();
                    break;
                case Steps.Disable:
                    OnDisable();
                    break;
                case Steps.Destroy:
                    OnDestroy();
                    break;
                case Steps.ParentChanged:
                    OnParentChanged();
                    break;
                case Steps.Pause or Steps.Resume:
                    OnPause(step == Steps.Pause);
                    break;
                case Steps.Focus or Steps.Blur:
                    OnFocus(step == Steps.Focus);
                    break;
                case Steps.Quit:
                    OnQuit();
                    break;
            }
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }
}
