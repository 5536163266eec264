using Orvik.Core;
using Orvik.Data;
using Orvik.Utils;

namespace Orvik.Combat;

/// <summary>Lays out both teams on their stations and spawns the fighters.</summary>
public sealed class CombatCreator : Component
{
    /// <summary>The hat that tells a soldier's kind; the military camp shows it too.</summary>
    public static Sprite? GetSoldierHat(AIType aiType)
    {
        var assets = GameAssetsHandler.Assets;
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
}
