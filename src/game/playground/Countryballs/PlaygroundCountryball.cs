/*
 * Runs one inhabitant of the town: its needs, its walking and its current state. SetState stops
 * the old state's routine and starts the new one, and the state objects steer by writing
 * Destination, HasPath and the CanIncrease flags here. FixedUpdate walks while there is a path,
 * and Update raises or drains the needs by those flags. Setup must come before anything reads
 * Data, which throws until then.
 */
using Orvik.Control;
using Orvik.Data;
using Orvik.Mobs;
using Orvik.Utils;

namespace Orvik.Playground;

/// <summary>An inhabitant of the town. Its needs run from 0 to about 100, which is satisfied.</summary>
public sealed class PlaygroundCountryball : Component, IPlaygroundDraggable
{
    public const float Satisfied = 100;

    /// <summary>
    /// Twice the basic loss of 1 per second: a need at 50 is full after 25 seconds.
    /// </summary>
    const float GainPerSecond = 2;
    const float WalkSpeed = 2;
    const float ArrivalDistance = 0.2f;

    readonly LaughStatePlayground _laughState;
    readonly SleepStatePlayground _sleepState;
    readonly PatrolStatePlayground _patrolState;
    readonly MoveToStatePlayground _moveToState;
    Job? _stateRoutine;
    Animator? _animator;

    public PlaygroundCountryball() =>
        (_laughState, _sleepState, _patrolState, _moveToState) = (new(this), new(this), new(this), new(this));

    public enum State
    {
        Active,
        Patrol,
        MoveTo,
        Laugh,
        Sleep,
        Inactive,
    }

    public float Energy { get; set; }
    public float Hunger { get; set; }
    public float Joy { get; set; }
    public float WorkProgress { get; set; }
    public bool CanIncreaseEnergy { get; set; }
    public bool CanIncreaseHunger { get; set; }
    public bool CanIncreaseJoy { get; set; }
    public bool CanIncreaseWorkProgress { get; set; }
    public PlaygroundItemData.JobType MyJob { get; set; }
    /// <summary>
    /// Begins as Active, the enum's first value, so SetState(State.Active) on a new countryball
    /// does nothing.
    /// </summary>
    public State MyState { get; private set; }
    public Vector3 Destination { get; set; }
    public bool HasPath { get; set; }
    public bool IsActive { get; set; }

    public CountryballData Data
    {
        get => field ?? throw new InvalidOperationException($"{Node} is not set up.");
        private set;
    }

    public GFXController Gfx => field ??= Node.Child("CountryballGFX").Get<GFXController>();
    public SortCountryballSprite SpriteSorter => field ??= Node.Get<SortCountryballSprite>();
    public Node Transform => Node;

    public void Setup(CountryballData data)
    {
        Data = data;
        Energy = UtilsClass.RandomInt(30, 70);
        Hunger = UtilsClass.RandomInt(30, 70);
        Joy = UtilsClass.RandomInt(30, 70);
        SetState(State.Patrol);
        IsActive = true;
    }

    /// <summary>The town's own moves, kept switched off while the body's own animations play.</summary>
    public void AssignAnimator(Animator animator)
    {
        _animator = animator;
        _animator.IsEnabled = false;
    }

    public void SetState(State state)
    {
        if (state == MyState)
            return;
        // Cleared before OnEnter, since Laugh and Sleep switch their own flag on there.
        // CanIncreaseWorkProgress is left alone, as the work building looks after it.
        CanIncreaseEnergy = CanIncreaseHunger = CanIncreaseJoy = false;
        _stateRoutine?.Cancel();
        // Has to be set before OnEnter, where the resting states read it to choose their
        // animation.
        MyState = state;

        IPlaygroundCountryballState? behaviour = state switch
        {
            State.Patrol => _patrolState,
            State.MoveTo => _moveToState,
            State.Laugh => _laughState,
            State.Sleep => _sleepState,
            _ => null,
        };
        if (behaviour == null)
        {
            // Reached for Active and Inactive. Active alone shows the body and enables the
            // collider again, so an Inactive countryball has to pass through it before taking up
            // another state.
            Gfx.Node.Active = Node.Get<Collider>().IsEnabled = IsActive = state == State.Active;
            ResetDestination();
            Gfx.AnimateSleep(false);
            Gfx.AnimateBattleWon(false);
            return;
        }
        behaviour.OnEnter();
        _stateRoutine = Run(behaviour.OnAction());
    }

    public void SetDestination(Vector3 destination)
    {
        // Also takes effect when the state is already MoveTo, in which case SetState returns at
        // once.
        _moveToState.SetDestination(destination);
        SetState(State.MoveTo);
    }

    /// <summary>
    /// Ends the walk but not the state: after arriving in MoveTo, the countryball stays in it until
    /// SetState is called.
    /// </summary>
    public void ResetDestination()
    {
        HasPath = false;
        Destination = default;
        Gfx.AnimateWalk(false);
    }

    public void OnDrop(Vector3 firstPosition, Vector3 dropPosition)
    {
        // A mere tap on someone who stands by a door must not move them.
        if (firstPosition == dropPosition)
            return;
        // Tests a box around where the node stands now, against the obstacle layer alone (bit 12
        // of the mask). On a hit the countryball goes back to where the pointer picked it up.
        if (
            Physics
                .OverlapBox(Node.Position.XY, Vector2.One, 1 << PlaygroundObject.Layer)
                .Exists(hit => hit.Node.Find<PlaygroundObject>() != null)
        )
            Node.Position = firstPosition;
        SpriteSorter.SortUpdate();
    }

    protected override void Update()
    {
        var gain = GainPerSecond * Time.Delta;
        // Needs drain only while IsActive, but gains go on regardless. Playing drains energy 1.5
        // times as fast, so ten seconds cost 15 instead of 10. A step may end slightly past 0 or
        // 100, since the limit is tested before it and not after.
        var loss = IsActive ? Time.Delta : 0;

        if (CanIncreaseEnergy && Energy < Satisfied)
            Energy += gain;
        else if (Energy > 0)
            Energy -= loss * (CanIncreaseJoy ? 1.5f : 1);

        if (CanIncreaseHunger)
            Hunger += Hunger < Satisfied ? gain : 0;
        else if (Hunger > 0)
            Hunger -= loss * (CanIncreaseEnergy ? 1.2f : 1);

        if (CanIncreaseJoy)
            Joy += Joy < Satisfied ? gain : 0;
        else if (Joy > 0)
            Joy -= loss;

        if (CanIncreaseWorkProgress && WorkProgress < Satisfied)
            WorkProgress += gain;
    }

    protected override void FixedUpdate()
    {
        if (!HasPath || MyState is not (State.Patrol or State.MoveTo))
            return;
        var position = Node.Position;
        if (Vector3.Distance(position, Destination) < ArrivalDistance)
        {
            ResetDestination();
            return;
        }
        SpriteSorter.SortUpdate();
        Node.Position = position = position.MoveTowards(Destination, WalkSpeed * Time.FixedDelta);
        Node.LocalScale = new(Destination.X > position.X ? 1 : -1, 1, 1);
    }
}
