/*
 * Follows rewarded ads from the request to the payment for gold, hearts and hints. AgreedGame
 * stores the consent before play, WaitForAds holds a test until each reward type has an ad that
 * can be shown, and Watch asks for one and closes it late or early. An ad is used up once shown,
 * so a test waits for the next load before it asks again, unless the gap is what it checks.
 */
using Orvik.Ads;
using Orvik.Control;
using Orvik.Core;
using Orvik.Country;
using Orvik.Map;
using Orvik.Map.Campaign;
using Orvik.UI;
using static Orvik.Playtest.CampaignMoves;

namespace Orvik.Tests.Services;

public sealed class RewardedAdTests
{
    const string NotReady = "Please try again after some time.";

    /// <summary>
    /// The stored choice lets the ads load without the consent form coming up first.
    /// </summary>
    static Driver AgreedGame() => Driver.Game(prepare: () => Prefs.SetInt(LocalConsentService.ChoiceKey, 1));

    static RewardedAdClass Ads => RewardedAdClass.Instance;

    /// <summary>
    /// A type whose ad is still null gives null here, which is not true, so the wait goes on.
    /// </summary>
    static void WaitForAds(Driver game) =>
        game.WaitUntil(() => Enum.GetValues<RewardedAdClass.Type>().All(type => Ads.AdOf(type)?.CanShowAd() == true));

    /// <summary>Asks for the reward by its map button, and watches the ad to its end or closes it at once.</summary>
    static void Watch(Driver game, string prizeButton, bool toTheEnd)
    {
        game.Tap(prizeButton);
        game.Tap("watch_ad");
        // The extra 0.2 seconds carries the wait past the end of the ad, so the reward has been
        // earned before the ad is closed.
        if (toTheEnd)
            game.Wait(AdPlacard.WatchSeconds + 0.2f);
        game.Tap("Close Ad");
        game.WaitUntil(() => !AdPlacard.IsOpen);
    }

    [Fact]
    public void Gold_is_paid_once_for_an_ad_watched_to_its_end_and_not_for_one_closed_early()
    {
        using var game = AgreedGame().BeginCampaign(GameMode.Campaign1914, "France");
        WaitForAds(game);
        var gold = ResourceManager.Instance.Gold;

        Watch(game, "Earn Gold", toTheEnd: true);
        Assert.Equal(gold + 500, ResourceManager.Instance.Gold);
        Assert.Contains("Purchase", game.Heard);

        // Asked again before the next ad has come, it says so and pays nothing.
        game.Tap("Earn Gold");
        game.Tap("watch_ad");
        game.WaitUntil(() => game.Texts.Contains(NotReady));
        Assert.False(AdPlacard.IsOpen);

        WaitForAds(game);
        Watch(game, "Earn Gold", toTheEnd: false);
        // Waiting for the next ads leaves time for a late payment to show up before the gold is
        // compared.
        WaitForAds(game);
        Assert.Equal(gold + 500, ResourceManager.Instance.Gold);
    }

    [Fact]
    public void The_heart_reward_fills_the_hearts_and_reopens_the_map_with_every_move_since_the_last_save()
    {
        using var game = AgreedGame().BeginCampaign(GameMode.Campaign1914, "France");
        WaitForAds(game);
        var player = GameManager.Instance.GetPlayerData();
        // Well below the maximum, so the refill can be seen.
        player.heart = 2;
        var garrison = Land("paris").GetArmyHolder();
        var posted = garrison.GetSoldierCount();
        game.TapLand(Land("paris"));
        game.TapLand(Land("paris"));
        game.Tap("map_take");
        // Moves one soldier from the Paris garrison to the army. The test makes no save after it,
        // so the move is lost if the map comes back from an older one.
        game.Tap(The<SoldierUI>());
        var actions = CampaignManager.gameSaveData.actionAmount;

        Watch(game, "Fill Hearts", toTheEnd: true);
        game.WaitForMap();

        // The player data is fetched again because the map was reopened; the earlier object just
        // supplies the maximum.
        Assert.Equal(player.heartMax, GameManager.Instance.GetPlayerData().heart);
        Assert.Equal((posted - 1, 1), (Land("paris").GetArmyHolder().GetSoldierCount(), SoldiersManager.SoldiersCount));
        Assert.Equal(actions, CampaignManager.gameSaveData.actionAmount);
    }

    [Fact]
    public void The_hint_reward_opens_the_hint_of_the_country_whose_hint_button_was_pressed()
    {
        using var game = AgreedGame();
        WaitForAds(game);
        // Several, for the screen does not scroll its last two entries into view.
        foreach (var name in new[] { "Kingdom of Serbia", "Montenegro", "Crete", "Albania" })
            Save.CountryPool.RemoveCountry(Save.CountryPool.Type.New, Nation(name));
        game.Tap("menu_start");
        game.Wait(1);
        game.Tap("menu_collection");
        game.WaitForScene(GameScene.CollectionsScene);
        var upgrader = The<BaseStatUpgraderUI>();
        var entries = Scenes.FindAll<CountryTableCollection>();
        // The first entry not yet revealed. With none the index would be -1 and the loop below
        // would throw.
        var hidden = entries.FindIndex(entry => !entry.IsRevealed);
        // Along the bar, as a person would, until the hidden country comes into view.
        var slider = The<CollectionsManager>().slider;
        // Moves by a hundredth and steps the game each time so that the list can follow. It stops
        // at the end of the bar if the button never comes within reach.
        for (
            slider.Value = 0;
            !Driver.CanReach(entries[hidden].getHintButton.Node) && slider.Value < 1;
            slider.Value += 0.01f
        )
            game.Step();

        game.Tap(entries[hidden].getHintButton);
        game.Wait(AdPlacard.WatchSeconds + 0.5f);
        game.Tap("Close Ad");
        Assert.True(upgrader.hintPanel.Active);
        Assert.NotEmpty(upgrader.hintTextMesh.Text);
        game.Tap("hint_close");

        // The screen has gone by the time the reward arrives.
        WaitForAds(game);
        // Asks directly and leaves the collection at once, so the reward finds no screen to show a
        // hint on and the player gets the message instead.
        Ads.UserChoseToWatchAd(RewardedAdClass.Type.Hint);
        ProgressSceneLoader.Load(GameScene._MainMenuScene);
        game.Wait(AdPlacard.WatchSeconds + 0.5f);
        Assert.Contains(NotReady, game.Texts);
        game.Tap("Close Ad");
    }

    [Fact]
    public void Without_a_connection_an_ad_that_was_shown_is_not_loaded_again()
    {
        using var game = AgreedGame();
        WaitForAds(game);
        var service = Assert.IsType<LocalAdsService>(Host.Slot<IAdsService>());
        service.IsOffline = true;
        Ads.UserChoseToWatchAd(RewardedAdClass.Type.Gold);
        game.Tap("Close Ad");
        game.Wait(0.5f);
        // Assert.False also fails on null, so the used ad must still be held here and merely be
        // unable to show.
        Assert.False(Ads.goldRewardAd?.CanShowAd());

        service.IsOffline = false;
        // Being online again does not load an ad by itself in time for this request. It is
        // refused, and the wait below then needs a fresh ad to arrive.
        Ads.UserChoseToWatchAd(RewardedAdClass.Type.Gold);
        Assert.Contains(NotReady, game.Texts);
        WaitForAds(game);
    }
}
