/*
 * Walks through the screens with one driver per group and measures at each stop without a
 * per-frame callback, so nothing is pressed or moved while frames are counted. The menus come
 * first, in a game of their own; the building, training and terrain screens then share one
 * campaign based in Paris. Order matters within a group, because the next screen is reached from
 * the one left open.
 */
using Orvik.Art;
using Orvik.Control;
using Orvik.Core;
using static Orvik.Playtest.CampaignMoves;

namespace Orvik.Playtest;

/// <summary>Every screen of the menus and the towns, each standing still as a player looks at it.</summary>
sealed class SceneBench : IBench
{
    /// <summary>
    /// SessionBench steps through this list too, one entry a round, so its order decides which
    /// training a round gets.
    /// </summary>
    public static readonly GameScene[] Trainings =
    [
        GameScene.MiniGameAttackScene,
        GameScene.MiniGameDefenceScene,
        GameScene.TavernaMiniGameHpScene,
        GameScene.TavernaMiniGameScene,
    ];

    public void Measure(Bench bench)
    {
        MeasureMenus(bench);
        MeasureTowns(bench);
    }

    static void MeasureMenus(Bench bench)
    {
        // The menus are one chain of taps, so they are measured together or not at all.
        if (!bench.Wants("Menu"))
            return;
        using var game = Driver.Game();
        game.Wait(1);
        bench.Measure("Menu-title", game);
        game.OpenMenu();
        bench.Measure("Menu-main", game);
        game.Tap("menu_campaigns");
        bench.Measure("Menu-modes", game);
        game.Tap("Campaign1914");
        game.Tap("modes_select");
        game.WaitForScene(GameScene.CharacterSelectionScene);
        bench.Measure("Menu-selection", game);

        // Loading the title scene leaves the selection screen without starting a campaign.
        ProgressSceneLoader.Load(GameScene._MainMenuScene);
        game.WaitForScene(GameScene._MainMenuScene);
        game.OpenMenu();
        game.Tap("menu_collection");
        game.WaitForScene(GameScene.CollectionsScene);
        bench.Measure("Menu-collection", game);
        game.Tap("collection_back");
        game.OpenMenu();
        game.Tap("menu_load");
        game.WaitForScene(GameScene.LoaderSlotsScene);
        bench.Measure("Menu-load", game);
        game.Tap("load_back");
        game.OpenHelp();
        game.Wait(0.5f);
        bench.Measure("Menu-help", game);
    }

    static void MeasureTowns(Bench bench)
    {
        if (!bench.Wants("Terrain") && !bench.Wants("Inside") && !bench.Wants("Training"))
            return;
        using var game = Driver.Game().BeginCampaign(GameMode.Campaign1914, "France");
        Prefs.SetInt("TerrainTutorial", 1);
        var paris = Land("paris").territoryData;
        game.Visit("paris");
        // The filter ignores the building, so the loop takes all of them or none; WalkOut leaves
        // the room before the next one is entered.
        foreach (var (building, inside) in BuildingShots.Buildings.Where(_ => bench.Wants("Inside")))
        {
            game.Enter(building, inside);
            bench.Measure($"Inside-{inside}", game);
            game.WalkOut();
        }
        if (bench.Wants("Inside"))
        {
            game.Tap("Stats");
            game.Wait(1);
            bench.Measure("Inside-StatsScene", game);
            game.Tap("Close");
            game.Wait(1);
            game.Tap("Deck");
            game.Wait(1);
            bench.Measure("Inside-DeckScene", game);
            ProgressSceneLoader.Load(GameScene.CountryScene);
            game.WaitForScene(GameScene.CountryScene);
            bench.Measure("Inside-CountryScene", game);
            ProgressSceneLoader.Load(paris.terrainScene);
            game.WaitForScene(paris.terrainScene);
        }
        foreach (var scene in Trainings.Where(_ => bench.Wants("Training")))
        {
            game.BeginTraining(scene);
            bench.Measure($"Training-{scene}", game, budget: 5);
            // The next training or terrain is opened from the terrain of Paris, so that scene is
            // restored first.
            ProgressSceneLoader.Load(paris.terrainScene);
            game.WaitForScene(paris.terrainScene);
        }
        foreach (var scene in TerrainLook.TerrainScenes.Where(scene => bench.Wants($"Terrain-{scene}")))
        {
            game.OpenTerrain(scene, paris);
            bench.Measure($"Terrain-{scene}", game);
        }
    }
}
