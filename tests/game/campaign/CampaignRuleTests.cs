/*
 * Checks the rules of the campaign map by playing real campaigns through Driver: turns and taxes,
 * automatic battles, alliances and puppets, fog, the computer player, winning and losing, and
 * saving and loading. Most tests call BeginCampaign and then change the state directly through the
 * managers, so that a rule can be reached without playing up to it. They share the static
 * CampaignManager.gameSaveData, read here as Record, and the save file of the current slot. Tests
 * of loading put that file in place first and then go through LoadSlot or the load screen.
 */
using System.Text.Json.Nodes;
using Orvik.Control;
using Orvik.Core;
using Orvik.Map;
using Orvik.Map.Campaign;
using Orvik.Playtest;
using Orvik.Save;
using Orvik.UI;
using Orvik.Utils;
using static Orvik.Playtest.CampaignMoves;

namespace Orvik.Tests;

public sealed class CampaignRuleTests
{
    /// <summary>
    /// Looked up again at each use, so after a new campaign or a load it gives the record now in
    /// force.
    /// </summary>
    static GameSaveData Record => CampaignManager.gameSaveData;
    static AlignmentManager Alignments => AlignmentManager.Instance;
    /// <summary>
    /// Depends on the slot currently chosen in GameManager, so the tests write and read the very
    /// file that the game uses.
    /// </summary>
    static string SlotPath => CampaignFileSaver.GetPath(GameManager.Instance.SlotIndex);

    [Fact]
    public void Turns_bring_years_hearts_and_taxes_and_an_idle_ruler_gets_a_tenth()
    {
        using var game = Driver.Game().BeginCampaign(GameMode.Campaign1890, "France", GameDifficulty.Easy);
        var player = GameManager.Instance.GetPlayerData();
        var (gold, tax) = (player.gold, MapOf("France").GetTotalTax());
        // Starts low so that the heart gained at the end of the turn can be seen.
        player.heart = 1;

        game.EndTurn();
        Assert.Contains(LocalizationManager.GetText("TAXES_INFO"), game.ReadNews());
        // No action was taken, so a tenth of the tax arrives, rounded to a whole number. The turn
        // goes from 1 to 2, the year stays 1890 and the heart rises to 2.
        Assert.Equal((2, 1890, 2, gold + MathF.Round(tax / 10)), (Record.turn, Record.date, player.heart, player.gold));

        (gold, Record.actionAmount, Record.battleLost) = (player.gold, 1, 5);
        // One recorded action is enough for the full tax this time. With 5 battles lost, the heart
        // stays at 2.
        game.EndTurn();
        Assert.DoesNotContain(LocalizationManager.GetText("TAXES_INFO"), game.ReadNews());
        // The action count is back at 0, so each turn has to earn its full tax anew.
        Assert.Equal((3, 2, gold + tax, 0), (Record.turn, player.heart, player.gold, Record.actionAmount));

        game.EndTurn();
        // The year moves on only now, with the fourth turn.
        Assert.Equal((4, 1891), (Record.turn, Record.date));
    }

    [Fact]
    public void The_end_of_turn_overlay_takes_all_input()
    {
        using var game = Driver.Game().BeginCampaign(GameMode.ConquestRetro, "Bavaria");
        var camera = The<MapCameraController>().mainSlideCamera;
        game.Tap(The<EndTurnButtonUI>().endTurnButton);
        game.Answer();
        // Taken after the turn was confirmed and before any input, as the state that the gestures
        // below must not change.
        var (at, size, middle) = (camera.Node.Position, camera.Size, Display.Current.Size / 2);

        // The body runs at least once and is repeated every quarter of a second, so the overlay is
        // tested through its whole life and not only as it opens.
        do
        {
            Assert.DoesNotContain(Scenes.FindAll<Button>(), button => Driver.CanReach(button.Node));
            // Neither the map nor its camera answers under the overlay.
            game.Drag(middle, middle + new Vector2(200, 80));
            game.Roll(middle, -2);
            game.Tap(middle);
            Assert.Equal((at, size), (camera.Node.Position, camera.Size));
            // A tap that reached the map would have selected a territory.
            Assert.Null(TerritorySelectionManager.Instance.GetSelection());
            game.Wait(0.25f);
        } while (Scenes.Find<EndTurnCanvas>() != null);
    }

