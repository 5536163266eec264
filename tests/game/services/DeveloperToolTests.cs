/*
 * Exercises the typed console and the debug button panel against a live campaign, a town and a
 * battle. Enter types a line as a player would, and the tests then read the game's own state, not
 * just the console's answer. The console is toggled with the backquote key and the panel with F1,
 * so a test has to keep track of which one is open before it taps something beneath. Bad lines and
 * buttons without a target are checked by comparing state from before and after.
 */
using Orvik.Combat;
using Orvik.Commands;
using Orvik.Control;
using Orvik.Core;
using Orvik.Map;
using Orvik.Map.Campaign;
using Orvik.Mobs;
using Orvik.Save;
using Orvik.Utils;
using static Orvik.Playtest.CampaignMoves;

namespace Orvik.Tests.Services;

public sealed class DeveloperToolTests
{
    /// <summary>
    /// Looked up at each use, so a console that came with a newly loaded scene is found; without
    /// one the test stops here with an exception.
    /// </summary>
    static DeveloperConsoleUI Console => Scenes.Find<DeveloperConsoleUI>() ?? throw new InvalidOperationException();

    static CountryPool Pool => GameManager.Instance.GetCountryPool();

    /// <summary>
    /// The backquote key closes an open console, so it is pressed only when the console is closed.
    /// The console is left open afterwards, and a test that goes on to the map must press the key
    /// itself.
    /// </summary>
    static void Enter(Driver game, string line)
    {
        if (!Console.IsOpen)
            game.Press(Key.Backquote);
        game.Type(line);
        game.Press(Key.Enter);
    }

    [Fact]
    public void Every_command_typed_into_the_console_changes_what_it_names()
    {
        using var game = Driver.Game().BeginCampaign(GameMode.Campaign1914, "France");
        var spain = MapOf("Kingdom of Spain");
        Enter(game, "set_name \"Kingdom of Spain\" Hispania");
        Enter(game, "set_attack \"Kingdom of Spain\" 77");
        Enter(game, "set_defense \"Kingdom of Spain\" 8.5");
        Enter(game, "set_max_health \"Kingdom of Spain\" 300");
        // The country is still found by its old name after the change, as it is in the commands
        // that follow set_name. Only the displayed Name differs.
        Assert.Equal("Hispania", Nation("Kingdom of Spain").Name);
        Assert.Equal(
            (77f, 8.5f, 300f),
            (spain.fighterData.stats.Attack, spain.fighterData.stats.Defense, spain.fighterData.stats.MaxHealth)
        );

        var card = GameAssetsHandler.Assets.allCardsDeck.GetAllCardsDistinct()[0];
        // Copies are counted before and after because the deck may already hold this card, in
        // which case finding it would prove nothing.
        var copies = GameManager.Instance.GetPlayerDeck().GetAllCardsDictionary()[card.rarity].Count(c => c == card);
        Enter(game, $"add_card \"{card.name}\"");
        Assert.Equal(
            copies + 1,
            GameManager.Instance.GetPlayerDeck().GetAllCardsDictionary()[card.rarity].Count(c => c == card)
        );

        // No land has been tapped yet, so this first call must not put Bavaria on the map. The
        // same line works once Madrid is selected.
        Enter(game, "add_country Bavaria");
        Assert.False(CampaignManager.Instance.countriesHolder.IsAliveOnMap(Nation("Bavaria")));
        game.Press(Key.Backquote);
        game.TapLand(Land("madrid"));
        Enter(game, "add_country Bavaria");
        // A change of hands touches three places that must agree: the land's owner, the new
        // owner's list and the old owner's list.
        Assert.Equal(Nation("Bavaria"), Land("madrid").GetOwner());
        Assert.Contains(Land("madrid"), MapOf("Bavaria").GetTerritories());
        Assert.DoesNotContain(Land("madrid"), spain.GetTerritories());

        Enter(game, "reveal_country Bavaria");
        Enter(game, "AddToPlayground Bavaria");
        Assert.True(Pool.IsAvailable(Nation("Bavaria")) && Pool.IsFinished(Nation("Bavaria")));
        Enter(game, "RemoveUnlock France");
        // Both parts must be false, so the country has to be neither available nor unlocked.
        Assert.False(Pool.IsAvailable(Nation("France")) || Pool.IsUnlocked(Nation("France")));
        var coins = CountrycoinManager.Instance.Coin;
        Enter(game, "countrycoin");
        Assert.Equal(coins + 100, CountrycoinManager.Instance.Coin);

        Enter(game, "set_player \"Kingdom of Spain\"");
        // Changing the player brings up the map again, so the checks wait for it. The new country
        // must be in the running campaign and in its save record alike.
        game.WaitForMap();
        Assert.Equal(Nation("Kingdom of Spain"), CampaignManager.Player);
        Assert.Equal("Kingdom of Spain", CampaignManager.gameSaveData.playerData.name);
        Assert.DoesNotContain(Console.Lines, line => line.Contains("color"));
    }

