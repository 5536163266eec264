/*
 * Plays visits to Paris: buying, training, refusals, moving between screens, and what the town
 * itself shows. InParis sets up most tests with chosen gold and stars and the tutorial already
 * done. Purchases are made through the screens and then checked on the player's data, the deck and
 * the army, once in the running game and once after a save and a load. Toasts and slow pages cover
 * buttons for a while, so the waits between taps are part of the tests.
 */
using Orvik.Control;
using Orvik.Core;
using Orvik.Data;
using Orvik.Map;
using Orvik.Map.Campaign;
using Orvik.Save;
using Orvik.UI;
using Orvik.Utils;
using static Orvik.Playtest.CampaignMoves;

namespace Orvik.Tests;

public sealed class TownsShopTests
{
    /// <summary>
    /// The default funds cover what the purchase test buys. The gold and stars are set before the
    /// visit, so the town opens with them.
    /// </summary>
    static Driver InParis(float gold = 10_000, float stars = 3)
    {
        var game = Driver.Game().BeginCampaign(GameMode.Campaign1914, "France");
        // Marks the terrain tutorial as seen; otherwise it would come up over the town.
        Prefs.SetInt("TerrainTutorial", 1);
        (Player.gold, Player.star) = (gold, stars);
        game.Visit("paris");
        return game;
    }

    /// <summary>
    /// Read anew at each use, because loading a save puts another object in its place.
    /// </summary>
    static PlayerData Player => GameManager.Instance.GetPlayerData();

    /// <summary>
    /// Distinct cards, so a second copy of a card already in the deck does not change the count.
    /// </summary>
    static List<string> Deck =>
        GameManager.Instance.GetPlayerDeck().GetAllCardsDistinct().ConvertAll(card => card.name);

    [Fact]
    public void A_card_a_soldier_a_vehicle_a_potion_and_a_statistic_survive_the_map_a_save_and_a_load()
    {
        using var game = InParis();
        // Leaves room for a potion, which is refused at full health. One potion then brings the
        // player to the 80 expected below.
        Player.playerStats.health = 50;
        var (attack, army) = (Player.playerStats.attack, SoldiersManager.SoldiersCount);

        game.Enter("Card Shop", GameScene.ShopUIScene);
        // The node's name is also the card's name, which the checks use to find the card in the
        // deck and its price.
        var card = Scenes.FindByName("Cards")!.Children[0].Name;
        game.Tap(Scenes.FindByName("Cards")!.Children[0]);
        game.Tap("buy");
        LetToastsGo(game);
        game.Tap("back");
        game.WaitForScene(GameScene.GreenGrassTerrainScene);

        game.Enter("Military Camp", GameScene.MilitaryCampScene);
        game.Tap("Recruit");
        LetToastsGo(game);
        game.Tap(Driver.PixelOf(Scenes.FindByName("Health Potion")!.Position.XY + new Vector2(0, 0.8f)));
        game.Tap("Potion Prompt/buy");
        OpenBook(game);
        game.Tap("stat_attack");
        game.Tap("Stats Book/Close");
        game.Wait(1);
        game.Tap("back");
        game.WaitForScene(GameScene.GreenGrassTerrainScene);

        game.Enter("Factory", GameScene.FactoryScene);
        game.Tap("Purchase");
        LetToastsGo(game);
        game.Tap("back");
        game.WaitForScene(GameScene.GreenGrassTerrainScene);

        game.Enter("Barracks", GameScene.BarracksScene);
        game.Tap("attack_training");
        game.Tap(Scenes.Find<BarracksUI>()!.playbutton);
        game.WaitForScene(GameScene.MiniGameAttackScene);
        game.BeginTraining(GameScene.MiniGameAttackScene);
        game.ShootWalkers(20);
        game.Tap(game.ResultBox().exitButton);
        game.WaitForScene(GameScene.BarracksScene);
        game.Tap("back");
        game.WaitForScene(GameScene.GreenGrassTerrainScene);
        game.Tap("to_map");
        game.WaitForMap();

        // Called before the save and after the load. The card, attack and army are the values
        // captured at the start, while Player, Deck and the soldiers are read afresh, so both
        // calls ask the same of different objects.
        void Check()
        {
            Assert.Contains(card, Deck);
            // The recruit from the camp and the vehicle from the factory.
            Assert.Equal(army + 2, SoldiersManager.SoldiersCount);
            Assert.Contains(SoldiersManager.soldiersList, soldier => soldier.fighterData.ai == AIType.Vehicle);
            // One step of the book, and a won attack training.
            var trained = attack + 1 + Nation("France").attackTrainingBonus;
            // Three stars at the start less the one spent on attack in the book leave 2.
            Assert.Equal((80, trained, 2), (Player.playerStats.health, Player.playerStats.attack, Player.star));
            // The fixed prices come to 3900, so 6100 is left before the card is paid for; a card
            // of 100 would leave 6000. No income is counted, so the training must not pay gold.
            Assert.Equal(
                10_000
                    - 3200
                    - 600
                    - 25
                    - 75
                    - GameAssetsHandler.Assets.allCardsDeck.GetAllCardsDistinct().Find(c => c.name == card)!.goldCost,
                Player.gold
            );
        }
        Check();

        // Goes to a file, since the restart that follows is there to drop what the game holds in
        // memory.
        Assert.True(CampaignFileSaver.Save(fileSave: true));
        var slot = GameManager.Instance.SlotIndex;
        game.Restart();
        var saved = Json.Read<GameSaveData>(File.ReadAllText(CampaignFileSaver.GetPath(slot)))!;
        // Slot, country and player data are set before the map is loaded, and the campaign itself
        // is read in the callback, where CampaignManager is expected to exist. The slot comes from
        // before the restart, so the same file is read.
        GameManager.Instance.SetSlotIndex(slot);
        GameManager.Instance.SetPlayer(Nation(saved.playerData.name));
        GameManager.Instance.SetPlayerData(saved.playerData);
        ProgressSceneLoader.Load(GameScene.CampaignMapScene, () => CampaignManager.Instance.Load(fileLoad: true));
        game.WaitForMap();
        Check();
    }