    [Fact]
    public void An_unfought_attack_takes_a_weak_garrison_and_breaks_on_a_strong_one()
    {
        using var game = Driver.Game().BeginCampaign(GameMode.Campaign1914, "France");
        var (germany, weak, strong) = (MapOf("German Empire"), Land("brussels"), Land("paris"));
        // One garrison is emptied and a soldier of the other made very tough, so both outcomes are
        // certain.
        weak.GetArmyHolder().RemoveAllSoldiers();
        strong.GetArmyHolder().GetSoldiers()[0].fighterData.stats.MaxHealth = 1000;
        var attack = germany.fighterData.stats.Attack;

        MapBattle.Create(germany.GetData(), weak).FinishBattleAutomatic();
        MapBattle.Create(germany.GetData(), strong).FinishBattleAutomatic();

        Assert.Contains(weak, germany.GetTerritories());
        Assert.DoesNotContain(weak, MapOf("Belgium").GetTerritories());
        // Paris keeps its owner, and the attacker ends the two battles with 2 less attack than it
        // had.
        Assert.Equal((Nation("France"), attack - 2), (strong.GetOwner(), germany.fighterData.stats.Attack));
        // Won or lost, a finished battle has to be taken off both the attacker's list and the
        // territory.
        Assert.Empty(germany.GetMyBattleTerritoryKeysList());
        Assert.False(weak.HasBattleGoingOn() || strong.HasBattleGoingOn());
    }

    [Fact]
    public void A_puppet_takes_its_masters_side_and_follows_it_into_war()
    {
        using var game = Driver.Game().BeginCampaign(GameMode.Campaign1914, "France");
        var (france, bulgaria) = (Nation("France"), Nation("Bulgaria"));
        // Bulgaria attacks Serbian land before it becomes a puppet; as a puppet of France it has
        // Serbia for an ally, so this battle can no longer go on.
        MapBattle.Create(bulgaria, Land("belgrade"));

        Alignments.TakePuppet(france, bulgaria);
        MapBattle.HandlePuppetBattles(bulgaria);
        // War is declared by the master only, after the puppet has joined, to see that the puppet
        // is drawn in.
        Alignments.DeclareWar(france, Nation("Greece"));

        Assert.Equal([bulgaria], Alignments.GetPuppets(france));
        Assert.Contains(Nation("Kingdom of Serbia"), Alignments.GetAllies(bulgaria));
        // The order counts in this comparison: the enemies taken over from France come first, and
        // Greece, declared on last, is at the end.
        Assert.Equal(
            [Nation("German Empire"), Nation("Austria-Hungary"), Nation("Ottoman Empire"), Nation("Greece")],
            Alignments.GetEnemies(bulgaria)
        );
        Assert.False(Land("belgrade").HasBattleGoingOn());
    }

    [Fact]
    public void The_fog_hides_distant_garrisons_even_when_they_are_reinforced()
    {
        using var game = Driver.Game().BeginCampaign(GameMode.Campaign1914, "France");
        var vienna = Land("vienna").GetArmyHolder();
        // The garrison is changed after the fog has been laid, since an update of the soldier
        // count could bring the hidden display back.
        vienna.AddSoldier(UtilsClass.CreateFighterSoldier(Nation("Austria-Hungary"), GameDifficulty.Easy));

        Assert.Equal(Territory.Visibility.Visible, Land("london").GetVisibility());
        Assert.Equal(Territory.Visibility.HalfVisible, Land("strasbourg").GetVisibility());
        Assert.Equal(Territory.Visibility.NotVisible, Land("vienna").GetVisibility());
        Assert.False(vienna.IsShown);
    }

    [Fact]
    public void A_computer_player_keeps_a_truce_for_one_turn_and_spends_its_garrison_budget_by_the_square()
    {
        using var game = Driver.Game().BeginCampaign(GameMode.ConquestRetro, "Venice");
        var bavaria = MapOf("Bavaria");
        var ai = bavaria.Node.Get<CountryAI>();
        bavaria.fighterData.stats.MaxHealth = 1000;
        var soldiers = SoldiersOf(bavaria);

        // With a probability of 100 nothing is left to chance. An amount of 2 brings 2 * 2 = 4
        // soldiers over the whole country, counted by the sum below.
        ai.AddGarrison(maxGarrisonLimit: 6, probability: 100, addAmount: 2);
        Assert.Equal(soldiers + 4, SoldiersOf(bavaria));

        ai.AddPeace(Nation("Baden"));
        ai.ExecuteTurn();
        // Up to nine wars at full probability are allowed, so if Baden is still neutral
        // afterwards, only the truce can have spared it.
        ai.TryDeclareWar(maxWarDeclaration: 9, probability: 100);
        Assert.Equal([Nation("Baden")], ai.GetNeutralCountries());
        ai.ExecuteTurn();
        ai.TryDeclareWar(maxWarDeclaration: 9, probability: 100);
        // The second turn has ended the truce, and the same call now leaves no neutral country.
        Assert.Empty(ai.GetNeutralCountries());

        static int SoldiersOf(CountryMap map) =>
            map.GetTerritories().Sum(land => land.GetArmyHolder().GetSoldierCount());
    }

