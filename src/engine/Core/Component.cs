using System.Collections;
using System.Diagnostics.CodeAnalysis;

namespace Orvik.Engine;

/// <summary>Behaviour attached to a <see cref="Engine.Node"/>.</summary>
public abstract class Component
{
    Node? _node;
    bool _isCreated;
    bool _isStarted;

    public Node Node => _node ?? throw new InvalidOperationException($"{GetType().Name} is not on a node yet.");

    public bool IsAlive => _node is { IsAlive: true };

    /// <summary>Enabled, on an active node of a loaded scene.</summary>
    public bool IsRunning { get; private set; }

    public bool IsEnabled
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    } = true;

    internal bool IsUpdating => IsRunning && _isStarted;

    /// <summary>Runs a timed sequence, at once up to its first wait. It ends with this node.</summary>
    public Job Run(IEnumerator sequence) => Sequence.Start(Node, sequence);

    public Job After(float seconds, Action action) => DelayedCall.Start(Node, seconds, null, action);

    public Job Every(float interval, Action action, float firstAfter = 0) =>
        DelayedCall.Start(Node, firstAfter, interval, action);

    /// <summary>Once, when first active in a loaded scene, after the whole tree it came with is built.</summary>
    protected internal virtual void Created() { }

    protected internal virtual void Enabled() { }

    /// <summary>Once, before the first update.</summary>
    protected internal virtual void Started() { }

    protected internal virtual void FixedUpdate() { }

    protected internal virtual void Update() { }

    protected internal virtual void LateUpdate() { }

    protected internal virtual void Disabled() { }

    /// <summary>At the end of the frame in which the node was destroyed, if this component was ever created.</summary>
    protected internal virtual void Destroyed() { }

    /// <summary>A collider of this node began to touch another; either of them may be a trigger.</summary>
    protected internal virtual void ContactBegan(Collider other) { }

    protected internal virtual void ContactEnded(Collider other) { }

    internal void AttachTo(Node node)
    {
        if (_node != null)
            throw new InvalidOperationException($"{GetType().Name} is already on {_node.Name}.");
        _node = node;
    }

    internal void Refresh()
    {
        if (_node == null)
            return;
        if (!_isCreated && _node.IsActiveInScene)
        {
            _isCreated = true;
            Host.Current.Lifecycle.Add(this);
            Log.Guard(this, static c => c.Created());
        }
        var running = _isCreated && IsEnabled && _node.IsActiveInScene;
        if (running == IsRunning)
            return;
        IsRunning = running;
        if (running && !_isStarted)
            Host.Current.Lifecycle.QueueStart(this);
        Log.Guard(this, running ? static c => c.Enabled() : static c => c.Disabled());
    }

    internal void Start()
    {
        if (_isStarted || !IsRunning)
            return;
        _isStarted = true;
        Log.Guard(this, static c => c.Started());
    }

    internal void Bury()
    {
        if (_isCreated)
            Log.Guard(this, static c => c.Destroyed());
    }
}

/// <summary>A reference can outlive its scene; these ask whether there is still something behind it.</summary>
public static class Liveness
{
    public static bool Exists([NotNullWhen(true)] this Component? component) => component is { IsAlive: true };

    public static bool Exists([NotNullWhen(true)] this Node? node) => node is { IsAlive: true };
}
