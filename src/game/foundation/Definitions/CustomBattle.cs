/*
 * Describes a ready-made battle: two sides, a background and the player's cards. The definition is
 * shared, so take a Clone first and then read its fighters through the getters.
 */
using Orvik.Content;
using Orvik.Core;
using Orvik.Data;

namespace Orvik.Utils;

/// <summary>A preset battle. Battles change their fighters, so they are only ever given a clone.</summary>
public sealed class CustomBattle : ICheckedContent
{
    public required List<Fighter> allies { get; init; }
    public required List<Fighter> enemies { get; init; }
    public required GameScene battleScene { get; init; }

    /// <summary>The card names of the player's deck.</summary>
    public required string[] cards { get; init; }

    /// <summary>
    /// Copies the fighters but shares the cards array, so treat the array as read-only.
    /// </summary>
    public CustomBattle Clone() =>
        new()
        {
            allies = allies.ConvertAll(fighter => fighter.Clone()),
            enemies = enemies.ConvertAll(fighter => fighter.Clone()),
            battleScene = battleScene,
            cards = cards,
        };

    /// <summary>
    /// The list is new but the fighters in it are the same objects.
    /// </summary>
    public List<Fighter> GetAllies() => [.. allies];

    public List<Fighter> GetEnemies() => [.. enemies];

    /// <summary>
    /// Searches allies first, so they win if a country fights on both sides. Gives null if it is on
    /// neither.
    /// </summary>
    public Fighter? Find(CountryballData country) =>
        allies.Concat(enemies).FirstOrDefault(fighter => fighter.country == country);

    public GameScene GetScene() => battleScene;

    public string[] GetCards() => cards;

    IEnumerable<string> ICheckedContent.FindMistakes()
    {
        if (allies.Count == 0 || enemies.Count == 0)
            yield return "each side needs a fighter";
        // A range check, so it depends on the background scenes standing together in GameScene.
        if (battleScene is < GameScene.Grass1Scene or > GameScene.Snow3Scene)
            yield return $"{battleScene} is not a battle background";
    }
}
