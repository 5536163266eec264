/*
 * Keeps the fighters of both sides and a queue of those still to play in the current round.
 * ConstructTurnsWithDice decides which side leads and builds the first queue; GetWhoseTurn then
 * hands out one fighter at a time and starts a new round when the queue is empty. Death is checked
 * both on entering and on leaving the queue, because fighters die in between. If either team is
 * null, the lists stay empty and no queue is ever built.
 */
using Orvik.Core;

namespace Orvik.Combat;

/// <summary>The two sides of a battle and the order of turns in the current round.</summary>
public sealed class Battle
{
    readonly List<CombatInput> _alliesList = [];
    readonly List<CombatInput> _enemiesList = [];
    readonly Queue<CombatInput> _countryballsTurnQueue = new();
    readonly bool _isComplete;
    bool _alliesStartFirst;

    public Battle(CombatInput?[]? allies, CombatInput?[]? enemies)
    {
        if (allies == null || enemies == null)
            return;
        _isComplete = true;
        // A fighter that failed to spawn takes no part.
        foreach (var ally in allies)
            if (ally != null)
                _alliesList.Add(ally);
        foreach (var enemy in enemies)
            if (enemy != null)
                _enemiesList.Add(enemy);
        _alliesList.ForEach(input => input.IsAlly = true);
        _enemiesList.ForEach(input => input.IsAlly = false);
    }

    public IReadOnlyList<CombatInput> AlliesList => _alliesList;
    public IReadOnlyList<CombatInput> EnemiesList => _enemiesList;

    public void ConstructTurnsWithDice(int diceAmount)
    {
        if (!_isComplete)
            return;
        // A 2 lets the enemies start, a 3 the allies. The choice is kept for later rounds.
        _alliesStartFirst = diceAmount > 2;
        ConstructQueue();
    }

    public void ConstructQueue()
    {
        if (!_isComplete)
            return;
        if (_alliesList.Count == 0 || _enemiesList.Count == 0)
        {
            Log.Error("AlliesList or enemiesList are empty, can't construct queue!");
            return;
        }
        // Turns left over from the old round are dropped, or a fighter could stand in the queue
        // twice.
        _countryballsTurnQueue.Clear();
        // The sides do not alternate: the whole leading side plays before the other.
        Add(_alliesStartFirst ? _alliesList : _enemiesList);
        Add(_alliesStartFirst ? _enemiesList : _alliesList);
        Log.Info(
            $"QUEUE is contructed with count: {_countryballsTurnQueue.Count}\n Allies: {_alliesList.Count}\n Enemies: {_enemiesList.Count}"
        );
    }

    /// <summary>The next living fighter; those who died since the queue was built are skipped.</summary>
    public CombatInput? GetWhoseTurn()
    {
        // Only an empty queue is rebuilt. If it holds nobody but the dead, the loop empties it and
        // the result is null; the next call then starts a new round.
        if (_countryballsTurnQueue.Count == 0)
            ConstructQueue();
        while (_countryballsTurnQueue.TryDequeue(out var next))
        {
            if (!next.IsDead())
                return next;
        }
        return null;
    }

    /// <summary>
    /// The fighter whose turn it is has already left the queue, so this is true from the start of
    /// the last turn.
    /// </summary>
    public bool DidAllPlayed()
    {
        foreach (var input in _countryballsTurnQueue)
        {
            if (!input.IsDead())
                return false;
        }
        return true;
    }

    public bool IsAlly(CombatInput country) => _alliesList.Contains(country);

    public bool CheckAlliesDead() => AllDead(_alliesList);

    public bool CheckEnemiesDead() => AllDead(_enemiesList);

    public void Add(IReadOnlyList<CombatInput> list)
    {
        foreach (var input in list)
        {
            if (!input.IsDead())
                _countryballsTurnQueue.Enqueue(input);
        }
    }

    /// <summary>
    /// True for an empty list as well, so a side without fighters counts as dead.
    /// </summary>
    static bool AllDead(List<CombatInput> list) => list.TrueForAll(input => input.IsDead());
}
