/*
 * Adds each hook to the list that the test hands in, as "name hook", so that probes sharing a list
 * show their order across nodes.
 */
namespace Orvik.Tests.Engine;

/// <summary>Writes down the hooks that it receives.</summary>
sealed class Probe(string name, List<string> calls) : Component
{
    /// <summary>
    /// Updates are not written down; a test that cares about them supplies the action.
    /// </summary>
    public Action? OnUpdate { get; init; }

    protected override void Created() => Note("created");

    protected override void Enabled() => Note("enabled");

    protected override void Started() => Note("started");

    protected override void Update() => OnUpdate?.Invoke();

    protected override void Disabled() => Note("disabled");

    protected override void Destroyed() => Note("destroyed");

    protected override void ContactBegan(Collider other) => Note("met " + other.Node.Name);

    protected override void ContactEnded(Collider other) => Note("left " + other.Node.Name);

    void Note(string call) => calls.Add($"{name} {call}");
}
