using System.Globalization;

namespace Orvik.Playground.AI;

public enum Status
{
    Failure,
    Success,
    Running,
}

/// <summary>One tree serves every countryball, so a node keeps its progress on the agent's blackboard.</summary>
public abstract class TreeNode
{
    public abstract Status Tick(Blackboard board);

    /// <summary>How the node reads in a drawing of the tree, where it has a label of its own.</summary>
    public virtual string? Label => null;

    public override string ToString() => Label ?? GetType().Name;
}

public sealed class Blackboard(PlaygroundCountryball agent)
{
    public PlaygroundCountryball Agent => agent;

    internal Dictionary<string, object?> Variables { get; } = [];

    /// <summary>Where each running node has got to: a child's index, or a deadline.</summary>
    internal Dictionary<TreeNode, float> Progress { get; } = [];
}

/// <summary>What a task is given: a fixed value, a variable, or something worked out from the blackboard.</summary>
public class Parameter<T>(Func<Blackboard, T?> read, string? shown = null)
{
    public static implicit operator Parameter<T>(T value) =>
        new(_ => value, Convert.ToString(value, CultureInfo.InvariantCulture));

    public T? Get(Blackboard board) => read(board);

    /// <summary>The fixed value, or the variable's name.</summary>
    public string Shown => shown ?? "(worked out)";

    public override string ToString() => Shown;
}

/// <summary>A named slot of the blackboard. Something destroyed reads as nothing.</summary>
public sealed class Variable<T>(string name)
    : Parameter<T>(
        board =>
            board.Variables.GetValueOrDefault(name) is T value and not Component { IsAlive: false } ? value : default,
        name
    )
{
    /// <summary>Writes a search's result, and says whether it found anything.</summary>
    public bool Set(Blackboard board, T? value) => (board.Variables[Shown] = value) != null;
}

/// <summary>Goes through its children while they answer <paramref name="carryOn"/>, resuming at one that was running.</summary>
public abstract class Composite(Status carryOn, TreeNode[] children) : TreeNode
{
    public override Status Tick(Blackboard board)
    {
        board.Progress.Remove(this, out var resumeAt);
        for (var i = (int)resumeAt; i < children.Length; i++)
        {
            var status = children[i].Tick(board);
            if (status == Status.Running)
                board.Progress[this] = i;
            if (status != carryOn)
                return status;
        }
        return carryOn;
    }
}

public sealed class AllOf(params TreeNode[] children) : Composite(Status.Success, children);

public sealed class FirstOf(params TreeNode[] children) : Composite(Status.Failure, children);

/// <summary>Runs its child while a condition holds; otherwise the agent forgets what it was doing.</summary>
public sealed class Guard(TreeNode condition, TreeNode child) : TreeNode
{
    public override Status Tick(Blackboard board)
    {
        if (condition.Tick(board) == Status.Success)
            return child.Tick(board);
        board.Progress.Clear();
        return Status.Failure;
    }
}

/// <summary>Repeats a step, once a tick, until the goal succeeds. It fails with the step, or when its time is up.</summary>
public sealed class Until(TreeNode goal, TreeNode step, float seconds) : TreeNode
{
    public override Status Tick(Blackboard board)
    {
        if (!board.Progress.Remove(this, out var deadline))
            deadline = Time.Now + seconds;
        if (goal.Tick(board) == Status.Success)
            return Status.Success;
        if (Time.Now > deadline || step.Tick(board) == Status.Failure)
            return Status.Failure;
        board.Progress[this] = deadline;
        return Status.Running;
    }
}

public sealed class Pause(float seconds) : TreeNode
{
    public override Status Tick(Blackboard board)
    {
        if (!board.Progress.Remove(this, out var end))
            end = Time.Now + seconds;
        if (Time.Now >= end)
            return Status.Success;
        board.Progress[this] = end;
        return Status.Running;
    }
}

public sealed class BehaviourTreeRunner(TreeNode tree, PlaygroundCountryball agent, float interval) : Component
{
    readonly Blackboard _board = new(agent);

    protected override void Started() => Every(interval, Tick, firstAfter: interval);

    void Tick()
    {
        // Nobody slips through a door while the player is carrying them.
        if (IsRunning && PlaygroundClickManager.Current?.Dragged != agent)
            tree.Tick(_board);
    }
}
