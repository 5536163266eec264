/*
 * Walks through the information pages of the running game: the way back from each, the purse, the
 * list of campaigns and the preview that plays a preset battle. A test starts a Driver, begins a
 * campaign where it needs one, reaches the page through Open, then presses controls by name or
 * reads the texts on screen. Whether a campaign is open decides what the purse shows and where
 * most ways back lead. Loading and fighting take game time, so the steps are separated by waits
 * with a limit.
 */
using Orvik.Combat;
using Orvik.Control;
using Orvik.Core;
using Orvik.Map.Campaign;
using Orvik.UI;
using Orvik.Utils;

namespace Orvik.Tests.Menus;

public class InfoScenesTests
{
    /// <summary>
    /// Page, whether a campaign is open, and the scene that back must reach. The battle preview is
    /// the exception: it leads to the title even during a campaign.
    /// </summary>
    public static TheoryData<GameScene, bool, GameScene> WaysBack =>
        new()
        {
            { GameScene.CampaignsInfoScene, false, GameScene._MainMenuScene },
            { GameScene.CampaignsInfoScene, true, GameScene.CampaignMapScene },
            { GameScene.ResourceAmountsUIScene, false, GameScene._MainMenuScene },
            { GameScene.ResourceAmountsUIScene, true, GameScene.CampaignMapScene },
            { GameScene.BattlePreviewScene, false, GameScene._MainMenuScene },
            { GameScene.BattlePreviewScene, true, GameScene._MainMenuScene },
        };

    [Theory]
    [MemberData(nameof(WaysBack))]
    public void Back_leads_to_the_map_while_a_campaign_is_open_and_else_to_the_title(
        GameScene page,
        bool inCampaign,
        GameScene expected
    )
    {
        using var game = Driver.Game();
        if (inCampaign)
        {
            game.BeginCampaign(GameMode.Campaign1914, "France");
            game.WaitForMap();
        }
        Open(game, page);
        game.Tap("back");
        game.WaitForScene(expected);
        // The page has to be unloaded, not merely covered by the scene that follows it.
        Assert.False(Scenes.IsLoaded(page.ToString()));
        // The map scene can be loaded before the campaign reports that it is on the map, so this
        // is waited for separately.
        if (expected == GameScene.CampaignMapScene)
            game.WaitUntil(() => CampaignManager.IsOnMap, 5, "the map");
    }

    [Fact]
    public void The_purse_shows_the_open_campaign_amounts_and_only_the_countrycoins_without_one()
    {
        using var game = Driver.Game();
        Open(game, GameScene.ResourceAmountsUIScene);
        Assert.NotNull(Scenes.FindByName("purse_countrycoins"));
        Assert.Null(Scenes.FindByName("purse_gold"));
        Assert.Contains($"{CountrycoinManager.Instance.Coin}", game.Texts);

        game.BeginCampaign(GameMode.Campaign1914, "France");
        game.WaitForMap();
        // The amounts are set on the live player and save before the page opens, so the texts must
        // come from them and not from starting values.
        var player = GameManager.Instance.GetPlayerData();
        (player.gold, player.star) = (321, 4);
        CampaignManager.gameSaveData.actionAmount = 2;
        Open(game, GameScene.ResourceAmountsUIScene);
        Assert.Contains("321", game.Texts);
        Assert.Contains("4", game.Texts);
        Assert.Contains($"2/{CampaignManager.ActionMax}", game.Texts);
        // One child for each heart the player can have, so it is heartMax that counts and not the
        // hearts left.
        Assert.Equal(player.heartMax, Scenes.Find<HeartAmountUI>()!.Node.Children.Count);
    }

    [Fact]
    public void Every_mode_has_a_line_with_its_country_and_its_words()
    {
        using var game = Driver.Game();
        Open(game, GameScene.CampaignsInfoScene);
        // Going through the enum makes a newly added mode fail here until it has a line of its
        // own.
        foreach (var mode in Enum.GetValues<GameMode>())
        {
            var line = Scenes.FindByName(mode.ToString());
            Assert.True(line != null, $"{mode} has no line.");
            Assert.Contains(line.FindAllInChildren<Image>(), image => image.Sprite != null);
            // A label whose text is listed among the missing keys is showing the key itself in
            // place of translated words.
            Assert.All(line.FindAllInChildren<Label>(), label =>
                Assert.DoesNotContain(LocalizationManager.MissingKeys, missing => missing.Key == label.Text)
            );
        }
    }

    /// <summary>
    /// The number of presses is also the index into PresetBattlePreview.Battles: 0 keeps the battle
    /// the page opens with, 1 moves on to the second.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void Watch_fights_the_chosen_preset_battle_with_no_player_and_its_end_leads_to_the_title(int presses)
    {
        // A newcomer, who has never played, may watch.
        using var game = Driver.Game();
        Open(game, GameScene.BattlePreviewScene);
        for (var press = 0; press < presses; press++)
            game.Tap("next_battle");
        var page = Scenes.Find<PresetBattlePreview>()!;
        var preset = UtilsClass.GetCustomCombat(PresetBattlePreview.Battles[presses])!;
        Assert.Equal(PresetBattlePreview.Battles[presses], page.Battle);
        Assert.Contains($"{preset.allies.Count} vs {preset.enemies.Count}", game.Texts);
        Assert.Contains(UtilsClass.Translate(preset.enemies[0].country.Name), game.Texts);

        game.Tap("watch");
        game.WaitForScene(GameScene.CombatScene);
        // The scene is there before its fighters are, and Current may still be null, so the test
        // waits for the first ally before it reads the combat.
        game.WaitUntil(() => CombatManager.Current?.Allies.Count > 0, 5, "the fighters");
        var combat = CombatManager.Instance;
        Assert.False(GameManager.Instance.IsPlayerInBattle);
        Assert.Null(combat.PlayerCountryball);
        Assert.True(combat.IsCustomBattle);
        Assert.Equal(preset.allies.Count + preset.enemies.Count, combat.Allies.Count + combat.Enemies.Count);
        game.WaitForDie();
        game.RollDie();
        // Nobody leads this battle, so the player's attack button must be out of reach even after
        // the die is rolled.
        Assert.Null(Driver.Reachable("attack"));
        game.Tap("4x");
        // Sixty rounds are the limit, so a battle that never finishes fails on HasEnded below and
        // doesn't loop for ever.
        for (var round = 0; round < 60 && !combat.HasEnded; round++)
        {
            // The battle can end during this wait. Both outcomes finish it, and the check after it
            // keeps the loop from pressing next_round in a finished battle.
            game.WaitUntil(() => combat.IsIdle || combat.HasEnded, 30, "a round's start");
            if (combat.HasEnded)
                break;
            // The cards played between rounds go to the log: no box halts a battle that nobody leads.
            game.Wait(0.6f);
            Assert.Empty(Scenes.FindAll<UI.Box.BasicBoxUI>());
            game.PlayRound("next_round");
        }
        Assert.True(combat.HasEnded);
        game.Tap("continue");
        game.WaitForScene(GameScene._MainMenuScene);
    }

    /// <summary>
    /// Loads a page the way the game does. The half second after the scene is reported gives it
    /// time to fill before a test reads or presses anything.
    /// </summary>
    static void Open(Driver game, GameScene page)
    {
        ProgressSceneLoader.Load(page);
        game.WaitForScene(page);
        game.Wait(0.5f);
    }
}
