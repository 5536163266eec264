/*
 * Starts battles in a freshly begun campaign, through the attack panel or the quick menu, and
 * checks the owner of the land, the armies, the news and the campaign record afterwards. There are
 * two ways out of a battle: ReturnFromBattle is told the result, while FightToTheEnd is not, so
 * tests that use it first set the player's stats to settle who wins. A battle of another nation
 * has to be put on the land with MapBattle.Create before the player can join it. Game state is
 * reached through static managers, so each test begins its own game and disposes of it.
 */
using System.Text.Json.Nodes;
using Orvik.Control;
using Orvik.Core;
using Orvik.Map;
using Orvik.Map.Campaign;
using Orvik.Save;
using Orvik.UI;
using Orvik.UI.Box;
using Orvik.Utils;
using static Orvik.Playtest.CampaignMoves;

namespace Orvik.Tests;

/// <summary>Battles that the player starts from the map's buttons, and what the map makes of their result.</summary>
public sealed class MapBattleTests
{
    /// <summary>
    /// Looked up anew at each use, so an assert reads the save data that is current then and not an
    /// object caught before the campaign began.
    /// </summary>
    static GameSaveData Record => CampaignManager.gameSaveData;

    /// <summary>
    /// Expected news goes through the same key lookup as the game's texts, so the asserts do not
    /// depend on the wording.
    /// </summary>
    static string Text(string key) => LocalizationManager.GetText(key);

    [Fact]
    public void A_won_attack_captures_the_territory_and_counts_one_action_and_one_win()
    {
        using var game = Driver.Game().BeginCampaign(GameMode.Campaign1914, "France");
        // Read before the battle, because the last assert compares the loser's attack with this
        // starting value.
        var attack = MapOf("German Empire").fighterData.stats.Attack;

        game.AttackFromPanel(Land("strasbourg"));
        game.ReturnFromBattle(won: true);

        Assert.Contains(Text("TERRITORY_CAPTURE"), game.ReadNews());
        Assert.Equal(Nation("France"), Land("strasbourg").GetOwner());
        Assert.Contains(Land("strasbourg"), MapOf("France").GetTerritories());
        // The captured land starts with no army, neither the old defenders nor soldiers of the new
        // owner.
        Assert.Empty(Land("strasbourg").GetArmyHolder().GetSoldiers());
        Assert.Equal((1, 1, 0), (Record.actionAmount, Record.battleWon, Record.battleLost));
        // Losing the land costs the defending nation 2 attack: a nation that began with 10 must
        // now have 8.
        Assert.Equal(attack - 2, MapOf("German Empire").fighterData.stats.Attack);
    }

    [Fact]
    public void A_battle_fought_from_the_map_comes_back_to_it_with_the_territory_taken()
    {
        using var game = Driver.Game().BeginCampaign(GameMode.Campaign1914, "France");
        // No result is passed to this battle, so the player is made strong enough to win it.
        // Health and its maximum are raised together.
        var stats = GameManager.Instance.GetPlayerData().playerStats;
        (stats.attack, stats.health, stats.maxHealth) = (900, 5000, 5000);
        // With the garrison gone before the attack begins, the outcome rests on the stats set
        // above.
        Land("strasbourg").GetArmyHolder().RemoveAllSoldiers();

        game.AttackFromPanel(Land("strasbourg"));
        game.FightToTheEnd();

        Assert.Contains(Text("TERRITORY_CAPTURE"), game.ReadNews());
        Assert.Equal(Nation("France"), Land("strasbourg").GetOwner());
        Assert.Equal((1, 1), (Record.actionAmount, Record.battleWon));
        // The maximum set before the battle must survive the way into the battle scene and back.
        Assert.Equal(5000, GameManager.Instance.GetPlayerData().playerStats.maxHealth);
    }

