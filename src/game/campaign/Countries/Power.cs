using Orvik.Core;
using Orvik.Data;
using Orvik.Map.Campaign;

namespace Orvik.Map;

/// <summary>The one number by which diplomacy and unfought battles compare countries.</summary>
public static class Power
{
    /// <summary>Counts the health that is left, so a wounded player gets fewer treaties.</summary>
    public static float CalculatePlayerPower(this GameManager game)
    {
        var stats = game.GetPlayerData().playerStats;
        var territories = CampaignManager.PlayerMap?.GetTerritories().Count ?? 0;
        return Of(game.GetPlayer(), stats.attack, stats.defense, stats.health, stats.maxMana, territories);
    }

    /// <param name="edge">A weapon's bonus, or the player's mana.</param>
    internal static float Of(
        CountryballData country,
        float attack,
        float defense,
        float health,
        float edge,
        int territories
    )
    {
        var allies = AlignmentManager.Instance.GetAllies(country).Count;
        var puppets = AlignmentManager.Instance.GetPuppets(country).Count;
        return (0.3f * attack + 0.3f * defense + 0.3f * health + 0.1f * edge) / 100f
            + (0.7f * allies + 0.3f * puppets) / 100f
            + 0.1f * territories / 100f;
    }
}
