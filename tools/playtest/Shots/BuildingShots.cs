/*
 * Photographs the buildings of a town from inside, then the stats and deck pages, all in one
 * campaign game visiting Paris. The loop enters a building, takes its pictures and walks out
 * again, so that the next building can be entered from the town. The pages come last, once the
 * toasts have gone.
 */
using Orvik.Control;
using Orvik.Core;
using Orvik.UI;

namespace Orvik.Playtest;

sealed class BuildingShots : IShots
{
    /// <summary>
    /// Pairs the name by which Enter finds a building with the scene it leads to; the scene's name
    /// is also the picture's name.
    /// </summary>
    public static readonly (string Building, GameScene Inside)[] Buildings =
    [
        ("Barracks", GameScene.BarracksScene),
        ("Tavern", GameScene.TavernaScene),
        ("Card Shop", GameScene.ShopUIScene),
        ("Military Camp", GameScene.MilitaryCampScene),
        ("Factory", GameScene.FactoryScene),
    ];

    public void Take(Album album)
    {
        // Starting a campaign is costly, so nothing is opened unless some picture could match.
        // With --only ShopUIScene-spells the shop passes, because the option begins with the
        // scene's name, and the loop skips the other four.
        if (
            !Buildings.Any(building => album.Wants(building.Inside.ToString()))
            && !album.Wants("StatsScene")
            && !album.Wants("DeckScene")
        )
            return;
        using var game = album.Game().BeginCampaign(GameMode.Campaign1914, "France");
        Prefs.SetInt("TerrainTutorial", 1);
        game.Visit("paris");
        foreach (var (building, inside) in Buildings)
        {
            if (!album.Wants(inside.ToString()))
                continue;
            game.Enter(building, inside);
            game.Wait(2);
            album.Snap(game, inside.ToString());
            // Buildings without a case here have just the one picture.
            switch (inside)
            {
                case GameScene.BarracksScene:
                    game.Tap("attack_training");
                    album.Snap(game, $"{inside}-attack");
                    break;
                case GameScene.ShopUIScene:
                    game.Tap(Scenes.FindByName("Cards")!.Children[0]);
                    album.Snap(game, $"{inside}-selected");
                    game.Tap("Spells");
                    album.Snap(game, $"{inside}-spells");
                    break;
                case GameScene.TavernaScene:
                    // The potion is tapped through its place in the world, 0.8 above its node's
                    // position, converted to a pixel.
                    game.Tap(Driver.PixelOf(Scenes.FindByName("Health Potion")!.Position.XY + new Vector2(0, 0.8f)));
                    album.Snap(game, $"{inside}-potion");
                    break;
            }
            game.WalkOut();
        }
        // The welcome toast would lie over the pages' titles.
        game.WaitUntil(() => Scenes.Find<TopTextBehaviour>() == null, atMost: 6, what: "the toasts to go");
        if (album.Wants("StatsScene"))
        {
            game.Tap("Stats");
            game.Wait(1);
            album.Snap(game, "StatsScene");
            // The page is closed and given time to go before the Deck button is tapped.
            game.Tap("Close");
            game.Wait(1);
        }
        if (album.Wants("DeckScene"))
        {
            game.Tap("Deck");
            game.Wait(1);
            album.Snap(game, "DeckScene");
            game.Tap(Scenes.FindByName("Cards")!.Children[0]);
            album.Snap(game, "DeckScene-selected");
        }
    }
}
