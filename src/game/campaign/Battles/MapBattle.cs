/*
 * Keeps a pending attack in step across four places: the marker, the flag on the territory, the
 * dictionary by territory, and the attacker's CountryMap. Create sets them all and End clears them
 * all. Peace, a new puppet, a country's removal, the player's own fight and the automatic result
 * each finish a battle through End.
 */
using Orvik.Data;
using Orvik.Map.Campaign;
using Orvik.UI;
using Orvik.Utils;

namespace Orvik.Map;

/// <summary>An attack by a computer-run country. It waits on the map until the player joins it or the turn ends.</summary>
public sealed class MapBattle : Component
{
    /// <summary>
    /// Create sets both fields as soon as it has the marker. The getters throw if they are read on
    /// a marker that did not come from there.
    /// </summary>
    Territory? _targetTerritory;
    CountryballData? _attackerCountry;

    public static Dictionary<Territory, MapBattle> TerritoryMapBattleDictionary =>
        Host.Current.State<Dictionary<Territory, MapBattle>>();

    public required SpriteRenderer attackerCountryIconRenderer { get; init; }

    /// <summary>
    /// Read from the territory each time, so a change of owner also changes who counts as the
    /// defender.
    /// </summary>
    CountryballData Defender => GetTerritory().GetOwner();

    /// <summary>
    /// Null once the attacker has left the map, which is why its uses are conditional.
    /// </summary>
    CountryMap? AttackerMap => CampaignManager.Instance.countriesHolder.GetCountryMap(GetAttackerCountry());

    /// <summary>Places the marker, flags the territory, and lists the battle here and with its attacker.</summary>
    public static MapBattle Create(CountryballData attackerCountry, Territory targetTerritory)
    {
        var marker = GameAssetsHandler.Assets.pfMapBattle();
        marker.LocalPosition = targetTerritory.GetPosition();
        var battle = marker.Get<MapBattle>();
        (battle._attackerCountry, battle._targetTerritory) = (attackerCountry, targetTerritory);
        battle.attackerCountryIconRenderer.Sprite = attackerCountry.countryIcon;
        // The territory is the key, so a second battle would replace the first here without ending
        // it. CountryAI rules out territories with a battle before it calls Create.
        TerritoryMapBattleDictionary[targetTerritory] = battle;
        targetTerritory.ActivateBattle();
        battle.AttackerMap?.AddBattle(battle);
        Scenes.Spawn(marker);
        return battle;
    }

    public static MapBattle? On(Territory territory) => TerritoryMapBattleDictionary.GetValueOrDefault(territory);

    /// <summary>An attacker needs more than this many times the garrison's power.</summary>
    public static float GetBattleMultiplier() =>
        CampaignManager.gameSaveData.gameDifficulty switch
        {
            GameDifficulty.Easy => 1.5f,
            GameDifficulty.Normal => 1.2f,
            GameDifficulty.Hard => 1,
            GameDifficulty.Nightmare => 0.8f,
            _ => 0,
        };

    public static void RemoveAllFor(CountryballData country) => EndAll(country, _ => true);

    /// <summary>
    /// The order of the two countries does not matter, because EndAll looks at both sides of each
    /// battle.
    /// </summary>
    public static void MakePeace(CountryballData country1, CountryballData country2) =>
        EndAll(country1, opponent => opponent == country2);

    /// <summary>Ends the country's battles with everyone who is no longer its enemy.</summary>
    public static void HandlePuppetBattles(CountryballData country) =>
        EndAll(country, opponent => AlignmentManager.Instance.GetAlignment(opponent, country) != Alignment.Enemy);

    public static void RemoveAndDestroyMapBattle(Territory territory) => On(territory)?.End();

    public CountryballData GetAttackerCountry() => _attackerCountry ?? throw NotStarted();

    public Territory GetTerritory() => _targetTerritory ?? throw NotStarted();

    /// <summary>
    /// Against a garrison with a power of 100, the attacker needs more than 150 on Easy and more
    /// than 80 on Nightmare. A tie goes to the garrison, and so does a battle whose attacker is off
    /// the map, since a comparison with null is false.
    /// </summary>
    public bool ComparePower() =>
        AttackerMap?.CalculatePower() > GetTerritory().GetArmyHolder().CalculateArmyPower() * GetBattleMultiplier();

    public void FinishBattleAutomatic()
    {
        if (ComparePower())
        {
            GetTerritory().TransferTo(GetAttackerCountry());
            GetTerritory().GetArmyHolder().RemoveAllSoldiers();
        }
        else
            AttackerMap?.LoseSomePower();
        // End goes by the attacker and the territory, not by the owner, so it still finds
        // everything after the transfer.
        End();
    }

    static InvalidOperationException NotStarted() => new("A battle's marker must come from Create.");

    static void EndAll(CountryballData country, Func<CountryballData, bool> endsAgainst)
    {
        // Works on a copy because End removes entries from the dictionary during the loop.
        foreach (var battle in TerritoryMapBattleDictionary.Values.ToList())
        {
            var (attacker, defender) = (battle.GetAttackerCountry(), battle.Defender);
            // The country may be on either side. Peace between A and B ends A's attack on B and
            // B's attack on A, but not A's attack on C.
            if ((attacker == country && endsAgainst(defender)) || (defender == country && endsAgainst(attacker)))
                battle.End();
        }
    }

    /// <summary>
    /// Undoes each step of Create. Without the first one, the attacker's CountryMap would go on
    /// listing a battle whose marker is gone.
    /// </summary>
    void End()
    {
        AttackerMap?.RemoveBattle(this);
        GetTerritory().DeactivateBattle();
        TerritoryMapBattleDictionary.Remove(GetTerritory());
        Node.Destroy();
    }
}