    [Fact]
    public void A_defence_lost_in_battle_hands_the_territory_to_the_attacker_on_the_way_back()
    {
        using var game = Driver.Game().BeginCampaign(GameMode.Campaign1914, "France");
        // No attack, no defence and a single point of health make the player lose the fight that
        // follows.
        var stats = GameManager.Instance.GetPlayerData().playerStats;
        (stats.attack, stats.defense, stats.health) = (0, 0, 1);
        Land("nancy").GetArmyHolder().RemoveAllSoldiers();
        // The first argument is the attacker and the second the land it attacks. The land is the
        // player's own, so the battle is joined from the quick menu and not opened as an attack.
        MapBattle.Create(Nation("German Empire"), Land("nancy"));

        game.JoinFromQuickMenu(Land("nancy"));
        game.FightToTheEnd();

        Assert.Contains(Text("TERRITORY_LOST"), game.ReadNews());
        Assert.Equal(Nation("German Empire"), Land("nancy").GetOwner());
        Assert.Equal((1, 1), (Record.actionAmount, Record.battleLost));
        // The lost battle must also be taken off the land, or it could still be found there after
        // the change of owner.
        Assert.Null(MapBattle.On(Land("nancy")));
    }

    /// <summary>
    /// The rows cross attack or help with soldiers led in or kept out. Only the second choice
    /// decides the army's fate: in the row (true, true, false) the player helps without soldiers,
    /// so the one soldier survives.
    /// </summary>
    [Theory]
    [InlineData(false, false, true)]
    [InlineData(false, true, false)]
    [InlineData(true, false, true)]
    [InlineData(true, true, false)]
    public void A_lost_attack_or_help_costs_the_army_only_when_it_fought(
        bool helps,
        bool soldiersKeptOut,
        bool armyLost
    )
    {
        using var game = Driver.Game().BeginCampaign(GameMode.Campaign1914, "France");
        // A single soldier is added, so the count after the battle is 0 when the army fell and 1
        // when it stayed out.
        SoldiersManager.Instance.AddSoldier(UtilsClass.CreateFighterSoldier(Nation("France"), GameDifficulty.Normal));
        if (helps)
        {
            // A battle of Great Britain on German land turns the player's part into help for a
            // friend.
            MapBattle.Create(Nation("Great Britain"), Land("strasbourg"));
            game.JoinFromQuickMenu(Land("strasbourg"));
        }
        else
            game.AttackFromPanel(Land("strasbourg"));
        game.ReturnFromBattle(won: false, soldiersKeptOut);

        var news = game.ReadNews();
        // Comparing two booleans checks both directions: the news must be there when the army fell
        // and must be absent when it did not.
        Assert.Equal(armyLost, news.Contains(Text("SOLDIER_LOST")));
        Assert.Equal(helps, news.Contains(Text("ALLY_FAIL_CAPTURE")));
        Assert.Equal(armyLost ? 0 : 1, SoldiersManager.SoldiersCount);
        Assert.Equal((Nation("German Empire"), 1), (Land("strasbourg").GetOwner(), Record.battleLost));
        Assert.False(Land("strasbourg").HasBattleGoingOn());
        // In the rows with help, this shows that the battle created above has left Great Britain's
        // own list as well as the land.
        Assert.Empty(MapOf("Great Britain").GetMyBattleTerritoryKeysList());
    }

    /// <summary>
    /// The same rule as for a returned result, but here the choice is made with the buttons and the
    /// battle is really fought. Joining with all costs the one soldier, and joining alone keeps it.
    /// </summary>
    [Theory]
    [InlineData("join_all", true)]
    [InlineData("join_alone", false)]
    public void A_battle_lost_in_the_battle_scene_costs_the_army_only_when_it_was_led_in(string join, bool armyLost)
    {
        using var game = Driver.Game().BeginCampaign(GameMode.Campaign1914, "France");
        var stats = GameManager.Instance.GetPlayerData().playerStats;
        (stats.attack, stats.defense, stats.health) = (0, 0, 1);
        SoldiersManager.Instance.AddSoldier(UtilsClass.CreateFighterSoldier(Nation("France"), GameDifficulty.Easy));

        game.AttackFromPanel(Land("strasbourg"));
        // The order matters: Join is tapped first, then the choice of who goes along, which is
        // found by its localized text.
        game.Tap("Join");
        game.Tap(LocalizationManager.get_text_shop(join));
        game.FightToTheEnd();

        Assert.Equal(armyLost, game.ReadNews().Contains(Text("SOLDIER_LOST")));
        Assert.Equal((armyLost ? 0 : 1, 1), (SoldiersManager.SoldiersCount, Record.battleLost));
        Assert.Equal(Nation("German Empire"), Land("strasbourg").GetOwner());
    }