    /// <summary>
    /// The last number is the size of the enemy side, and the year is the earliest in which the
    /// campaign can be won.
    /// </summary>
    [Theory]
    [InlineData(GameMode.Campaign1861, "Saxony", 1865, 5)]
    [InlineData(GameMode.Campaign1914, "Sweden", 1918, 4)]
    [InlineData(GameMode.CampaignBalkans, "Romania", 1914, 1)]
    [InlineData(GameMode.CampaignReichtangle, "France", 1902, 1)]
    public void A_war_campaign_needs_the_whole_enemy_side_and_its_year(
        GameMode mode,
        string country,
        int year,
        int enemies
    )
    {
        using var game = Driver.Game().BeginCampaign(mode, country);
        var campaign = CampaignManager.Instance.CampaignData;
        var predicate = campaign.GetPredicate();
        Record.date = year;

        // Picks the side that has the expected size and lacks the player. Single throws unless
        // exactly one side fits, so a changed list of countries fails here and not later with a
        // puzzling result.
        foreach (
            var enemy in new[] { campaign.group1Countries, campaign.group2Countries }.Single(side =>
                side.Count == enemies && !side.Contains(Nation(country))
            )
        )
        {
            // Asked before each enemy is made a puppet, so the last one is shown to be needed as
            // much as the first. The year is already right, so it can't be the cause.
            Assert.False(predicate.CheckWin());
            Alignments.TakePuppet(Nation(country), enemy);
        }
        Assert.True(predicate.CheckWin());
        // With the whole side subdued, one year less is enough to deny the win.
        Record.date--;
        Assert.False(predicate.CheckWin());
    }

    [Fact]
    public void The_1922_campaign_needs_its_target_cities_its_year_and_a_puppet()
    {
        using var game = Driver.Game().BeginCampaign(GameMode.Campaign1922, "France");
        var predicate = (Campaign1922WinPredicate)CampaignManager.Instance.CampaignData.GetPredicate();
        var (france, puppet) = (Nation("France"), Nation("Kingdom of Spain"));
        Record.date = 1926;
        // The puppet is there from the start, so until it is released only the cities and the year
        // decide.
        Alignments.TakePuppet(france, puppet);
        // Keeps the target cities that France does not own yet; OfType also drops a target that
        // has no territory on the map. ToList fixes the selection before the owners change.
        var open = predicate
            .targetTerritories.Select(TerritoriesHolder.GetByData)
            .OfType<Territory>()
            .Where(target => target.GetOwner() != france)
            .ToList();
        // Two are needed at least, so that one city can go to the puppet and another to France.
        Assert.True(open.Count > 1);
        // The first city goes to the puppet, whose land counts as the player's own.
        foreach (var target in open)
        {
            Assert.False(predicate.CheckWin());
            target.TransferTo(target == open[0] ? puppet : france);
        }
        Assert.True(predicate.CheckWin());
        Record.date = 1925;
        Assert.False(predicate.CheckWin());

        Record.date = 1926;
        // The puppet's city is handed over first; otherwise releasing the puppet would also lose a
        // target, and the test could not tell which of the two denied the win.
        open[0].TransferTo(france);
        Alignments.SetAlignment(france, puppet, Alignment.Neutral);
        Assert.Empty(Alignments.GetPuppets(france));
        Assert.False(predicate.CheckWin());
    }

