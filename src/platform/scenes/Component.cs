using System.Diagnostics.CodeAnalysis;

namespace Spindrift.Platform.Scenes;

/// <summary>A piece of behaviour or looks on a <see cref="Scenes.Node"/>.</summary>
public abstract class Component
{
    private List<Routine>? _routines;
    private bool _isCreated;

    public Node Node { get; internal set; } = null!;
    public bool IsAlive { get; private set; } = true;

    internal bool IsRunning { get; private set; }
    internal bool IsStarted { get; set; }
    internal bool IsListed { get; set; }

    /// <summary>Lets a widget stand for its node, so that a template can list widgets as children.</summary>
    [return: NotNullIfNotNull(nameof(component))]
    public static implicit operator Node?(Component? component) => component?.Node;

    /// <summary>Runs a routine up to its first wait. On a hidden node it does not run at all.</summary>
    public Routine Start(IEnumerator<Wait> steps) =>
        IsAlive && Node.IsShown ? Runtime.Current.Scheduler.Start(this, steps) : Routine.Ended;

    /// <summary>Runs a single wait, typically a tween, as a routine of its own.</summary>
    public Routine Start(Wait wait) => Start(Routine.Only(wait));

    /// <summary>Calls <paramref name="action"/> after some seconds of game time (0: next frame). Ends like any routine.</summary>
    public Routine After(float seconds, Action action) => Start(Routine.Call(seconds, action));

    public void StopAllRoutines()
    {
        while (_routines is [.., var last])
            last.Stop();
    }

    /// <summary>Takes this component off its node.</summary>
    public void DestroyNow()
    {
        if (!IsAlive)
            return;
        IsAlive = false;
        FollowNode();
        if (_isCreated)
            Contained.Run(this, static component => component.OnDestroy());
        Node.Remove(this);
    }

    /// <summary>Once, the first time the node is shown.</summary>
    protected virtual void OnCreate() { }

    /// <summary>Every time the node is shown.</summary>
    protected virtual void OnEnable() { }

    /// <summary>Once, before the first frame in which the node is shown.</summary>
    protected internal virtual void OnStart() { }

    /// <summary>Every frame while the node is shown.</summary>
    protected internal virtual void OnFrame() { }

    /// <summary>Every time the node is hidden, and before its destruction. The routines have already ended.</summary>
    protected virtual void OnDisable() { }

    /// <summary>Once, if the component was ever created.</summary>
    protected virtual void OnDestroy() { }

    protected internal virtual void OnPause(bool paused) { }

    protected internal virtual void OnFocus(bool focused) { }

    protected internal virtual void OnQuit() { }

    internal void Adopt(Routine routine) => (_routines ??= []).Add(routine);

    internal void Release(Routine routine) => _routines?.Remove(routine);

    /// <summary>Catches up with the node's being shown or hidden. Any step may change that again.</summary>
    internal void FollowNode()
    {
        if (ShouldRun && !_isCreated)
        {
            _isCreated = true;
            Contained.Run(this, static component => component.OnCreate());
        }
        if (!ShouldRun)
            StopAllRoutines();
        if (ShouldRun == IsRunning)
            return;

        IsRunning = ShouldRun;
        if (IsRunning)
        {
            Runtime.Current.Graph.Enlist(this);
            Contained.Run(this, static component => component.OnEnable());
        }
        else
        {
            Contained.Run(this, static component => component.OnDisable());
        }
    }

    private bool ShouldRun => IsAlive && Node.IsShown;
}