    // The book opens slowly at first, too slowly for the driver to see it move.
    static void OpenBook(Driver game)
    {
        game.Tap("Stats");
        game.Wait(0.6f);
    }

    // A toast lies over the top bar for a few seconds.
    static void LetToastsGo(Driver game) => game.Wait(3.1f);

    [Fact]
    public void Refusals_for_want_of_gold_room_or_need_change_nothing()
    {
        using var game = InParis(gold: 10, stars: 0);
        // Nothing in this test loads a save, so this object stays the player's own and can be read
        // again at the end.
        var stats = Player.playerStats;
        var before = (Player.gold, Player.star, stats.attack, stats.health, stats.mana, Deck.Count);

        game.Enter("Card Shop", GameScene.ShopUIScene);
        game.Tap(Scenes.FindByName("Cards")!.Children[0]);
        game.Tap("buy");
        Assert.Contains(LocalizationManager.GetLongText("cant_afford"), game.Texts);
        LetToastsGo(game);
        OpenBook(game);
        // Without stars both taps must do nothing. There is no message to look for, so the
        // comparison at the end covers them.
        game.Tap("stat_attack");
        game.Tap("stat_max_mana");
        game.Tap("Stats Book/Close");
        game.Wait(1);
        game.Tap("back");
        game.WaitForScene(GameScene.GreenGrassTerrainScene);

        game.Enter("Barracks", GameScene.BarracksScene);
        game.Tap("defence_training");
        game.Tap(Scenes.Find<BarracksUI>()!.playbutton);
        Assert.Contains(LocalizationManager.GetLongText("no_money"), game.Texts);
        // Gives a change of scene time to happen, so that still being in the barracks means the
        // training was really refused.
        game.Wait(1.5f);
        Assert.True(Scenes.IsLoaded(nameof(GameScene.BarracksScene)));
        LetToastsGo(game);
        game.Tap("back");
        game.WaitForScene(GameScene.GreenGrassTerrainScene);

        game.Enter("Military Camp", GameScene.MilitaryCampScene);
        // The gold is still 10 here, too little for a recruit; the empty recruits list is
        // confirmed by the counts at the end.
        game.Tap("Recruit");
        // Health and mana are full, so no potion is sold even with the gold for it.
        ResourceManager.Instance.SetGold(Player.gold = 100);
        game.Tap(Driver.PixelOf(Scenes.FindByName("Health Potion")!.Position.XY + new Vector2(0, 0.8f)));
        game.Tap("Potion Prompt/buy");
        Assert.Contains(LocalizationManager.GetLongText("max_health"), game.Texts);
        game.Tap(Driver.PixelOf(Scenes.FindByName("Mana Potion")!.Position.XY + new Vector2(0, 0.8f)));
        game.Tap("Potion Prompt/buy");
        Assert.Contains(LocalizationManager.GetLongText("max_mana"), game.Texts);

        // An army of 19 with one recruit waiting is full.
        ResourceManager.Instance.SetGold(Player.gold = 10_000);
        // One fighter is enough, for the limit is tested by number and the same object can stand
        // in the list many times.
        var soldier = new Fighter(Nation("France"), new FighterData { ai = AIType.Veteran }, isSoldier: true);
        // Fills up from whatever the army holds: with 2 soldiers, 17 are added. Repeat throws on a
        // negative count, so the army must not already be above 19.
        SoldiersManager.Instance.SetSoldiers([
            .. Enumerable.Repeat(soldier, 19 - SoldiersManager.SoldiersCount),
            .. SoldiersManager.soldiersList,
        ]);
        // Waits among the recruits and not in the army, yet counts toward the limit: 19 and 1 make
        // the 20 at which the camp and the factory both refuse.
        SoldiersManager.AddFighterStatic(soldier);
        game.Tap("Recruit");
        Assert.Contains(LocalizationManager.GetLongText("max_army"), game.Texts);
        LetToastsGo(game);
        game.Tap("back");
        game.WaitForScene(GameScene.GreenGrassTerrainScene);
        game.Enter("Factory", GameScene.FactoryScene);
        game.Tap("Purchase");
        Assert.Contains(LocalizationManager.GetText("MAXIMUM_ARMY"), game.Texts);

        // Gold is the first item. The test itself last set it to 10,000, so exactly that must
        // remain, with the other five values as they were at the start.
        Assert.Equal(
            before with
            {
                Item1 = 10_000,
            },
            (Player.gold, Player.star, stats.attack, stats.health, stats.mana, Deck.Count)
        );
        Assert.Equal((19, 1), (SoldiersManager.SoldiersCount, SoldiersManager.RecruitsCount));
    }

