/*
 * Builds a Battle from two lists of fighters. ConfigureCombat chooses the side of the screen for
 * each team, CreateStations lays out one station per fighter, and Spawn puts the fighter at index
 * i on the station at index i. Stations come first, because a fighter takes its position from its
 * station and its facing from that position. A fighter that cannot be built leaves a null, which
 * Battle passes over.
 */
using Orvik.Control;
using Orvik.Core;
using Orvik.Country;
using Orvik.Data;
using Orvik.Mobs;
using Orvik.Utils;

namespace Orvik.Combat;

/// <summary>Lays out both teams on their stations and spawns the fighters.</summary>
public sealed class CombatCreator : Component
{
    public const int StationsPerColumn = 6;
    const float ColumnSpacing = 10;
    const float RowSpacing = 6;

    /// <summary>
    /// Keeps its value between calls: without a random lineup the allies stay on the side of the
    /// last toss, or on the right if there was none.
    /// </summary>
    bool _leftForAllies;

    public required Func<Node> leftStationTransform { get; init; }
    public required Func<Node> rightStationTransform { get; init; }
    public required Node spawnParentLeft { get; init; }
    public required Node spawnParentRight { get; init; }

    public Battle ConfigureCombat(List<Fighter> allies, List<Fighter> enemies, bool randomLineup, bool canShuffle)
    {
        if (canShuffle)
        {
            // Reorders the caller's own lists, and has to happen before spawning, where the index
            // decides the station.
            UtilsClass.Shuffle(allies);
            UtilsClass.Shuffle(enemies);
        }
        if (randomLineup)
            _leftForAllies = UtilsClass.TossCoin();
        var (left, right) = _leftForAllies ? (allies, enemies) : (enemies, allies);
        // Has to come before Spawn: the fighters copy the position of their station and would not
        // follow if its parent moved later.
        SpreadSides(Math.Max(left.Count, right.Count));
        var leftStations = CreateStations(leftStationTransform, true, left.Count);
        var rightStations = CreateStations(rightStationTransform, false, right.Count);
        var alliedInputs = Spawn(allies, _leftForAllies ? leftStations : rightStations, true);
        var enemyInputs = Spawn(enemies, _leftForAllies ? rightStations : leftStations, false);
        return new Battle(alliedInputs, enemyInputs);
    }

    /// <summary>Sets the two sides as far apart as the screen gives a line of this size.</summary>
    void SpreadSides(int largestSide)
    {
        var front = BattleFraming.FrontLine(largestSide, Display.Current.Aspect);
        // Only X changes; the height and depth of the parent stay as they are.
        spawnParentLeft.LocalPosition = spawnParentLeft.LocalPosition with { X = -front };
        spawnParentRight.LocalPosition = spawnParentRight.LocalPosition with { X = front };
    }

    /// <summary>Columns of six, from the middle outward; the last column is centred on the line.</summary>
    public List<BattleStation> CreateStations(Func<Node> station, bool isOnLeft, int countriesCount)
    {
        var stations = new List<BattleStation>(countriesCount);
        var parent = isOnLeft ? spawnParentLeft : spawnParentRight;
        // Rounds up: 6 fighters give one column, 7 give two and 0 give none.
        var columns = (countriesCount + StationsPerColumn - 1) / StationsPerColumn;
        for (var column = 0; column < columns; column++)
        {
            var isLast = column == columns - 1;
            // Taking 1 off before the remainder and adding it after keeps a full last column at 6
            // instead of 0: 12 fighters give 11 % 6 + 1 = 6, and 8 give 2.
            var count = isLast ? (countriesCount - 1) % StationsPerColumn + 1 : StationsPerColumn;
            // Two fighters stand at 3 and -3. The 15 is the same centring for a full column, 6 / 2
            // * 5, and changes with the spacing or the column size.
            var top = isLast ? RowSpacing / 2 * (count - 1) : 15;
            for (var row = 0; row < count; row++)
            {
                // The first column stands on the parent itself, and further ones move away from
                // the middle, to the left or to the right.
                var node = station().At(column * ColumnSpacing * (isOnLeft ? -1 : 1), top - row * RowSpacing);
                parent.Add(node);
                stations.Add(node.Get<BattleStation>());
            }
        }
        return stations;
    }

