/*
 * Runs a turn-based battle as a state machine. Init or InitCustomCombat loads the battle scene and
 * sets up the line-up, SelectWhoPlayFirst builds the turns from the die, and StartCombat then
 * opens each round. In a round, SetState picks the next fighter, DoAction plays his turn as a
 * coroutine, and GoNext decides whether another turn, the end of the round or the end of the
 * battle follows. The interface takes no part in this order: it listens to the events and calls
 * StartCombat.
 */
using System.Collections;
using Orvik.Core;
using Orvik.Data;
using Orvik.Mobs;

namespace Orvik.Combat;

/// <summary>Runs a battle: its six states, its rounds and the turn of each fighter.</summary>
public sealed partial class CombatManager : Component
{
    public enum CombatState
    {
        WaitingToStartCombat,
        Idle,
        FightTurn,
        TurnEnded,
        Win,
        Lost,
    }

    List<Fighter> _allyFighters = [];
    List<Fighter> _enemyFighters = [];
    CombatState _combatState;
    Battle _currentBattle = new(null, null);
    bool _didAllSpawn;
    bool _dieRolled;
    bool _isCustomCombat;
    /// <summary>
    /// Set by Init alone, so it stays null in a custom battle.
    /// </summary>
    CountryballData? _enemyCountry;
    CombatInput? _currentFighter;

    public static CombatManager Instance =>
        Host.Slot<CombatManager>() ?? throw new InvalidOperationException("No battle is loaded.");

    /// <summary>The manager of the running battle, unless there is none.</summary>
    public static CombatManager? Current => Host.Slot<CombatManager>() is { IsAlive: true } manager ? manager : null;

    /// <summary>Why the coming campaign battle is fought. It outlives the battle, for the return to the map.</summary>
    public static AttackType attackType
    {
        get => Host.Current.State<Statics>().AttackType;
        private set => Host.Current.State<Statics>().AttackType = value;
    }

    public static string territoryKey
    {
        get => Host.Current.State<Statics>().TerritoryKey;
        private set => Host.Current.State<Statics>().TerritoryKey = value;
    }

    public event EventHandler<WhoseTurnArgs>? OnTurn;
    public event EventHandler? OnCountryballsSpawned;
    public event EventHandler? OnDieRolled;
    /// <summary>
    /// Raised for the first round only; OnFightStart covers the later ones, so a listener that
    /// wants every round needs both.
    /// </summary>
    public event EventHandler<ActionArgs>? OnCombatStarted;
    public event EventHandler<ActionArgs>? OnFightStart;
    public event EventHandler? OnFightOver;
    public event EventHandler<BattleEndArgs>? OnBattleEnd;

    public bool IsIdle { get; private set; }
    public Countryball? PlayerCountryball { get; private set; }
    public IReadOnlyList<CombatInput> Allies => _currentBattle.AlliesList;
    public IReadOnlyList<CombatInput> Enemies => _currentBattle.EnemiesList;
    public bool IsCustomBattle => _isCustomCombat;
    public CombatState State => _combatState;

    public static void SaveCombat(AttackType attackType, string territoryKey)
    {
        // The class name is needed here: the parameters hide the properties, and a bare assignment
        // would only set a parameter to itself.
        CombatManager.attackType = attackType;
        CombatManager.territoryKey = territoryKey;
    }

    /// <summary>A campaign battle, called once the battle scene has loaded.</summary>
    public void Init(List<Fighter> allies, List<Fighter> enemies, GameScene battleScene, Fighter enemy)
    {
        _enemyCountry = enemy.country;
        Begin(allies, enemies, battleScene);
    }

    /// <summary>A preset battle, which pays nothing and returns to the main menu.</summary>
    public void InitCustomCombat(List<Fighter> allies, List<Fighter> enemies, GameScene battleScene)
    {
        _isCustomCombat = true;
        Begin(allies, enemies, battleScene);
    }

    /// <summary>
    /// Needs the line-up in place, because the turns are built on the current battle and Begin
    /// replaces that object when its scene has loaded.
    /// </summary>
    public void SelectWhoPlayFirst(int dice)
    {
        _dieRolled = true;
        _currentBattle.ConstructTurnsWithDice(dice);
        OnDieRolled?.Invoke(this, EventArgs.Empty);
    }