    [Fact]
    public void A_won_help_gives_the_territory_to_the_friend_whose_battle_it_was()
    {
        using var game = Driver.Game().BeginCampaign(GameMode.Campaign1914, "France");
        // The battle belongs to Great Britain, so the land must go there although the player does
        // the winning.
        MapBattle.Create(Nation("Great Britain"), Land("strasbourg"));

        game.JoinFromQuickMenu(Land("strasbourg"));
        game.ReturnFromBattle(won: true);

        Assert.Contains(Text("ALLY_DID_CAPTURE"), game.ReadNews());
        Assert.Equal(Nation("Great Britain"), Land("strasbourg").GetOwner());
        Assert.Contains(Land("strasbourg"), MapOf("Great Britain").GetTerritories());
        Assert.Empty(MapOf("Great Britain").GetMyBattleTerritoryKeysList());
        // Help counts in the player's own record like an attack: one win and one action.
        Assert.Equal((1, 1), (Record.battleWon, Record.actionAmount));
    }

    [Fact]
    public void A_lost_defence_counts_the_fallen_first_and_then_gives_the_territory_away()
    {
        using var game = Driver.Game().BeginCampaign(GameMode.Campaign1914, "France");
        // Counted before the battle, since the garrison is expected to be lost in it.
        var fallen = Land("nancy").GetArmyHolder().GetSoldierCount();
        MapBattle.Create(Nation("German Empire"), Land("nancy"));

        game.JoinFromQuickMenu(Land("nancy"));
        game.ReturnFromBattle(won: false);

        // The open box is read before ReadNews is called, which is what proves that the losses are
        // told first. Without a box the labels are null, and the empty list below makes the assert
        // fail cleanly. With 3 fallen, the expected text has 3 in place of {0}.
        var first = Scenes.Find<BoxUI>()?.Node.FindAllInChildren<Label>().Select(label => label.Text);
        Assert.Contains(Text("SOLDIER_LOST_INFO_NUMBERED").Replace("{0}", $"{fallen}"), first ?? []);
        var news = game.ReadNews();
        Assert.Contains(Text("TERRITORY_LOST"), news);
        Assert.Equal(Nation("German Empire"), Land("nancy").GetOwner());
        Assert.Contains(Land("nancy"), MapOf("German Empire").GetTerritories());
        Assert.Empty(MapOf("German Empire").GetMyBattleTerritoryKeysList());
        Assert.False(Land("nancy").HasBattleGoingOn());
        Assert.Null(MapBattle.On(Land("nancy")));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_last_territory_offers_its_surrender_and_the_answer_decides_its_fate(bool accept)
    {
        // The helper is given a way to make a game from a seed and hands back one in which the
        // offer is already open, so the answer can follow at once.
        using var game = SurrenderOffered(seed => Driver.Game(seed));

        game.Answer(accept);
        game.ReadNews();

        var relation = AlignmentManager.Instance.GetAlignment(Nation("France"), Nation("Luxembourg"));
        // Checked in both directions: accepting makes Luxembourg a puppet, and refusing must not.
        Assert.Equal(accept, relation == Alignment.Puppet);
        // A puppet keeps its land and stays alive on the map. After a refusal France owns the land
        // and Luxembourg is gone.
        Assert.Equal(accept ? Nation("Luxembourg") : Nation("France"), Land("luxembourg").GetOwner());
        Assert.Equal(accept, CampaignManager.Instance.countriesHolder.IsAliveOnMap(Nation("Luxembourg")));
        Assert.Equal(Territory.Visibility.Visible, Land("luxembourg").GetVisibility());
    }

    [Fact]
    public void A_win_in_a_battles_aftermath_opens_the_win_panel_and_is_written_without_countrycoins()
    {
        using var game = Driver.Game().BeginCampaign(GameMode.Campaign1890, "France");
        var (france, alignments) = (Nation("France"), AlignmentManager.Instance);
        // Only a first value: the callback given to FightToTheEnd replaces it with the coins held
        // when the battle ends.
        var coins = CountrycoinManager.Instance.Coin;
        alignments.TakePuppet(france, Nation("Belgium"));
        alignments.TakePuppet(france, Nation("Switzerland"));
        alignments.SetAlignment(france, Nation("German Empire"), Alignment.Enemy);
        // Hands land to France until it holds 59 territories, so that Strasbourg adds one more and
        // the win falls into the battle's aftermath. German land is left alone to keep an enemy to
        // attack, and the first three foreign lands are skipped. The count is checked before each
        // transfer, so the loop does not go past 59.
        foreach (var land in TerritoriesHolder.GetTerritories().Where(land => land.GetOwner() != france).Skip(3))
        {
            if (MapOf("France").GetTerritories().Count == 59)
                break;
            if (land != Land("strasbourg") && land.GetOwner() != Nation("German Empire"))
                land.TransferTo(france);
        }

        var stats = GameManager.Instance.GetPlayerData().playerStats;
        (stats.attack, stats.health, stats.maxHealth) = (900, 5000, 5000);
        Land("strasbourg").GetArmyHolder().RemoveAllSoldiers();

        game.AttackFromPanel(Land("strasbourg"));
        // The battle pays its own countrycoins; the campaign's win adds none to them.
        game.FightToTheEnd(atTheEnd: () => coins = CountrycoinManager.Instance.Coin);

        Assert.NotNull(Scenes.Find<CampaignWinLosePanelUI>());
        // Reads the slot's file from disk, because the win must have been written and not just
        // held in memory.
        var saved = JsonNode.Parse(File.ReadAllText(CampaignFileSaver.GetPath(GameManager.Instance.SlotIndex)));
        Assert.True(saved?["isCompleted"]?.GetValue<bool>());
        Assert.Equal(coins, CountrycoinManager.Instance.Coin);
        Assert.True(GameManager.Instance.GetCountryPool().IsFinished(france));
    }

    [Fact]
    public void Losing_the_last_territory_in_a_defence_loses_the_campaign_and_leaves_the_queue_waiting()
    {
        using var game = Driver.Game().BeginCampaign(GameMode.ConquestRetro, "Baden");
        var stats = GameManager.Instance.GetPlayerData().playerStats;
        (stats.attack, stats.defense, stats.health) = (0, 0, 1);
        Land("karlsruhe").GetArmyHolder().RemoveAllSoldiers();
        MapBattle.Create(Nation("Bavaria"), Land("karlsruhe"));

        game.JoinFromQuickMenu(Land("karlsruhe"));
        game.FightToTheEnd();
        // Gives any waiting box time to open, so that its absence below means something.
        game.Wait(1);

        Assert.True(Record.isLost);
        Assert.NotNull(Scenes.Find<CampaignWinLosePanelUI>());
        // ReadNews is not called here: the news of the loss must stay queued while the lose panel
        // is shown.
        Assert.Null(Scenes.Find<BoxUI>());
        Assert.False(CampaignManager.Instance.countriesHolder.IsAliveOnMap(Nation("Baden")));
        var saved = JsonNode.Parse(CampaignManager.Instance.OnSave())?["countryMapList"]?.AsArray() ?? [];
        // A beaten nation must also be left out of what the campaign saves, not only count as dead
        // in memory.
        Assert.DoesNotContain(saved, country => country?["countryName"]?.GetValue<string>() == "Baden");
    }
}