    public static CombatInput?[]? Spawn(List<Fighter>? fighters, List<BattleStation> stations, bool isAlly)
    {
        // Fighters and stations are paired by index, so the counts must match. A null result makes
        // the Battle incomplete, and it then builds no turns.
        if (fighters == null || fighters.Count != stations.Count)
            return null;
        var inputs = new CombatInput?[fighters.Count];
        for (var i = 0; i < fighters.Count; i++)
        {
            // A null entry keeps its slot empty, so those after it still get their own stations.
            if (fighters[i] is not Fighter fighter)
                continue;
            try
            {
                inputs[i] = SpawnOne(fighter, stations[i], isAlly);
            }
            catch (Exception error) when (error is not OutOfMemoryException)
            {
                // A fighter that cannot be made takes no part; the battle goes on with the others.
                inputs[i] = null;
            }
        }
        return inputs;
    }

    public static Sprite? GetSoldierHat(AIType aiType)
    {
        var assets = GameAssetsHandler.Assets;
        // An AI type that is not listed gives null, which SetHat receives as it is.
        return aiType switch
        {
            AIType.Attacker => assets.attackerHatSprite,
            AIType.Standard => assets.standardHatSprite,
            AIType.Defender => assets.defenderHatSprite,
            AIType.Healer => assets.healerHatSprite,
            AIType.Sleeper => assets.sleeperHatSprite,
            AIType.Diseased => assets.diseasedHatSprite,
            AIType.Veteran => assets.veteranHatSprite,
            AIType.AntiTank => assets.antiTankHatSprite,
            _ => null,
        };
    }

    /// <summary>
    /// Makes the node, places and turns it, spawns it, and only then adds the parts for battle and
    /// fills in the figures. The player and the computer's fighters get different components.
    /// </summary>
    static CombatInput SpawnOne(Fighter fighter, BattleStation station, bool isAlly)
    {
        var template = fighter.isSoldier ? UtilsClass.GetSoldierPrefab(fighter) : fighter.country.prefab;
        var node = template();
        node.Position = station.GetPosition();
        // A vehicle keeps the look of its template; only a soldier on foot gets the body of his
        // country and a hat for his AI type.
        if (fighter.isSoldier && node.Find<SoldierCountryball>() is { } soldier && !soldier.IsVehicle())
        {
            soldier.SetBody(fighter.country.countryBodySprite);
            soldier.SetHat(GetSoldierHat(fighter.fighterData.ai));
        }
        // Turns the right side to face the middle, so the position must be set by now. An X of
        // exactly 0 counts as right.
        node.LocalScale = node.Position.X >= 0 ? new(-1, 1, 0) : new(1, 1, 0);
        Scenes.Spawn(node);

        CombatInput input;
        if (fighter.fighterData.ai == AIType.Player)
        {
            // No figures are set in this branch: PlayerCountryball reads them from the player's
            // record when it starts.
            var player = new PlayerCountryball();
            node.With(player, new CombatAlly(), new CountryballActioner());
            station.Set(player, isAlly);
            input = new CombatInputPlayer();
            node.With(input);
            input.SetAi(UtilsClass.GetCombatAI(AIType.Player) ?? GameAssetsHandler.Assets.playerCombatAI);
        }
        else
        {
            var countryball = new Countryball();
            node.With(countryball, new CountryballActioner());
            // Comes before the setters below, because fresh stats would wipe what they store.
            countryball.CreateNewStats();
            station.Set(countryball, isAlly);
            var stats = fighter.fighterData.stats;
            countryball.SetAttack(stats.Attack, false);
            countryball.SetDefense(stats.Defense, false);
            // Unlike the player, these fighters start at full health.
            countryball.SetHealth(stats.MaxHealth, stats.MaxHealth);
            countryball.SetWeapon(fighter.fighterData.weapon, false);
            countryball.SetBarricade(fighter.fighterData.barricade, false);
            input = new CombatInputAI();
            node.With(input, isAlly ? new CombatAlly() : new CombatEnemy());
            // The standard AI steps in when the lookup finds none for this type.
            input.SetAi(UtilsClass.GetCombatAI(fighter.fighterData.ai) ?? GameAssetsHandler.Assets.standardCombatAI);
        }
        // The lower a fighter stands, the higher the value: a Y of -6 gives 6.
        node.Get<SortCountryballSprite>().Setup(-node.Position.Y);
        return input;
    }
}
