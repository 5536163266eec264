/*
 * Moves the spawned countryball through two checkpoints and then loads the terrain. Enabled clears
 * the shared lock and waits for the spawner to hand over the ball; a tap sets canMove and the
 * lock; Update then does the walking frame by frame. The lock is shared through the host's state,
 * so one walk at a time can start.
 */
using Orvik.Core;
using Orvik.Spawner;
using Orvik.Utils;

namespace Orvik.Control;

/// <summary>The door of a building scene: a tap walks the countryball out, back to the territory.</summary>
public sealed class BuildingClicker : Component, IPointerHandler
{
    const float NearEnough = 0.2f;

    public enum MovementState
    {
        First,
        Second,
    }

    public required Node firstCheckPoint { get; init; }
    public required Node secondCheckPoint { get; init; }
    public float speed { get; init; } = 2;

    public Node? targetTransform { get; private set; }
    public MovementState movementState { get; private set; }
    public bool canMove { get; private set; }

    static bool _lockMovementForEach
    {
        get => Host.Current.State<Lock>().IsLocked;
        set => Host.Current.State<Lock>().IsLocked = value;
    }

    protected override void Enabled()
    {
        // Clears a lock left set by a walk that was cut short, which would otherwise block taps
        // here.
        _lockMovementForEach = false;
        Scenes.Find<CountryballSpawner>()?.OnSpawned += (_, args) => targetTransform = args.countryballTransform;
    }

    void IPointerHandler.PointerPressed()
    {
        if (_lockMovementForEach || UtilsClass.IsPointerOverUIObject())
            return;
        canMove = _lockMovementForEach = true;
        // A negative X scale mirrors the ball, turning it round when the door isn't on the right
        // of the screen.
        if (!UtilsClass.IsOnRightOfTheScreen(Node.Position) && targetTransform.Exists())
            targetTransform.LocalScale *= new Vector3(-1, 1, 1);
        Scenes.Find<GFXController>()?.AnimateWalk(true);
    }

    protected override void Update()
    {
        if (!canMove || !targetTransform.Exists() || !firstCheckPoint.Exists() || !secondCheckPoint.Exists())
            return;
        if (movementState == MovementState.First)
        {
            // Each frame covers a share of the remaining distance, so the ball slows as it nears.
            // At speed 2 and 0.02 seconds a frame, that share is 0.06.
            targetTransform.Position = Vector3.Lerp(
                targetTransform.Position,
                firstCheckPoint.Position,
                Math.Clamp(Time.Delta * (speed + 1), 0, 1)
            );
            // Such easing only approaches its goal, so coming within NearEnough counts as arrival.
            // The second leg then begins in the same frame.
            if (Vector3.Distance(targetTransform.Position, firstCheckPoint.Position) > NearEnough)
                return;
            movementState = MovementState.Second;
        }
        var step = Math.Clamp(Time.Delta * speed, 0, 1);
        targetTransform.LocalScale = Vector3.Lerp(targetTransform.LocalScale, Vector3.Zero, step);
        targetTransform.Position = Vector3.Lerp(targetTransform.Position, secondCheckPoint.Position, step);
        if (Vector3.Distance(targetTransform.Position, secondCheckPoint.Position) > NearEnough)
            return;
        TerrainManager.LoadFromGM();
        canMove = _lockMovementForEach = false;
    }

    sealed class Lock
    {
        public bool IsLocked;
    }
}
