namespace Strata.Platform;

/// <summary>A behaviour on a node. The engine calls the hooks; whatever one throws is logged and play goes on.</summary>
public abstract class Component : Entity
{
    bool _enabled = true;
    bool _created;
    List<Action>? _endings;

    /// <summary>Set when the component is added, so not yet in its constructor.</summary>
    public Node Node { get; internal set; } = null!;

    public bool Enabled
    {
        get => _enabled;
        set
        {
            _enabled = value;
            RefreshRunning();
        }
    }

    /// <summary>Enabled, on an active node of a loaded scene.</summary>
    public bool IsRunning { get; private set; }

    /// <summary>Among components that start together, lower numbers go first; equals go in the order of the tree.</summary>
    public int StartOrder { get; init; }

    internal bool HasStarted { get; private set; }

    /// <summary>Runs the routine up to its first wait. It pauses while the node is inactive and ends with this component.</summary>
    public Routine StartRoutine(IEnumerable<Wait> steps) => Routines.Start(this, steps);

    public void StopRoutines() => Routines.StopAll(this);

    /// <summary>Calls back after <paramref name="seconds"/> of scaled time, unless this is destroyed first.</summary>
    public Routine After(float seconds, Action callback)
    {
        return StartRoutine(Steps());

        IEnumerable<Wait> Steps()
        {
            yield return Wait.Seconds(seconds);
            callback();
        }
    }

    /// <summary>Once, as soon as the node is in a scene, active or not. The whole tree it came with is there.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, some time after the component first runs, before its first update and its first picture.</summary>
    protected virtual void Start() { }

    /// <summary>Every <see cref="Time.FixedDelta"/> of scaled time, before physics.</summary>
    protected virtual void FixedUpdate() { }

    protected virtual void Update() { }

    /// <summary>After all updates, routines, tweens and animation.</summary>
    protected virtual void LateUpdate() { }

    protected virtual void OnFocus(bool focused) { }

    protected virtual void OnDisable() { }

    protected virtual void OnDestroy() { }

    /// <summary>Calls back when this is destroyed, after its <see cref="OnDestroy"/>; at once if it is already.</summary>
    public void WhenDestroyed(Action ending)
    {
        if (IsDestroyed)
            ending();
        else
            (_endings ??= []).Add(ending);
    }

    public sealed override void DestroyNow()
    {
        if (IsDestroyed)
            return;
        End();
        Node.Remove(this);
    }

    /// <summary>As soon as the component has its node, which may still be dormant.</summary>
    internal virtual void OnAttach() { }

    internal void Create()
    {
        if (_created || IsDestroyed)
            return;
        _created = true;
        Log.Guard(this, static component => component.OnCreate());
        RefreshRunning();
    }

    internal void RefreshRunning()
    {
        var running = _created && _enabled && !IsDestroyed && Node.IsActiveInTree;
        if (running == IsRunning)
            return;
        IsRunning = running;
        if (!running)
        {
            Log.Guard(this, static component => component.OnDisable());
            return;
        }
        if (!HasStarted)
            Lifecycle.StartLater(this);
        Log.Guard(this, static component => component.OnEnable());
    }

    internal void RunStart()
    {
        HasStarted = true;
        Log.Guard(this, static component => component.Start());
    }

    internal void Run(Phase phase)
    {
        if (phase == Phase.Update)
            Update();
        else if (phase == Phase.FixedUpdate)
            FixedUpdate();
        else
            LateUpdate();
    }

    internal void Focus(bool focused) => Log.Guard(() => OnFocus(focused));

    internal void End()
    {
        if (IsDestroyed)
            return;
        IsDestroyed = true;
        RefreshRunning();
        if (_created)
            Log.Guard(this, static component => component.OnDestroy());
        foreach (var ending in _endings ?? [])
            Log.Guard(ending);
        _endings = null;
    }
}
