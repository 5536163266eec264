using Orvik.Ads;
using Orvik.Control;
using Orvik.Core;
using Orvik.Map;
using Orvik.Map.Campaign;
using Orvik.UI;
using static Orvik.Playtest.CampaignMoves;

namespace Orvik.Tests.Services;

public sealed class RewardedAdTests
{
    const string NotReady = "Please try again after some time.";

    static Driver AgreedGame() => Driver.Game(prepare: () => Prefs.SetInt(LocalConsentService.ChoiceKey, 1));

    static RewardedAdClass Ads => RewardedAdClass.Instance;

    static void WaitForAds(Driver game) =>
        game.WaitUntil(() => Enum.GetValues<RewardedAdClass.Type>().All(type => Ads.AdOf(type)?.CanShowAd() == true));

    /// <summary>Asks for the reward by its map button, and watches the ad to its end or closes it at once.</summary>
    static void Watch(Driver game, string prizeButton, bool toTheEnd)
    {
        game.Tap(prizeButton);
        game.Tap("watch_ad");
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
        WaitForAds(game);
        Assert.Equal(gold + 500, ResourceManager.Instance.Gold);
    }

    [Fact]
    public void The_heart_reward_fills_the_hearts_and_reopens_the_map_with_every_move_since_the_last_save()
    {
        using var game = AgreedGame().BeginCampaign(GameMode.Campaign1914, "France");
        WaitForAds(game);
        var player = GameManager.Instance.GetPlayerData();
        player.heart = 2;
        var garrison = Land("paris").GetArmyHolder();
        var posted = garrison.GetSoldierCount();
        game.TapLand(Land("paris"));
        game.TapLand(Land("paris"));
        game.Tap("map_take");
        game.Tap(The<SoldierUI>());
        var actions = CampaignManager.gameSaveData.actionAmount;

        Watch(game, "Fill Hearts", toTheEnd: true);
        game.WaitForMap();

        Assert.Equal(player.heartMax, GameManager.Instance.GetPlayerData().heart);
        Assert.Equal((posted - 1, 1), (Land("paris").GetArmyHolder().GetSoldierCount(), SoldiersManager.SoldiersCount));
        Assert.Equal(actions, CampaignManager.gameSaveData.actionAmount);
    }

    [Fact]
    public void The_hint_reward_opens_the_hint_panel_on_the_next_frame_and_without_one_says_to_try_again()
    {
        using var game = AgreedGame();
        WaitForAds(game);
        var hint = Ui.Group("Hint").Hidden();
        var upgrader = new BaseStatUpgraderUI { hintPanel = hint, hintTextMesh = new Label() };
        Scenes.Spawn(Ui.Canvas("Upgrades", CanvasOrder.Panels, hint).With(upgrader));
        upgrader.SetHintPanelText("Win 1914 on Hard");

        Ads.UserChoseToWatchAd(RewardedAdClass.Type.Hint);
        game.Wait(AdPlacard.WatchSeconds + 0.2f);
        game.Tap("Close Ad");
        Assert.True(hint.Active);
        Assert.Equal("Win 1914 on Hard", upgrader.hintTextMesh.Text);

        upgrader.Node.Destroy();
        WaitForAds(game);
        Ads.UserChoseToWatchAd(RewardedAdClass.Type.Hint);
        game.Wait(AdPlacard.WatchSeconds + 0.2f);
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
        Assert.False(Ads.goldRewardAd?.CanShowAd());

        service.IsOffline = false;
        Ads.UserChoseToWatchAd(RewardedAdClass.Type.Gold);
        Assert.Contains(NotReady, game.Texts);
        WaitForAds(game);
    }
}