    [Fact]
    public void A_double_press_opens_the_stats_book_or_the_deck_once()
    {
        using var game = InParis();
        foreach (var (button, page) in new[] { ("Stats", GameScene.StatsScene), ("Deck", GameScene.DeckScene) })
        {
            // Worked out once before the first press, because the opening page may cover the
            // button by the second.
            var pixel = Driver.PixelOf(game.Find(button));
            // Raw presses one step apart, so the second lands on the same spot while the page is
            // still opening.
            game.Host.Input.Press(pixel);
            game.Host.Input.Release(pixel);
            game.Step();
            game.Host.Input.Press(pixel);
            game.Host.Input.Release(pixel);
            game.Wait(1);
            // Each open page is expected to bring one PageUnloader, so two of them would mean that
            // the second press opened another.
            Assert.Single(Scenes.FindAll<PageUnloader>());
            Assert.True(Scenes.IsLoaded(page.ToString()));
            // The full path, such as StatsScene/Veil/Stats Book/Close, names the Close button of
            // this very page.
            game.Tap($"{page}/Veil/{(page == GameScene.StatsScene ? "Stats Book" : "Deck Page")}/Close");
            game.Wait(1);
            Assert.False(Scenes.IsLoaded(page.ToString()));
        }
    }

    /// <summary>
    /// The two gaps lie on either side of the limit, so the window must end somewhere between 0.25
    /// and 0.35 seconds.
    /// </summary>
    [Theory]
    [InlineData(0.25f, true)]
    [InlineData(0.35f, false)]
    public void Two_taps_on_a_building_open_it_only_within_the_window(float apart, bool opens)
    {
        using var game = InParis();
        // Aims above the node's position, at the building itself. The pixel is kept so that both
        // taps hit the same place.
        var pixel = Driver.PixelOf(Scenes.FindByName("Barracks")!.Position.XY + new Vector2(0, 1.5f));
        game.Host.Input.Press(pixel);
        game.Host.Input.Release(pixel);
        game.Wait(apart);
        game.Host.Input.Press(pixel);
        game.Host.Input.Release(pixel);
        // Long enough for the barracks to load, so that in the second case a missing scene means
        // it was not opened.
        game.Wait(1.5f);
        Assert.Equal(opens, Scenes.IsLoaded(nameof(GameScene.BarracksScene)));
    }