    [Fact]
    public void A_conquest_is_won_when_every_other_country_is_gone_or_a_puppet()
    {
        using var game = Driver.Game().BeginCampaign(GameMode.ConquestRetro, "Bavaria");
        var predicate = CampaignManager.Instance.CampaignData.GetPredicate();
        var countries = CampaignManager.Instance.countriesHolder;
        var others = CampaignManager
            .Instance.CampaignData.GetAllCountries()
            .Where(country => country != Nation("Bavaria"))
            .ToList();
        // Countries at even places become puppets and those at odd places are removed, so both
        // ways of being out of the contest are mixed in one game.
        foreach (var (country, i) in others.Select((country, i) => (country, i)))
        {
            Assert.False(predicate.CheckWin());
            if (i % 2 == 0)
                Alignments.TakePuppet(Nation("Bavaria"), country);
            else
                countries.Remove(country);
        }
        Assert.True(predicate.CheckWin());
    }

    [Fact]
    public void Madness_deals_one_territory_each_and_stops_when_the_rebels_have_none_left()
    {
        using var game = Driver.Game();
        var assets = GameAssetsHandler.Assets;
        var rebels = assets.rebelsCountryData;
        // The registry is this run's own, so the map can be shrunk to fewer territories than there are countries.
        var owners = assets.allMaps[Data.MapScene.MapConquestMadness].owners;
        // Cut to the first 20 territories before the campaign begins, because the land is dealt
        // out at its start.
        owners[rebels] = owners[rebels][..20];
        game.BeginCampaign(GameMode.ConquestMadness, "Pirates");

        var countries = CampaignManager.Instance.countriesHolder.countryMapsDictionary;
        // One territory per country means that the dealing stops at 20 countries.
        Assert.Equal(20, countries.Count);
        Assert.All(countries.Values, map => Assert.Single(map.GetTerritories()));
        var home = MapOf("Pirates").GetTerritories()[0].GetArmyHolder();
        // The player's only territory begins with twice its usual garrison.
        Assert.Equal(2 * home.startingSoldiers.Count, home.GetSoldierCount());
    }

    [Fact]
    public void A_new_map_claims_all_its_land_after_a_map_that_left_some_unclaimed()
    {
        using var game = Driver.Game().BeginCampaign(GameMode.Campaign1914, "France");
        // Only the owner of the land is changed, in the first campaign, so that the second one
        // starts after a map whose claims did not agree.
        Land("paris").SetOwner(Nation("Bavaria"));
        game.BeginCampaign(GameMode.Campaign1914, "Kingdom of Spain");

        // Goes from the land to its owner and back: the map of the country named as owner must
        // list that territory. Land left unclaimed would fail here.
        Assert.All(TerritoriesHolder.GetTerritories(), land =>
            Assert.Contains(land, MapOf(land.GetOwner().countryName).GetTerritories())
        );
    }

    [Fact]
    public void A_campaign_saved_midway_is_the_same_record_after_a_restart()
    {
        using var game = Driver.Game().BeginCampaign(GameMode.Campaign1914, "Great Britain", GameDifficulty.Nightmare);
        // An extra soldier in the player's own store gives the record something beyond what a
        // fresh campaign holds.
        SoldiersManager.Instance.AddSoldier(UtilsClass.CreateFighterSoldier(Nation("France"), GameDifficulty.Hard));
        for (var turn = 0; turn < 3; turn++)
        {
            game.EndTurn();
            game.ReadNews();
        }
        // Makes sure that battles are under way, so the save has to carry them too.
        Assert.NotEmpty(MapBattle.TerritoryMapBattleDictionary);
        game.Tap("Options Tab");
        game.Tap("map_save");
        var saved = File.ReadAllText(SlotPath);

        // The restart drops what is in memory, so the campaign can only come back from the file.
        game.Restart();
        game.OpenMenu();
        game.Tap("menu_load");
        game.WaitUntil(() => Scenes.Find<LoadGameHandler>() != null);
        var load = Scenes.Find<LoadGameHandler>()!;
        // Single expects one saved game on offer.
        game.Tap(load.Rows.Single().Node);
        game.Tap(load.loadButton);
        game.WaitForMap();

        // The whole text is compared, so a field lost in loading, or a list that comes back in
        // another order, would show up.
        Assert.Equal(saved, CampaignManager.Instance.OnSave());
    }

