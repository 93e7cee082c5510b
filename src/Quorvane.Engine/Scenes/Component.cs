using Quorvane.Engine.Diagnostics;

namespace Quorvane.Engine.Scenes;

/// <summary>
/// A piece of behaviour on a <see cref="Scenes.Node"/>. The world calls only the per-step and per-frame callbacks that a
/// class overrides, and an exception in any callback is logged without ending the frame.
/// </summary>
public abstract partial class Component
{
    private bool _enabled = true;
    private bool _created;

    public Node Node { get; private set; } = null!;

    /// <summary>The component's own switch. Switching it off stops its callbacks but not its routines.</summary>
    public bool Enabled
    {
        get => _enabled;
        set
        {
            _enabled = value;
            if (Node is not null)
                RefreshActivity();
        }
    }

    /// <summary>True between <see cref="OnEnable"/> and <see cref="OnDisable"/>.</summary>
    public bool IsLive { get; private set; }

    /// <summary>False once the node has been destroyed.</summary>
    public bool IsAlive => Node.IsAlive;

    internal bool HasStarted { get; private set; }

    /// <summary>The callback lists that hold this component. It leaves them lazily, so coming back can be free.</summary>
    internal Callbacks ListedIn { get; set; }

    /// <summary>Goes up whenever all routines are stopped, which ends those that remember an older value.</summary>
    internal int RoutineEpoch { get; private set; }

    /// <summary>When <see cref="OnFrame"/> is called relative to other components.</summary>
    protected internal virtual FrameOrder Order => FrameOrder.Normal;

    /// <summary>Runs a routine up to its first wait. It ends with the node's activity; on an inactive node it never starts.</summary>
    public Routine StartRoutine(IEnumerator<Wait> steps) => World.Current.Routines.Start(this, steps);

    /// <summary>Does something after a wait, unless the node is deactivated first.</summary>
    public Routine After(Wait wait, Action action)
    {
        return StartRoutine(Steps());

        IEnumerator<Wait> Steps()
        {
            yield return wait;
            action();
        }
    }

    public void StopAllRoutines() => RoutineEpoch++;

    /// <summary>Once, as soon as the node is first active. Its template is whole by then, and its children came first.</summary>
    protected virtual void OnCreate() { }

    /// <summary>Once, just before the first step or frame, so that the maker can still place the node and set fields.</summary>
    protected virtual void OnStart() { }

    protected virtual void OnEnable() { }

    protected virtual void OnDisable() { }

    /// <summary>A pooled copy is about to be handed out again: put every per-use field back as the template had it.</summary>
    protected virtual void OnReuse() { }

    /// <summary>Every <see cref="Time.Step"/> seconds of scaled time, before bodies move.</summary>
    protected virtual void OnStep() { }

    /// <summary>Every frame, also at time scale 0.</summary>
    protected virtual void OnFrame() { }

    /// <summary>Every frame, after all routines.</summary>
    protected virtual void OnLateFrame() { }

    /// <summary>When the node is destroyed, if the component was ever created.</summary>
    protected virtual void OnDestroy() { }

    internal void AttachTo(Node node) => Node = Node is null ? node : throw new InvalidOperationException($"Already on {Node}.");

    internal void RefreshActivity()
    {
        if (Node.ActiveInTree && !_created)
        {
            _created = true;
            Guard(static self => self.OnCreate());
        }

        var live = _enabled && Node.ActiveInTree;
        if (live == IsLive)
            return;

        IsLive = live;
        if (live)
        {
            World.Current.Scheduler.Enlist(this);
            Guard(static self => self.OnEnable());
        }
        else
        {
            Guard(static self => self.OnDisable());
        }
    }

    internal void NotifyReused()
    {
        if (_created)
            Guard(static self => self.OnReuse());
    }

    internal void NotifyDestroyed()
    {
        if (_created)
            Guard(static self => self.OnDestroy());
    }

    /// <summary>Unguarded: the caller catches around its whole loop, which is cheaper than around each call.</summary>
    internal void Call(Callbacks callback)
    {
        if (!HasStarted)
        {
            HasStarted = true;
            Guard(static self => self.OnStart());
            if (!IsLive)
                return;
        }

        switch (callback)
        {
            case Callbacks.Step:
                OnStep();
                break;
            case Callbacks.Frame:
                OnFrame();
                break;
            case Callbacks.LateFrame:
                OnLateFrame();
                break;
        }
    }

    private void Guard(Action<Component> callback)
    {
        try
        {
            callback(this);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }
}
