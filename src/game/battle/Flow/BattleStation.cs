/*
 * Ties a fighter to its place in the line. Set hands the fighter to the labels, gives the plate
 * the colour of its side and subscribes to the CombatManager, whose events then change the plate
 * as turns pass and the fight ends. Each call of Set subscribes again, so it is meant to be called
 * once for a station.
 */
using Orvik.Info;
using Orvik.Mobs;

namespace Orvik.Combat;

/// <summary>One place in the line: the fighter's stat labels and a plate that shows its side and its turn.</summary>
public sealed class BattleStation : Component
{
    static readonly Color AllyColor = new(0.6f, 1, 0.6f);
    static readonly Color EnemyColor = new(1, 0, 0);
    static readonly Color PlayerColor = new(0, 1, 0);
    static readonly Color TurnColor = new(1, 0.92156863f, 0.015686275f);

    Countryball? _myCountryball;
    Color _ownColor;

    public required Node countryballSpawnPoint { get; init; }
    public required SpriteRenderer stationSpriteRenderer { get; init; }
    public required StatInformation statInformation { get; init; }

    public Vector3 GetPosition() => countryballSpawnPoint.Position;

    public void Set(Countryball countryball, bool isAlly)
    {
        _myCountryball = countryball;
        statInformation.Set(countryball);
        // The player is tested first, or a player among the allies would get the paler green.
        _ownColor =
            countryball is PlayerCountryball ? PlayerColor
            : isAlly ? AllyColor
            : EnemyColor;
        stationSpriteRenderer.Color = _ownColor;
        var manager = CombatManager.Instance;
        manager.OnTurn += CombatManager_OnTurn;
        manager.OnFightOver += CombatManager_OnFightOver;
    }

    /// <summary>
    /// Each station hears of each turn, so the plate of the fighter who played before falls back to
    /// its own colour here.
    /// </summary>
    void CombatManager_OnTurn(object? sender, CombatManager.WhoseTurnArgs e) =>
        stationSpriteRenderer.Color = e.me == _myCountryball ? TurnColor : _ownColor;

    void CombatManager_OnFightOver(object? sender, EventArgs e) => stationSpriteRenderer.Color = _ownColor;
}