    [Fact]
    public void Unknown_names_in_a_save_are_skipped_and_their_land_goes_to_the_rebels()
    {
        using var game = Driver.Game().BeginCampaign(GameMode.Campaign1914, "France");
        // The quotation marks in the patterns limit the change to whole names. One replacement
        // hits a country and the other a territory, so both kinds of unknown name are tried.
        var saved = CampaignManager
            .Instance.OnSave()
            .Replace("\"Belgium\"", "\"Atlantis\"")
            .Replace("\"berlin\"", "\"camelot\"");
        File.WriteAllText(SlotPath, saved);

        game.Restart();
        // LoadSlot takes just the player from this text; the campaign itself comes from the file
        // written above.
        LoadSlot(game, saved);
        game.WaitForMap();

        // Brussels loses its owner, who is unknown, and Berlin its own entry; both must end up
        // with the rebels.
        Assert.Contains(Land("brussels"), MapOf("Rebels").GetTerritories());
        Assert.Equal(Nation("Rebels"), Land("berlin").GetOwner());
        Assert.Contains(game.Infos, line => line.Contains("Atlantis"));
        // A full turn shows that the campaign can be played on after such a load.
        game.EndTurn();
        game.ReadNews();
    }

    /// <summary>
    /// The first row takes away a value, so the text is no longer valid JSON. The second stays
    /// valid JSON but has null where a list belongs.
    /// </summary>
    [Theory]
    [InlineData("\"turn\":1,", "\"turn\":")]
    [InlineData("\"soldiersList\":[]", "\"soldiersList\":null")]
    public void A_damaged_save_leads_to_the_main_menu_and_stays_as_it_is(string good, string bad)
    {
        using var game = Driver.Game().BeginCampaign(GameMode.ConquestRetro, "Bavaria");
        var saved = CampaignManager.Instance.OnSave();
        File.WriteAllText(SlotPath, saved.Replace(good, bad));

        // The undamaged text is passed, because LoadSlot has to read the player from it; the
        // damaged one is in the slot.
        LoadSlot(game, saved);
        game.WaitForScene(GameScene._MainMenuScene);

        game.ExpectError("Couldn't read slot");
        Assert.Contains(LocalizationManager.GetText("SAVE_UNREADABLE_INFO"), game.Texts);
        // The file must not be overwritten by the failed load, so its content is compared with
        // what was put there.
        Assert.Equal(saved.Replace(good, bad), File.ReadAllText(SlotPath));
    }

    [Fact]
    public void The_last_enemy_falling_wins_the_campaign_in_that_very_turn_and_only_once()
    {
        using var game = Driver.Game().BeginCampaign(GameMode.CampaignBalkans, "Bulgaria");
        var coins = CountrycoinManager.Instance.Coin;
        // The year this campaign needs, so that only the enemy is left to fall.
        Record.date = 1914;
        // With every Ottoman garrison gone, the Greek attacks are certain to take the land when
        // the turn ends. The player strikes no blow, so a win brought about by an ally counts as
        // well.
        foreach (var territory in MapOf("Ottoman Empire").GetTerritories())
        {
            territory.GetArmyHolder().RemoveAllSoldiers();
            MapBattle.Create(Nation("Greece"), territory);
        }

        game.EndTurn();
        // Read from the disk and not from memory, to show that the win was saved within the same
        // turn.
        var saved = JsonNode.Parse(File.ReadAllText(SlotPath));
        Assert.True(saved?["isCompleted"]?.GetValue<bool>());
        Assert.DoesNotContain("Ottoman Empire", saved?["alignmentsList"]?.ToJsonString());
        Assert.True(GameManager.Instance.GetCountryPool().IsFinished(Nation("Bulgaria")));

        game.CloseReveals();
        game.Tap("campaign_play_on");
        game.EndTurn();
        Assert.Null(Scenes.Find<CampaignWinLosePanelUI>());
        // The reward is 10 in total after a further turn; a second win would have made it 20.
        Assert.Equal(coins + 10, CountrycoinManager.Instance.Coin);
    }