    [Fact]
    public void Every_screen_of_a_visit_opens_and_has_a_way_back_to_the_territory()
    {
        using var game = InParis();
        // The terrain scenes come last because the test leaves by "to_map" after the loop, and
        // that button has to be within reach then.
        GameScene[] screens =
        [
            GameScene.CountryScene,
            GameScene.BarracksScene,
            GameScene.TavernaScene,
            GameScene.ShopUIScene,
            GameScene.MilitaryCampScene,
            GameScene.FactoryScene,
            GameScene.StatsScene,
            GameScene.DeckScene,
            GameScene.MiniGameAttackScene,
            GameScene.MiniGameDefenceScene,
            GameScene.TavernaMiniGameHpScene,
            GameScene.TavernaMiniGameScene,
            .. Art.TerrainLook.TerrainScenes,
        ];
        foreach (var screen in screens)
        {
            ProgressSceneLoader.Load(screen);
            game.WaitForScene(screen);
            game.Wait(0.5f);
            // An information box lies over the screen's own buttons, so it is dismissed by its
            // first button before the way back is looked for.
            if (Scenes.Find<UI.Box.BasicInfoBoxUI>() != null)
            {
                game.Tap(Scenes.Find<UI.Box.BasicInfoBoxUI>()!.Node.FindAllInChildren<Button>()[0]);
                game.Wait(0.5f);
            }
            // The first of the three within reach is taken, in this order. A button that exists
            // but is covered does not count.
            var way = Driver.Reachable("back") ?? Driver.Reachable("to_map") ?? Driver.Reachable("Close");
            Assert.True(way != null, $"{screen} has no way back.");
            // Finding the button is enough here; a tap would end the visit before the remaining
            // screens are tried.
            if (way.Name == "to_map")
                continue;
            game.Tap(way);
            // The way back has to work and not just be there: the screen must be unloaded within 5
            // seconds.
            game.WaitUntil(() => !Scenes.IsLoaded(screen.ToString()), atMost: 5, what: $"the way back from {screen}");
        }
        game.Tap("to_map");
        game.WaitForMap();
    }

    // Pictures that lie under another screen, which has the way out.
    static bool IsBackdrop(GameScene scene) =>
        scene is GameScene.MenuLiveBackgroundScene or >= GameScene.Grass1Scene and <= GameScene.Snow3Scene;

    [Fact]
    public void Every_scene_number_but_the_unused_one_opens_a_real_scene_with_a_way_on()
    {
        using var game = InParis();
        // Tried in this order, and the first one within reach is used.
        string[] ways = ["back", "to_map", "Close", "selection_back", "load_back", "modes_back", "collection_back"];
        foreach (var scene in Enum.GetValues<GameScene>())
        {
            ProgressSceneLoader.Load(scene);
            game.WaitForScene(scene);
            game.Wait(0.5f);
            var root = Scenes.Named(scene.ToString())!.Root;
            // The menus' background is a holder that brings in one landscape of several.
            var shown = Scenes
                .LoadedNames.Where(name => name != "Persistent")
                .Sum(name => Scenes.Named(name)!.Root.FindAllInChildren<Visual>().Count);
            // The Persistent scene is left out of the sum, so what it holds cannot make up for an
            // empty screen.
            Assert.True(shown > 0, $"{scene} shows nothing.");
            if (IsBackdrop(scene))
                continue;
            // An introduction or a tutorial comes first.
            if ((Driver.Reachable("ok") ?? Driver.Reachable("tutorial_next")) is { } first)
            {
                game.Tap(first);
                game.Wait(0.5f);
            }
            var way = ways.Select(name => Driver.Reachable(name)).FirstOrDefault(node => node != null);
            if (way == null)
            {
                // The title, the map, a battle and the playground lead on by their own buttons.
                Assert.True(
                    root.FindAllInChildren<Button>().Any(button => Driver.Reachable(button.Node.Name) != null),
                    $"{scene} has no button within reach."
                );
                // One button within reach is enough for these; none is pressed, as it could lead
                // anywhere.
                continue;
            }
            // The menus' pages swap themselves for the title over the same background.
            var before = string.Join(",", Scenes.LoadedNames);
            // Success is a change in the list of loaded scenes, so closing a page and swapping it
            // for another both pass.
            game.Tap(way);
            game.WaitUntil(
                () => string.Join(",", Scenes.LoadedNames) != before,
                atMost: 5,
                what: $"the way on from {scene}"
            );
        }
    }

    [Fact]
    public void The_door_on_the_left_turns_the_countryball_once_and_walks_it_out()
    {
        using var game = InParis();
        game.Enter("Barracks", GameScene.BarracksScene);
        game.Wait(1);
        var door = Driver.PixelOf(Scenes.FindByName("Door")!.Position.XY);
        var ball = Scenes.Find<BuildingClicker>()!.targetTransform!;
        // The sign of the horizontal scale tells which way the ball faces.
        var facing = MathF.Sign(ball.LocalScale.X);
        game.Tap(door);
        game.Step(3);
        // The second tap comes while the ball is already on its way. Were each tap to turn it, two
        // turns would cancel out and the sign would be the old one, so the opposite sign proves a
        // single turn.
        game.Tap(door);
        game.Step(3);
        Assert.Equal(-facing, MathF.Sign(ball.LocalScale.X));
        game.WaitForScene(GameScene.GreenGrassTerrainScene);
    }