    /// <summary>
    /// NaN and Infinity are valid text for a .NET float, so parsing alone lets them through; they
    /// need an answer different from the one for "strong".
    /// </summary>
    [Theory]
    [InlineData("attack_everyone", "Unknown command")]
    [InlineData("set_attack France", "takes 2 argument")]
    [InlineData("set_attack France 5 6", "takes 2 argument")]
    [InlineData("set_attack France strong", "must be a number")]
    [InlineData("set_attack France NaN", "finite")]
    [InlineData("set_attack France Infinity", "finite")]
    [InlineData("set_attack Atlantis 5", "no country named")]
    [InlineData("add_card \"Death Ray\"", "no card named")]
    public void A_line_that_the_console_cannot_run_gets_a_line_back_and_changes_nothing(string line, string answer)
    {
        using var game = Driver.Game().BeginCampaign(GameMode.Campaign1914, "France");
        // The saved form of the campaign serves as a snapshot, so a change to anything it holds
        // makes the test fail. The card names are compared separately.
        var before = CampaignManager.Instance.OnSave();
        var deck = GameManager.Instance.GetPlayerDeck().GetAllCardsNames();
        Enter(game, line);
        Assert.Contains(Console.Lines, said => said.Contains(answer, StringComparison.OrdinalIgnoreCase));
        Assert.Equal(before, CampaignManager.Instance.OnSave());
        Assert.Equal(deck, GameManager.Instance.GetPlayerDeck().GetAllCardsNames());
    }

    [Fact]
    public void The_console_suggests_commands_and_names_and_tab_takes_the_first()
    {
        using var game = Driver.Game();
        game.Press(Key.Backquote);
        game.Type("set_m");
        Assert.Equal(["set_max_health"], Console.Suggestions);
        game.Press(Key.Tab);
        // No space is typed after Tab, yet the input expected below has one after the command, so
        // the completion must add it.
        game.Type("Ger");
        Assert.Equal("German Empire", Console.Suggestions[0]);
        game.Tap("Suggestion 1");
        // A name that contains spaces is put in quotes, and a space follows it so that the next
        // argument can be typed at once.
        Assert.Equal("set_max_health \"German Empire\" ", Console.Input);
        // Both arguments are already given, so there is nothing left to suggest.
        Assert.Empty(new DeveloperConsole().Suggest("set_max_health \"German Empire\" 5 "));
        game.Press(Key.Backquote);
        Assert.False(Console.IsOpen);
        // The eleven are the commands typed in the test that runs each of them. A command added to
        // the game fails here until this number changes, which is the moment to cover it there
        // too.
        Assert.Equal(11, DeveloperConsole.Commands.Count);
    }