    /// <summary>Starts a round with the player's chosen action; ignored at any other moment.</summary>
    public void StartCombat(ActionType actionType)
    {
        // IsIdle cannot stand in for this check: it turns true when the line-up stands, even if
        // the die is still unrolled.
        if (!_didAllSpawn || !_dieRolled)
            return;
        var args = new ActionArgs(actionType);
        if (_combatState == CombatState.WaitingToStartCombat)
            OnCombatStarted?.Invoke(this, args);
        else if (_combatState == CombatState.Idle)
            OnFightStart?.Invoke(this, args);
        else
            return;
        // Comes after the event, so the buttons are already locked when the first fighter enters.
        SetState(CombatState.FightTurn);
    }

    public List<CombatInput> GetAlliesAlive() => Alive(Allies);

    public List<CombatInput> GetEnemiesAlive() => Alive(Enemies);

    protected override void Created() => Host.Slot<CombatManager>() = this;

    void Begin(List<Fighter> allies, List<Fighter> enemies, GameScene battleScene)
    {
        (_allyFighters, _enemyFighters) = (allies, enemies);
        Scenes.LoadAdditive(battleScene.ToString(), () =>
        {
            _currentBattle = Scenes.Find<CombatCreator>()!.ConfigureCombat(allies, enemies, true, true);
            // Known before the news goes out, so that the buttons and the weapon panel can find him.
            PlayerCountryball = Scenes.Find<PlayerCountryball>();
            OnCountryballsSpawned?.Invoke(this, EventArgs.Empty);
            IsIdle = true;
            _didAllSpawn = true;
        });
    }

    /// <summary>
    /// Enters a state and does its work at once, so calls can nest: with no fighter left, FightTurn
    /// goes to TurnEnded, which goes straight on to Idle. IsIdle is cleared each time, and only the
    /// Idle case sets it again.
    /// </summary>
    void SetState(CombatState state)
    {
        _combatState = state;
        IsIdle = false;
        switch (state)
        {
            case CombatState.FightTurn:
                _currentFighter = _currentBattle.GetWhoseTurn();
                if (_currentFighter == null)
                {
                    SetState(CombatState.TurnEnded);
                    return;
                }
                _currentFighter.OnEnter();
                OnTurn?.Invoke(
                    this,
                    new WhoseTurnArgs(_currentFighter.GetCountryball(), _currentBattle.IsAlly(_currentFighter))
                );
                Run(DoAction(_currentFighter));
                break;
            case CombatState.TurnEnded:
                SetState(CombatState.Idle);
                break;
            case CombatState.Idle:
                foreach (var input in GetAlliesAlive())
                    input.OnIdle();
                foreach (var input in GetEnemiesAlive())
                    input.OnIdle();
                IsIdle = true;
                // The next queue is ready before OnFightOver, whose listeners unlock the buttons.
                _currentBattle.ConstructQueue();
                OnFightOver?.Invoke(this, EventArgs.Empty);
                break;
            case CombatState.Win:
                BattleWon();
                break;
            case CombatState.Lost:
                BattleLost();
                break;
        }
    }

    /// <summary>
    /// Waits until the fighter reports that he is done, lets him leave, and gives the frame time to
    /// finish before the next step is chosen.
    /// </summary>
    IEnumerator DoAction(CombatInput fighter)
    {
        fighter.OnAction();
        yield return Wait.Until(fighter.IsDone);
        fighter.OnExit();
        yield return Wait.EndOfFrame;
        GoNext();
    }

    void GoNext()
    {
        if (_hasEnded)
            return;
        // Deaths are checked before the end of the round, so a fatal last blow ends the battle at
        // once. Allies come first: if both sides are dead, the battle is lost.
        if (_currentBattle.CheckAlliesDead())
            SetState(CombatState.Lost);
        else if (_currentBattle.CheckEnemiesDead())
            SetState(CombatState.Win);
        else if (_currentBattle.DidAllPlayed())
        {
            Log.Info("All played!");
            SetState(CombatState.TurnEnded);
        }
        else
            SetState(CombatState.FightTurn);
    }

    static List<CombatInput> Alive(IReadOnlyList<CombatInput> side)
    {
        var alive = new List<CombatInput>(side.Count);
        foreach (var input in side)
        {
            if (!input.IsDead())
                alive.Add(input);
        }
        return alive;
    }

    public sealed record WhoseTurnArgs(Countryball me, bool isAlly);

    public sealed record ActionArgs(ActionType playerAction);

    /// <summary>
    /// The gold has no sign of its own: isWon tells whether it was gained or lost. Custom battles
    /// pass 0 for both amounts.
    /// </summary>
    public sealed record BattleEndArgs(bool isWon, float star, float gold);

    /// <summary>
    /// Held by the host instead of a manager instance, so the values do not go when a battle's
    /// manager does.
    /// </summary>
    sealed class Statics
    {
        public AttackType AttackType;
        public string TerritoryKey = "";
    }
}
