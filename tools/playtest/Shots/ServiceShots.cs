/*
 * Brings up the panels of the outside services and the developer tools one by one and pictures
 * them. The consent form gets a game of its own, because the main game starts with the choice
 * already stored. In the main game each panel is closed before the next opens.
 */
using Orvik.Ads;
using Orvik.Core;

namespace Orvik.Playtest;

/// <summary>
/// The consent form, an ad's placard, the ad inspector, the achievements, the console, the debug panel and the review
/// panel.
/// </summary>
sealed class ServiceShots : IShots
{
    public void Take(Album album)
    {
        if (!album.Wants("Services"))
            return;
        // The form has a filter of its own, so the other services can be pictured without it. The
        // block also disposes this game before the next one starts.
        if (album.Wants("Services-consent"))
        {
            using var first = album.Game();
            first.Wait(0.5f);
            RewardedAdClass.Instance.UserChoseToWatchAd(RewardedAdClass.Type.Gold);
            first.WaitUntil(() => ConsentForm.IsOpen);
            first.Wait(0.3f);
            album.Snap(first, "Services-consent");
            first.Tap("consent_refuse");
        }

        // The choice is written by the prepare callback, so that the ad request below leads to the
        // placard and not to the consent form.
        using var game = album.Game(prepare: () => Prefs.SetInt(LocalConsentService.ChoiceKey, 1));
        game.WaitUntil(() => RewardedAdClass.Instance.goldRewardAd?.CanShowAd() == true);
        RewardedAdClass.Instance.UserChoseToWatchAd(RewardedAdClass.Type.Gold);
        game.Wait(1.5f);
        album.Snap(game, "Services-placard");
        // Waits out the watch time in full, so the second picture shows the placard with its
        // reward earned.
        game.Wait(AdPlacard.WatchSeconds);
        album.Snap(game, "Services-placard-earned");
        game.Tap("Close Ad");

        AdInitializer.OpenAdInspector();
        game.Wait(0.3f);
        album.Snap(game, "Services-inspector");
        game.Tap("Ad Inspector/Veil/Panel/Close");

        var games = new PlayGames();
        Scenes.Spawn(new Node("PlayGames").With(games));
        // The achievements are unlocked only once the service reports that it is signed in.
        game.WaitUntil(() => Host.Slot<IGamesService>() is { IsAuthenticated: true });
        PlayGames.UnlockAchievement(Ach.EntenteWins);
        PlayGames.UnlockAchievement(Ach.NoSoldiers);
        game.Wait(0.2f);
        album.Snap(game, "Services-unlocked");
        game.Wait(3.5f);
        games.ShowAchievements();
        game.Wait(0.3f);
        album.Snap(game, "Services-achievements");
        game.Tap("Achievements/Veil/Panel/Close");

        game.Press(Key.Backquote);
        // The command is left unfinished, with its quote still open, and is never entered; Escape
        // closes the console.
        game.Type("set_attack \"Ger");
        game.Wait(0.2f);
        album.Snap(game, "Services-console");
        game.Press(Key.Escape);

        game.Press(Key.F1);
        album.Snap(game, "Services-debug");
        game.Press(Key.F1);
    }
}
