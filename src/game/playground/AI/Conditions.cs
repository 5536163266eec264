/*
 * Holds the base class for leaf tasks and the conditions built on it. A condition only looks at
 * the agent, the blackboard or the town and changes nothing, so it can be asked again on every
 * tick. TreeTask turns the bool from Run into a Status, which lets composites such as AllOf use
 * conditions as gates in front of actions.
 */
namespace Orvik.Playground.AI;

/// <summary>A leaf of the tree: it succeeds or fails in the tick in which it starts.</summary>
public abstract class TreeTask : TreeNode
{
    protected static PlaygroundManager Town => PlaygroundManager.Instance;

    /// <summary>
    /// Sealed so that no task can answer Running; tasks therefore need no entry in the blackboard's
    /// Progress.
    /// </summary>
    public sealed override Status Tick(Blackboard board) => Run(board) ? Status.Success : Status.Failure;

    protected abstract bool Run(Blackboard board);
}

public class CompareConditionTask(
    Parameter<float> firstValue,
    CompareConditionTask.Comparison comparisonType,
    Parameter<float> secondValue
) : TreeTask
{
    public enum Comparison
    {
        BiggerThan,
        SmallerThan,
        EqualTo,
    }

    public override string Label => $"{firstValue} is {comparisonType} {secondValue}";

    protected override bool Run(Blackboard board)
    {
        var (first, second) = (firstValue.Get(board), secondValue.Get(board));
        // EqualTo allows for a small difference: 5 and 5.005 count as equal, 5 and 5.02 do not.
        return comparisonType switch
        {
            Comparison.BiggerThan => first > second,
            Comparison.SmallerThan => first < second,
            _ => Math.Abs((double)first - second) < 0.00999,
        };
    }
}

/// <summary>
/// Reuses the plain comparison by passing a parameter that reads the stat afresh at each check. The
/// stat's name goes along for the label, which then reads like "Hunger is SmallerThan 30".
/// </summary>
public sealed class CompareStatsConditionTask(
    CompareStatsConditionTask.Type stat,
    CompareConditionTask.Comparison comparisonType,
    Parameter<float> value
) : CompareConditionTask(new(board => Read(stat, board.Agent), stat.ToString()), comparisonType, value)
{
    public enum Type
    {
        Energy,
        Hunger,
        Joy,
    }

    static float Read(Type stat, PlaygroundCountryball agent) =>
        stat switch
        {
            Type.Energy => agent.Energy,
            Type.Hunger => agent.Hunger,
            _ => agent.Joy,
        };
}

public sealed class CanEnterBuildingConditionTask(Parameter<PlaygroundBuilding> building) : TreeTask
{
    /// <summary>
    /// Comparing with true makes a missing building count as one that can't be entered.
    /// </summary>
    protected override bool Run(Blackboard board) => building.Get(board)?.CanEnter(board.Agent.Node.Position) == true;
}

public sealed class HaveAvailableBuildingConditionTask(Parameter<PlaygroundItemData.BuildingFunction> buildingFunction)
    : TreeTask
{
    protected override bool Run(Blackboard board) => Town.HaveAvailableBuildingOf(buildingFunction.Get(board));
}

public sealed class HaveAvailableOtherItemConditionTask(Parameter<PlaygroundDraggable.Type> type) : TreeTask
{
    protected override bool Run(Blackboard board) => Town.HaveAvailableDraggableOf(type.Get(board));
}

public sealed class HaveJobConditionTask : TreeTask
{
    public override string Label => "Have Job";

    protected override bool Run(Blackboard board) => board.Agent.MyJob != PlaygroundItemData.JobType.None;
}

public sealed class HaveOtherCountryballsConditionTask : TreeTask
{
    /// <summary>
    /// The list includes the agent itself, so one entry means it is alone.
    /// </summary>
    protected override bool Run(Blackboard board) => Town.Countryballs.Count > 1;
}

/// <summary>
/// Used as the guard of the whole day: when it fails, Guard clears all progress, and the agent
/// starts afresh once active again.
/// </summary>
public sealed class IsBallActiveConditionTask : TreeTask
{
    protected override bool Run(Blackboard board) =>
        board.Agent is { IsActive: true, MyState: not PlaygroundCountryball.State.Inactive };
}

public sealed class IsStateConditionTask(Parameter<PlaygroundCountryball.State> state) : TreeTask
{
    protected override bool Run(Blackboard board) => board.Agent.MyState == state.Get(board);
}
