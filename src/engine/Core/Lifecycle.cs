/*
 * Sorts components into one list per hook they override, so that a frame calls only hooks that do
 * something. Host.Frame drives the passes: pending starts, fixed updates, updates, starts again,
 * late updates, then burial. Destroyed components stay listed until that burial, so no list
 * shrinks during a pass.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Orvik.Engine;

/// <summary>Calls the components' hooks, in the order in which the components were created.</summary>
sealed class Lifecycle
{
    /// <summary>
    /// Shared by the hosts of all threads, hence concurrent; the answer depends only on the type.
    /// </summary>
    static readonly ConcurrentDictionary<(Type, string), bool> Overrides = new();

    readonly List<Component> _fixedUpdates = [];
    readonly List<Component> _updates = [];
    readonly List<Component> _lateUpdates = [];
    readonly Queue<Component> _toStart = [];
    readonly Queue<Component> _toBury = [];

    public void Add(Component component)
    {
        if (HasHook(component, nameof(Component.FixedUpdate)))
            _fixedUpdates.Add(component);
        if (HasHook(component, nameof(Component.Update)))
            _updates.Add(component);
        if (HasHook(component, nameof(Component.LateUpdate)))
            _lateUpdates.Add(component);
    }

    public void QueueStart(Component component) => _toStart.Enqueue(component);

    public void QueueBurial(Component component) => _toBury.Enqueue(component);

    /// <summary>
    /// Drains until empty, so a component queued by another's Start is started in the same call.
    /// </summary>
    public void StartPending()
    {
        while (_toStart.TryDequeue(out var component))
            component.Start();
    }

    public void FixedUpdate() => Call(_fixedUpdates, static c => c.FixedUpdate());

    public void Update() => Call(_updates, static c => c.Update());

    public void LateUpdate() => Call(_lateUpdates, static c => c.LateUpdate());

    public void BuryDestroyed()
    {
        if (_toBury.Count == 0)
            return;
        while (_toBury.TryDequeue(out var component))
            component.Bury();
        _fixedUpdates.RemoveAll(static c => !c.IsAlive);
        _updates.RemoveAll(static c => !c.IsAlive);
        _lateUpdates.RemoveAll(static c => !c.IsAlive);
    }

    static void Call(List<Component> components, Action<Component> hook)
    {
        // Indexed, with Count read anew, because a hook may append components; those are reached
        // in this same pass, where foreach would throw.
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i].IsUpdating)
                Log.Guard(components[i], hook);
        }
    }

    /// <summary>
    /// Reflection runs once per type and hook; an override is declared by a type other than
    /// Component.
    /// </summary>
    static bool HasHook(Component component, string name) =>
        Overrides.GetOrAdd((component.GetType(), name), static key =>
            key.Item1.GetMethod(key.Item2, BindingFlags.Instance | BindingFlags.NonPublic, [])?.DeclaringType
            != typeof(Component)
        );
}