    [Fact]
    public void The_double_tap_is_told_on_the_first_visit_only()
    {
        // Starts without InParis, which would mark the tutorial as seen.
        using var game = Driver.Game().BeginCampaign(GameMode.Campaign1914, "France");
        var told = LocalizationManager.get_text_gameplay("tutorial_double_tap");
        game.Visit("paris");
        game.Wait(1.5f);
        Assert.Contains(told, game.Texts);
        game.Tap("tutorial_next");
        // Going in and out brings the territory up a second time within the same run.
        game.Enter("Barracks", GameScene.BarracksScene);
        game.Tap("back");
        game.WaitForScene(GameScene.GreenGrassTerrainScene);
        // The same wait as on the first visit, so the text is missing because it is not told again
        // and not because it is late.
        game.Wait(1.5f);
        Assert.DoesNotContain(told, game.Texts);
        Assert.Null(Driver.Reachable("tutorial_next"));
    }

    /// <summary>
    /// The first two rows differ in the weather option alone, which must change both music and rain
    /// on the wet land. The third has the option off on a land with other music.
    /// </summary>
    [Theory]
    [InlineData(GameScene.GreenAutumnGrassNightTerrainScene, true, Sound.FolkvangerMusic, true)]
    [InlineData(GameScene.GreenAutumnGrassNightTerrainScene, false, Sound.CinematicMusic1, false)]
    [InlineData(GameScene.GreenGrassTerrainScene, false, Sound.QuirkyMusic, false)]
    public void Without_rain_and_snow_a_wet_land_stops_its_rain_and_plays_quieter_music(
        GameScene scene,
        bool weather,
        Sound music,
        bool raining
    )
    {
        using var game = InParis();
        // Set before the terrain opens, so the scene starts with the option already chosen.
        GameOptions.showRainSnow = weather;
        // Keeps the Paris data and changes just the scene, so the music and rain depend on the
        // land shown and the option.
        game.OpenTerrain(scene, GameManager.Instance.GetTempTerritoryData()!);
        game.Wait(1);
        Assert.True(
            Orvik.Utils.AudioUtils.MusicPlayer.Instance.IsSameClip(SoundManager.GetAudio(music)!),
            $"{music} is not playing."
        );
        // True only if the node exists, has particles and they are playing. A land without a
        // Rain2D node therefore counts as dry.
        Assert.Equal(raining, Scenes.FindByName("Rain2D")?.Find<Particles>() is { IsPlaying: true });
    }

    [Fact]
    public void A_hidden_country_joins_at_the_tenth_tap_and_hides_no_more()
    {
        using var game = InParis();
        var paris = GameManager.Instance.GetTempTerritoryData()!;
        var (found, hidden) = (Nation("France"), Nation("Rebels"));
        // Taken out of the new countries, so that the Rebels count as not yet found while France
        // is.
        CountryPool.RemoveCountry(CountryPool.Type.New, hidden);
        TerritoryInterior.SecretCountry[] secrets = [new(found), new(hidden)];
        TerrainManager.Load(paris, secrets);
        game.WaitForScene(paris.terrainScene);
        // Two secrets were passed in and one ball is expected: a country already found does not
        // hide.
        var ball = Assert.Single(Scenes.FindAll<SecretCountryballBehaviour>());
        Assert.Equal(hidden.countryName, ball.Node.Name);

        var pixel = Driver.PixelOf(ball.Node.Position.XY + new Vector2(0, 1.7f));
        // The count on screen rises from 1 to 10. The ball is checked before each tap, so it must
        // outlive the ninth and be gone after the tenth.
        for (var tap = 1; tap <= 10; tap++)
        {
            Assert.True(ball.IsAlive);
            game.Tap(pixel);
            Assert.Contains($"{tap}", game.Texts);
        }
        Assert.False(ball.IsAlive);
        Assert.Contains(hidden, GameManager.Instance.GetCountryPool().GetAvailableCountries());

        // The same two secrets are passed again, but both countries are found by now, so no ball
        // may appear.
        TerrainManager.Load(paris, secrets);
        game.WaitForScene(paris.terrainScene);
        Assert.Empty(Scenes.FindAll<SecretCountryballBehaviour>());
    }
}
