/*
 * Leaf tasks through which the behaviour tree acts on the town and on its agent. The search tasks
 * write what they find to a blackboard variable and fail when they find nothing; the others read
 * such a variable, or a fixed value, and give the agent an order. A search therefore has to run
 * before the task that uses its variable. Success means that the order was given, not that its
 * effect is complete.
 */
namespace Orvik.Playground.AI;

public sealed class EnterBuildingActionTask(Parameter<PlaygroundBuilding> building) : TreeTask
{
    protected override bool Run(Blackboard board)
    {
        // A building that is gone reads as null and fails here, as does one that can't be entered
        // from where the agent stands.
        if (building.Get(board) is not { } target || !target.CanEnter(board.Agent.Node.Position))
            return false;
        target.OnEnter(board.Agent);
        return true;
    }
}

public sealed class GetClosestBuildingActionTask(
    Parameter<PlaygroundItemData.BuildingFunction> buildingFunction,
    Variable<PlaygroundItem> closestBuilding
) : TreeTask
{
    /// <summary>
    /// Set also writes a null result, so a failed search clears the earlier find instead of leaving
    /// it to be used.
    /// </summary>
    protected override bool Run(Blackboard board) =>
        closestBuilding.Set(board, Town.GetClosestBuildingOf(buildingFunction.Get(board), board.Agent.Node.Position));
}

/// <summary>The first other countryball will do at any distance; only a nearer one within the limit replaces it.</summary>
public sealed class GetClosestCountryballActionTask(
    Variable<PlaygroundCountryball> closestCountryball,
    Parameter<float> maxDistance
) : TreeTask
{
    protected override bool Run(Blackboard board)
    {
        PlaygroundCountryball? best = null;
        var bestDistance = 0f;
        foreach (var other in Town.Countryballs)
        {
            var distance = Vector2.Distance(other.Node.Position.XY, board.Agent.Node.Position.XY);
            // With a limit of 60 and others at 200, 90, 50 and 55 in list order, 200 is taken
            // first, 90 is refused since it is not below 60, 50 replaces 200, and 55 is not nearer
            // than 50.
            if (other != board.Agent && (best == null || distance < Math.Min(bestDistance, maxDistance.Get(board))))
                (best, bestDistance) = (other, distance);
        }
        // With no other countryball around, Set is skipped and the variable keeps its earlier
        // value.
        return best != null && closestCountryball.Set(board, best);
    }
}

public sealed class GetClosestJobBuildingActionTask(Variable<PlaygroundBuilding> building) : TreeTask
{
    public override string Label => "Get Building for my Job";

    /// <summary>
    /// MinBy gives null for an empty list of workplaces, which fails the task before anything is
    /// written.
    /// </summary>
    protected override bool Run(Blackboard board) =>
        Town.GetCurrentJobBuildings(board.Agent.MyJob)
            .MinBy(workplace => Vector3.Distance(workplace.Node.Position, board.Agent.Node.Position))
            is { } closest
        && building.Set(board, closest);
}

public sealed class GetClosestOtherItemActionTask(
    Parameter<PlaygroundDraggable.Type> type,
    Variable<PlaygroundDraggable> closestOtherItem
) : TreeTask
{
    protected override bool Run(Blackboard board) =>
        closestOtherItem.Set(board, Town.GetClosestDraggableOf(type.Get(board), board.Agent.Node.Position));
}

public sealed class InteractOtherItemActionTask(Parameter<PlaygroundDraggable> otherItem) : TreeTask
{
    protected override bool Run(Blackboard board)
    {
        var item = otherItem.Get(board);
        item?.DoAction(board.Agent);
        // Tells only whether there was an item, not what DoAction made of it.
        return item != null;
    }
}

public sealed class MoveToTargetActionTask(Parameter<Node> target) : TreeTask
{
    protected override bool Run(Blackboard board)
    {
        if (target.Get(board) is not { } node)
            return false;
        // Takes the position as it is now, so following a moving target means running this task
        // again.
        board.Agent.SetDestination(node.Position);
        return true;
    }
}

public sealed class SetStateActionTask(Parameter<PlaygroundCountryball.State> state) : TreeTask
{
    public override string Label => $"Set state to {state}";

    protected override bool Run(Blackboard board)
    {
        board.Agent.SetState(state.Get(board));
        return true;
    }
}

public sealed class StopMovingActionTask : TreeTask
{
    protected override bool Run(Blackboard board)
    {
        board.Agent.ResetDestination();
        return true;
    }
}
