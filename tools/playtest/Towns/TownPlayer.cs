using Orvik.Core;
using Orvik.Data;
using Orvik.Map;
using Orvik.Map.Campaign;
using Orvik.Minigame;
using static Orvik.Playtest.CampaignMoves;

namespace Orvik.Playtest;

/// <summary>What the scripted player does in its own territory between battles: spends stars, shops, recruits and trains.</summary>
public static class TownPlayer
{
    // A card is bought only while this much gold would be left for soldiers and training.
    const float Reserve = 150;

    // In a campaign the scripted player trains on every visit, at most this many times, as long as the gold allows it;
    // in a conquest once every few turns.
    const int TrainingsPerVisit = 3;
    const int ConquestTrainEvery = 3;

    // The scripted player heals in the tavern once its health has fallen below this share of the most it can have.
    const float HurtBelow = 0.7f;

    public static Tally Done { get; } = new();

    /// <summary>Visits the player's best-built territory once, if the map lets it, and returns to the map.</summary>
    public static void SpendInTown(this Driver game)
    {
        if (CampaignManager.PlayerMap?.GetTerritories() is not { Count: > 0 } lands)
            return;
        var home = lands.MaxBy(land => land.territoryData.buildings.Distinct().Count())!;
        var buildings = home.territoryData.buildings;
        var data = GameManager.Instance.GetPlayerData();
        game.TapLand(home);
        game.TapLand(home);
        game.Tap("map_visit");
        // The map refuses a visit to land with a battle waiting; the turn goes on without one.
        for (
            var waited = 0f;
            !Scenes.IsLoaded(home.territoryData.terrainScene.ToString());
            waited += Driver.FrameSeconds
        )
        {
            if (waited > 3)
                return;
            game.Step();
        }
        game.WaitForScene(home.territoryData.terrainScene);
        // The first visit tells of the double tap.
        game.Wait(1.2f);
        while (Driver.Reachable("tutorial_next") is { } next)
            game.Tap(next);

        if (data.star > 0)
        {
            game.Tap("Stats");
            game.Wait(0.6f);
            // A star buys three health or one attack. In a conquest, where a country submits to the stronger
            // power, in which health counts as much as attack, it buys mostly health; in a war, evenly.
            var attackEvery = CampaignPlayer.Conquest ? 5 : 2;
            for (var step = 0; data.star > 0 && step < 10; step++)
                game.Tap(step % attackEvery == 0 ? "stat_attack" : "stat_max_health");
            Done.Stars++;
            game.Tap("StatsScene/Veil/Stats Book/Close");
            game.Wait(0.6f);
        }
        if (
            buildings.Contains(TerritoryData.BuildingsType.Shop)
            && Cheapest() is { } card
            && data.gold - card.goldCost >= Reserve
        )
        {
            game.Enter("Card Shop", GameScene.ShopUIScene);
            var widget = Scenes.FindByName("Cards")?.Children.FirstOrDefault(node => node.Name == card.name);
            if (widget != null && Driver.CanReach(widget))
            {
                game.Tap(widget);
                game.Tap("buy");
                Done.Cards++;
            }
            Leave(game, home.territoryData.terrainScene);
        }
        var price = home.territoryData.militaryCampFighterPrice;
        if (
            buildings.Contains(TerritoryData.BuildingsType.MilitaryCamp)
            && price <= data.gold / 2
            && SoldiersManager.SoldiersCount + SoldiersManager.RecruitsCount < SoldiersManager.ArmyLimit
        )
        {
            game.Enter("Military Camp", GameScene.MilitaryCampScene);
            game.Tap("Recruit");
            Done.Recruits++;
            Leave(game, home.territoryData.terrainScene);
        }
        if (
            buildings.Contains(TerritoryData.BuildingsType.Tavern)
            && data.playerStats.health < HurtBelow * data.playerStats.maxHealth
        )
        {
            game.Enter("Tavern", GameScene.TavernaScene);
            game.PlayTraining(GameScene.TavernaScene, ["hp_minigame"], GameScene.TavernaMiniGameHpScene, () =>
                game.Feed(14)
            );
            Done.Heals++;
            Leave(game, home.territoryData.terrainScene);
        }
        // Gold enough for the dearer course, with the reserve left over.
        bool CanTrain() => data.gold >= Reserve + Math.Max(PaidTraining.Attack.Price, PaidTraining.Defence.Price);
        var conquest = CampaignPlayer.Conquest;
        if (
            buildings.Contains(TerritoryData.BuildingsType.Barracks)
            && CanTrain()
            && (!conquest || CampaignManager.gameSaveData.turn % ConquestTrainEvery == 1)
        )
        {
            // The course that adds more: the wall course gives the country's health and defence steps, the shooting
            // range its attack step.
            var player = GameManager.Instance.GetPlayer();
            var (button, course, play) =
                player.healthTrainingBonus + player.defenseTrainingBonus > player.attackTrainingBonus
                    ? ("defence_training", PaidTraining.Defence.Scene, (Action)game.WinCourse)
                    : ("attack_training", PaidTraining.Attack.Scene, () => game.ShootWalkers(20));
            game.Enter("Barracks", GameScene.BarracksScene);
            for (var round = 0; round < (conquest ? 1 : TrainingsPerVisit) && CanTrain(); round++)
            {
                game.PlayTraining(GameScene.BarracksScene, [button, "play"], course, play);
                Done.Trainings++;
            }
            Leave(game, home.territoryData.terrainScene);
        }
        game.Tap("to_map");
        game.WaitForMap();
    }

    /// <summary>Opens one of the room's training games by its buttons, plays it and comes back to the room.</summary>
    static void PlayTraining(this Driver game, GameScene room, string[] buttons, GameScene training, Action play)
    {
        foreach (var button in buttons)
            game.Tap(button);
        game.WaitForScene(training);
        game.BeginTraining(training);
        play();
        var result = game.ResultBox();
        // The box takes no press while it grows into place.
        game.Wait(0.6f);
        game.Tap(result.exitButton);
        game.WaitForScene(room);
    }

    static CardData? Cheapest()
    {
        var owned = GameManager.Instance.GetPlayerDeck().GetAllCardsDistinct();
        return Utils
            .GameAssetsHandler.Assets.allCardsDeck.GetAllCardsDistinct()
            .Where(card => !card.isSecret && !owned.Contains(card))
            .OrderBy(card => card.goldCost)
            .FirstOrDefault();
    }

    // Toasts lie over the top bar for a while; then the way back leads to the territory.
    static void Leave(Driver game, GameScene terrain)
    {
        game.Wait(3.1f);
        game.Tap("back");
        game.WaitForScene(terrain);
    }

    public sealed class Tally
    {
        public int Stars;
        public int Cards;
        public int Recruits;
        public int Trainings;
        public int Heals;

        public override string ToString() =>
            $"in towns: stars spent {Stars} times, cards bought {Cards}, soldiers recruited {Recruits}, trainings {Trainings}, heals {Heals}";
    }
}