    [Fact]
    public void Debug_buttons_change_the_open_campaign_and_do_nothing_where_their_target_is_not_open()
    {
        using var game = Driver.Game();
        var coins = CountrycoinManager.Instance.Coin;
        game.Press(Key.F1);
        // At the menu there is neither a campaign nor a battle, so each of these must pass without
        // an exception. The coins and the reveal that follow do work here, for they belong to the
        // player and not to a campaign.
        foreach (
            var button in new[]
            {
                "Win game",
                "Win battle",
                "Lose battle",
                "Invulnerable",
                "+20 hearts",
                "-1 heart",
                "+10 actions",
                "Year 2021",
                "+1000 gold",
                "+10 mana",
                "-5 mana",
                "Damage 10",
                "Army soldier",
                "Garrisons",
            }
        )
            game.Tap(button);
        Assert.Equal(coins, CountrycoinManager.Instance.Coin);
        game.Tap("+100 coins");
        Assert.Equal(coins + 100, CountrycoinManager.Instance.Coin);
        game.Tap("Reveal");
        Assert.True(Pool.IsAvailable(Nation("Bavaria")));
        game.Press(Key.F1);

        game.BeginCampaign(GameMode.Campaign1914, "France");
        var (record, player) = (CampaignManager.gameSaveData, GameManager.Instance.GetPlayerData());
        // Starting values are taken from the same objects that the buttons change, so the checks
        // below compare with them and need no fixed figures.
        var (actions, gold, health, parisSoldiers) = (
            record.actionAmount,
            player.gold,
            player.playerStats.health,
            Land("paris").GetArmyHolder().GetSoldierCount()
        );
        // With 1 heart, adding 20 must stop at the maximum, and "-1 heart" then leaves one below
        // it. The order of those two buttons therefore matters.
        player.heart = 1;
        game.Press(Key.F1);
        foreach (
            var button in new[]
            {
                "+10 actions",
                "+10 actions",
                "+20 hearts",
                "-1 heart",
                "Year 2021",
                "+1000 gold",
                "Damage 10",
                "Army soldier",
                "Garrisons",
            }
        )
            game.Tap(button);
        // The button lowers actionAmount by 10 at each press, so two presses take 20 away.
        Assert.Equal(actions - 20, record.actionAmount);
        Assert.Equal(player.heartMax - 1, player.heart);
        Assert.Equal(2021, record.date);
        Assert.Contains("2021", game.Texts);
        Assert.Equal(gold + 1000, player.gold);
        Assert.Equal(health - 10, player.playerStats.health);
        Assert.Equal(1, SoldiersManager.SoldiersCount);
        Assert.Equal(parisSoldiers + 2, Land("paris").GetArmyHolder().GetSoldierCount());
        game.Tap("Win game");
        game.Wait(0.5f);
        Assert.True(record.isCompleted);
    }

    [Fact]
    public void The_coin_command_and_button_add_countrycoins_inside_a_town_and_in_a_training_game()
    {
        using var game = Driver.Game().BeginCampaign(GameMode.Campaign1914, "France");
        // Without this the double tap tutorial comes up on the first visit to a town.
        Prefs.SetInt("TerrainTutorial", 1);
        game.Visit("paris");
        game.Enter("Tavern", GameScene.TavernaScene);
        var coins = CountrycoinManager.Stored;
        foreach (var scene in new[] { GameScene.TavernaScene, GameScene.TavernaMiniGameScene })
        {
            if (scene != GameScene.TavernaScene)
            {
                ProgressSceneLoader.Load(scene);
                game.WaitForScene(scene);
            }
            // There is no current coin manager in these scenes, so the coins have to reach the
            // stored amount directly.
            Assert.Null(CountrycoinManager.Current);
            Enter(game, "countrycoin");
            game.Press(Key.Backquote);
            game.Press(Key.F1);
            game.Tap("+100 coins");
            game.Press(Key.F1);
            // The command and the button add 100 each. The assignment carries the new total into
            // the second scene, which must end 400 above the start.
            Assert.Equal(coins += 200, CountrycoinManager.Stored);
        }
        // The restart shows that the amount was kept, and that the manager starts from it.
        game.Restart();
        Assert.Equal(coins, CountrycoinManager.Instance.Coin);
    }

    [Fact]
    public void In_battle_the_debug_panel_makes_the_player_invulnerable_and_ends_the_battle_once()
    {
        using var game = Driver.Game().BeginMapBattle();
        game.RollDie();
        game.Press(Key.F1);
        game.Tap("Invulnerable");
        var battle = CombatManager.Instance;
        // The button raises defence to 999 and, as the next check shows, mana and its maximum with
        // it.
        Assert.Equal(999, Assert.IsType<PlayerCountryball>(battle.PlayerCountryball).Stats.Defense);
        Assert.Equal((999f, 999f), (ManaManager.Instance.Mana, ManaManager.Instance.MaxMana));
        var gold = ResourceManager.Instance.Gold;
        game.Tap("Win battle");
        var won = ResourceManager.Instance.Gold;
        Assert.True(battle.HasEnded && won > gold);
        // The battle is already won, so this press must change neither the result nor the gold
        // paid for it.
        game.Tap("Lose battle");
        Assert.Equal((CombatManager.CombatState.Win, won), (battle.State, ResourceManager.Instance.Gold));
    }
}