    [Fact]
    public void Play_goes_on_without_a_country_after_the_campaign_is_lost()
    {
        using var game = Driver.Game().BeginCampaign(GameMode.ConquestRetro, "Baden");
        // The empty garrison makes sure that Baden loses its land, and with it the campaign, at
        // the end of the turn.
        Land("karlsruhe").GetArmyHolder().RemoveAllSoldiers();
        MapBattle.Create(Nation("Bavaria"), Land("karlsruhe"));
        game.EndTurn();
        game.ReadNews();
        Assert.True(Record.isLost);
        game.Tap("campaign_watch");

        // Saved and loaded again, so that the rest of the test runs on a lost campaign that came
        // from a file.
        CampaignFileSaver.Save(true);
        LoadSlot(game, File.ReadAllText(SlotPath));
        game.WaitForMap();
        game.Tap("Info Tab");
        Assert.Equal("+0", The<InfoPanelTab>().taxTextMesh.Text);
        game.Tap("Close");
        // Diplomacy needs a country to act for, so its tab is out of reach, while the three tabs
        // below still have to open and close.
        Assert.Null(Driver.Reachable("Diplomacy Tab"));
        foreach (var tab in new[] { "Objectives", "Countries", "Army" })
        {
            game.Tap($"{tab} Tab");
            game.Tap("Close");
        }
        game.TapLand(Land("munich"));
        game.TapLand(Land("karlsruhe"));
        // The same land is tapped a second time, so a tap on land already chosen is tried as well
        // as a first one.
        game.TapLand(Land("karlsruhe"));
        var gold = ResourceManager.Instance.Gold;
        game.EndTurn();
        game.ReadNews();

        // Gold stands still over the turn, as a player without a country draws no taxes.
        Assert.Equal(gold, ResourceManager.Instance.Gold);
        // The fog hides the whole map, since no land is left to see from.
        Assert.All(TerritoriesHolder.GetTerritories(), land =>
            Assert.Equal(Territory.Visibility.NotVisible, land.GetVisibility())
        );
        game.Tap("campaign_to_menu");
        game.WaitForScene(GameScene._MainMenuScene);
    }

    [Theory]
    [InlineData(GameMode.Campaign1861)]
    [InlineData(GameMode.Campaign1890)]
    [InlineData(GameMode.Campaign1914)]
    [InlineData(GameMode.Campaign1922)]
    [InlineData(GameMode.CampaignBalkans)]
    [InlineData(GameMode.CampaignReichtangle)]
    [InlineData(GameMode.ConquestClassic)]
    [InlineData(GameMode.ConquestMadness)]
    [InlineData(GameMode.ConquestEurope)]
    [InlineData(GameMode.ConquestRetro)]
    public void The_scripted_player_gets_through_the_first_turns_of_every_map(GameMode mode)
    {
        // The fixed seed asks for the same random choices in every run.
        var result = Playtest.CampaignPlayer.PlayOne(mode, GameDifficulty.Hard, "", seed: 1, turns: 4);
        // Four turns from turn 1 lead to 5 at most; a game that ends sooner is accepted as long as
        // one turn was completed.
        Assert.InRange(result.Turn, 2, 5);
    }

    // As the load screen does, but it would not offer a file that it cannot read.
    [Theory]
    [InlineData(1024, 768, "kiev", "paris")]
    [InlineData(1280, 720, "lyon", "lyon")]
    [InlineData(2560, 1080, "odessa", "paris")]
    public void A_loaded_campaign_opens_over_the_players_land_or_where_they_last_looked_at_it(
        int width,
        int height,
        string lookedAt,
        string opensOver
    )
    {
        using var game = Driver.Game(size: new(width, height)).BeginCampaign(GameMode.Campaign1914, "France");
        var camera = Camera.Main!;
        // Only x and y are moved, and the depth of the camera is kept. Lyon is French, so the view
        // opens there again; Kiev and Odessa are not, so it opens over Paris instead.
        camera.Node.Position = new(Land(lookedAt).GetPosition().XY, camera.Node.Position.Z);
        CampaignFileSaver.Save(true);
        LoadSlot(game, File.ReadAllText(SlotPath));
        game.WaitForMap();
        game.Step(2);
        Assert.Equal(Land(opensOver).GetPosition().XY, Camera.Main!.Node.Position.XY);
    }

    /// <summary>
    /// The text given supplies the player, while the campaign is read from the file in the slot.
    /// The two may differ, which lets a damaged file be loaded with a player taken from a good
    /// text.
    /// </summary>
    static void LoadSlot(Driver game, string readable)
    {
        // Text without a player falls back to a new one instead of null.
        var player = Json.Read<GameSaveData>(readable)?.playerData ?? new();
        GameManager.Instance.SetPlayer(Nation(player.name));
        GameManager.Instance.SetPlayerData(player);
        var hasArrived = false;
        // The callback runs once the map scene has been reached, as Load needs that scene's
        // CampaignManager. The flag is set before Load, so the wait below ends even if loading
        // fails, and the caller then waits for the map or the menu.
        ProgressSceneLoader.Load(GameScene.CampaignMapScene, () =>
        {
            hasArrived = true;
            CampaignManager.Instance.Load(fileLoad: true);
        });
        game.WaitUntil(() => hasArrived);
    }
}
