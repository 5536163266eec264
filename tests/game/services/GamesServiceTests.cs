/*
 * Checks signing in, signing out and the unlocking of achievements through the menu, the town and
 * the debug panel. Opening the menu signs the player in, and the tests that expect an unlock do so
 * before they play, because an achievement earned while signed out is not kept. Results are read
 * from the local games service by the identifiers in the settings, and in some tests also from the
 * count on the trophy screen.
 */
using Orvik.Control;
using Orvik.Core;
using Orvik.Services;
using Orvik.Utils;
using static Orvik.Playtest.CampaignMoves;

namespace Orvik.Tests.Services;

public sealed class GamesServiceTests
{
    /// <summary>
    /// IsType accepts this exact class only, so another service in the slot fails the test at once.
    /// </summary>
    static LocalGamesService Service => Assert.IsType<LocalGamesService>(Host.Slot<IGamesService>());

    static bool IsUnlocked(Ach achievement) => Service.IsUnlocked(ServicesConfig.Current.AchievementId(achievement));

    /// <summary>
    /// The wait gives the sign-in time to finish; callers rely on it before they earn anything.
    /// </summary>
    static void OpenMenu(Driver game)
    {
        game.Tap("menu_start");
        game.Wait(1);
    }

    [Fact]
    public void The_player_signs_in_once_a_run_and_an_achievement_earned_while_signed_out_is_lost()
    {
        using var game = Driver.Game();
        ProgressSceneLoader.Load(GameScene._MainMenuScene);
        game.WaitForScene(GameScene._MainMenuScene);
        OpenMenu(game);
        Assert.Single(game.Infos, line => line == "Logged in successfully");
        Assert.True(Service.IsAuthenticated);

        game.Tap("Services/power");
        game.Wait(0.5f);
        Assert.Contains("Do you want to sign out?", game.Texts);
        game.Tap("yes");
        game.Wait(0.5f);
        Assert.False(Service.IsAuthenticated);
        // Earned between the two sign-ins. After the second one it must still be locked, so
        // nothing may be held back and sent later.
        PlayGames.UnlockAchievement(Ach.NoCards);
        // Signed out, the cloud copy is neither written nor read.
        var cloud = PlayCloudDataManager.Instance;
        var isLoaded = false;
        cloud.SaveToCloud("signed out");
        cloud.LoadFromCloud(_ => isLoaded = true);
        game.Wait(0.2f);
        Assert.False(isLoaded || cloud.loadedData == "signed out");
        game.Tap("Services/trophy");
        game.Wait(0.2f);
        Assert.False(AchievementsScreen.IsOpen);

        game.Tap("Services/power");
        game.Wait(0.2f);
        Assert.True(Service.IsAuthenticated);
        Assert.False(IsUnlocked(Ach.NoCards));
        game.Tap("Services/trophy");
        game.Wait(0.2f);
        Assert.Contains("0/8", game.Texts);
    }

    /// <summary>
    /// The side or the mode decides the first achievement. The other three come along because the
    /// game is won by a button, with no puppet, new card or soldier gained on the way.
    /// </summary>
    [Theory]
    [InlineData(GameMode.Campaign1914, "France", new[] { Ach.EntenteWins, Ach.NoPuppets, Ach.NoCards, Ach.NoSoldiers })]
    [InlineData(
        GameMode.Campaign1914,
        "German Empire",
        new[] { Ach.CentralPowerWin, Ach.NoPuppets, Ach.NoCards, Ach.NoSoldiers }
    )]
    [InlineData(
        GameMode.ConquestClassic,
        "France",
        new[] { Ach.EuropeConqueror, Ach.NoPuppets, Ach.NoCards, Ach.NoSoldiers }
    )]
    public void A_won_campaign_unlocks_its_achievements_and_they_are_there_after_a_restart(
        GameMode mode,
        string country,
        Ach[] earned
    )
    {
        using var game = Driver.Game();
        OpenMenu(game);
        game.BeginCampaign(mode, country);
        game.Press(Key.F1);
        game.Tap("Win game");
        game.Wait(0.5f);
        // GetValues goes in the order of the enum's numbers, so the earned ones are sorted to
        // match. Comparing whole lists also catches an achievement that should have stayed locked.
        Assert.Equal(earned.Order(), Enum.GetValues<Ach>().Where(IsUnlocked));

        game.Restart();
        OpenMenu(game);
        game.Tap("Services/trophy");
        game.Wait(0.2f);
        Assert.Contains($"{earned.Length}/8", game.Texts);
        Assert.Equal(earned.Order(), Enum.GetValues<Ach>().Where(IsUnlocked));
    }

    [Fact]
    public void A_camp_soldier_of_2800_or_more_and_a_factory_vehicle_unlock_theirs()
    {
        using var game = Driver.Game();
        OpenMenu(game);
        game.BeginCampaign(GameMode.Campaign1914, "France");
        Prefs.SetInt("TerrainTutorial", 1);
        // Enough gold for the recruit and the vehicle, so that neither purchase is refused.
        ResourceManager.Instance.SetGold(10_000);
        game.Visit("paris");
        game.Enter("Military Camp", GameScene.MilitaryCampScene);
        game.Wait(1);
        game.Tap(The<Map.MilitaryCampInterior>().recruitButton);
        game.Wait(0.2f);
        Assert.True(IsUnlocked(Ach.StrongestSoldier));
        // Still locked at this point, which ties the second achievement to the factory purchase
        // and not to the recruit.
        Assert.False(IsUnlocked(Ach.MilitaryVehicles));

        game.WalkOut();
        game.Enter("Factory", GameScene.FactoryScene);
        game.Wait(1);
        game.Tap(The<UI.FactoryVehicleUI>().purchaseButton);
        game.Wait(0.2f);
        Assert.True(IsUnlocked(Ach.MilitaryVehicles));
    }

    /// <summary>
    /// The first text is also the label of the debug button to tap; "add_card" instead sends the
    /// test through the console.
    /// </summary>
    [Theory]
    [InlineData("Army soldier", Ach.NoSoldiers)]
    [InlineData("add_card", Ach.NoCards)]
    public void An_army_soldier_or_a_new_card_keeps_its_achievement_away(string gain, Ach kept)
    {
        using var game = Driver.Game();
        OpenMenu(game);
        game.BeginCampaign(GameMode.Campaign1914, "France");
        if (gain == "add_card")
        {
            // Picks a card whose name the deck lacks, since it is a new card that should count.
            var deck = GameManager.Instance.GetPlayerDeck().GetAllCardsNames();
            var card = GameAssetsHandler
                .Assets.allCardsDeck.GetAllCardsDistinct()
                .First(card => !deck.Contains(card.name));
            game.Press(Key.Backquote);
            game.Type($"add_card {card.name}");
            game.Press(Key.Enter);
            game.Press(Key.Backquote);
        }
        game.Press(Key.F1);
        if (gain != "add_card")
            game.Tap(gain);
        game.Tap("Win game");
        game.Wait(0.5f);
        Assert.False(IsUnlocked(kept));
        // Proves that the win itself was recorded, so the missing achievement is not just the
        // result of nothing being unlocked.
        Assert.True(IsUnlocked(Ach.EntenteWins));
    }
}
