/*
 * Assembles the behaviour tree that picks what a countryball does next. Branches are tried in
 * order until one succeeds or keeps running, and a running branch is resumed on the next tick
 * without testing the earlier ones again. The helper methods build the recurring errands, most of
 * them as a search, a walk and an action at the target. The static variables are only named slots;
 * their values lie on each agent's blackboard.
 */
using static Orvik.Playground.AI.CompareConditionTask.Comparison;
using Function = Orvik.Playground.PlaygroundItemData.BuildingFunction;
using ItemType = Orvik.Playground.PlaygroundDraggable.Type;
using Need = Orvik.Playground.AI.CompareStatsConditionTask.Type;
using State = Orvik.Playground.PlaygroundCountryball.State;

namespace Orvik.Playground.AI;

/// <summary>How a countryball spends its day: needs first, then work, then company. An errand once begun is seen through.</summary>
public static class TownLife
{
    const float Low = 30;
    const float Desperate = 10;

    // Long enough to walk across the whole town.
    const float LongestWalk = 180;

    /// <summary>
    /// One slot serves eating, sleeping and playing alike, which works because each errand searches
    /// again before it reads the slot.
    /// </summary>
    static readonly Variable<PlaygroundItem> Place = new("place");
    static readonly Variable<PlaygroundBuilding> Workplace = new("workplace");
    static readonly Variable<PlaygroundDraggable> Snack = new("snack");
    static readonly Variable<PlaygroundCountryball> Friend = new("friend");
    /// <summary>
    /// The search yields an item, while the entering tasks need the building component on its node.
    /// </summary>
    static readonly Parameter<PlaygroundBuilding> PlaceBuilding = new(board =>
        Place.Get(board)?.Node.Find<PlaygroundBuilding>()
    );
    /// <summary>
    /// Draws a new number at every read, so each check is a fresh throw.
    /// </summary>
    static readonly Parameter<float> Whim = new(_ => Rng.Range(0f, 1f));

    /// <summary>
    /// With energy at 20 and neither bed nor coffee to be had, the Low branch fails and the agent
    /// goes on to company or work. Only below 10 does it lie down where it is, so the Low branches
    /// must stay ahead of the Desperate ones.
    /// </summary>
    public static TreeNode Tree() =>
        new Guard(
            new IsBallActiveConditionTask(),
            new FirstOf(
                When(Need.Hunger, Low, Visit(Function.Eat), Fetch(ItemType.Food)),
                When(Need.Energy, Low, Visit(Function.Sleep), Fetch(ItemType.Coffee)),
                When(Need.Joy, Low, Visit(Function.Play), MeetFriend()),
                When(Need.Energy, Desperate, Rest(State.Sleep, Need.Energy)),
                When(Need.Joy, Desperate, Rest(State.Laugh, Need.Joy)),
                new AllOf(Sometimes(0.15f), MeetFriend()),
                new AllOf(
                    new HaveJobConditionTask(),
                    new HaveAvailableBuildingConditionTask(Function.Work),
                    Enter(new GetClosestJobBuildingActionTask(Workplace), Workplace)
                ),
                Stroll()
            )
        );

    static AllOf When(Need need, float below, params TreeNode[] remedies) =>
        new(new CompareStatsConditionTask(need, SmallerThan, below), new FirstOf(remedies));

    /// <summary>
    /// A share of 0.15 succeeds in about 15 of 100 checks. While the meeting that follows is
    /// running, the throw is not repeated.
    /// </summary>
    static CompareConditionTask Sometimes(float share) => new(Whim, SmallerThan, share);

    static AllOf Visit(Function function) =>
        new(
            new HaveAvailableBuildingConditionTask(function),
            Enter(new GetClosestBuildingActionTask(function, Place), PlaceBuilding)
        );

    /// <summary>
    /// The checks after the walk run in the tick of arrival, on the building that the last search
    /// stored.
    /// </summary>
    static AllOf Enter(TreeNode search, Parameter<PlaygroundBuilding> building) =>
        new(
            WalkTo(search, new(board => building.Get(board)?.Node), within: 2),
            new CanEnterBuildingConditionTask(building),
            new EnterBuildingActionTask(building)
        );

    static AllOf Fetch(ItemType type) =>
        new(
            new HaveAvailableOtherItemConditionTask(type),
            WalkTo(new GetClosestOtherItemActionTask(type, Snack), new(board => Snack.Get(board)?.Node), within: 2),
            new InteractOtherItemActionTask(Snack)
        );

    static AllOf MeetFriend() =>
        new(
            new HaveOtherCountryballsConditionTask(),
            WalkTo(
                new GetClosestCountryballActionTask(Friend, 60f),
                new(board => Friend.Get(board) is { MyState: not State.Inactive } friend ? friend.Node : null),
                within: 5.5f,
                seconds: 10
            ),
            new StopMovingActionTask(),
            new SetStateActionTask(State.Laugh),
            new Pause(5),
            Stroll()
        );

    /// <summary>Makes do without a building, until somewhat recovered or disturbed.</summary>
    static AllOf Rest(State state, Need need) =>
        new(
            new SetStateActionTask(state),
            new Until(
                new CompareStatsConditionTask(need, BiggerThan, 60f),
                new IsStateConditionTask(state),
                seconds: 60
            ),
            Stroll()
        );

    /// <summary>
    /// The state test must come before the state is set: an agent already on patrol keeps its
    /// destination, any other first drops the one left from its last errand. The pause holds the
    /// branch for two seconds before the needs are looked at again.
    /// </summary>
    static AllOf Stroll() =>
        new(
            new FirstOf(new IsStateConditionTask(State.Patrol), new StopMovingActionTask()),
            new SetStateActionTask(State.Patrol),
            new Pause(2)
        );

    /// <summary>Searches anew at every step, since the target may be taken, moved or sold on the way.</summary>
    static Until WalkTo(TreeNode search, Parameter<Node> target, float within, float seconds = LongestWalk)
    {
        // A missing target counts as endlessly far, so it can't pass for an arrival.
        Parameter<float> distance = new(board =>
            target.Get(board) is { } node ? Vector3.Distance(node.Position, board.Agent.Node.Position) : float.MaxValue
        );
        // The same search node stands in goal and step, which is fine only as long as it finishes
        // within its tick and keeps no progress. It comes first in both, since distance and
        // movement read the variable it writes.
        return new(
            new AllOf(search, new CompareConditionTask(distance, SmallerThan, within)),
            new AllOf(search, new MoveToTargetActionTask(target)),
            seconds
        );
    }
}
