/*
 * Runs the game's consent, ads, cloud save, web link and service settings code from the player's
 * side or through its entry points. The consent tests go from the form or a stored answer to a
 * loaded ad and its gold, with StoredConsent put in the consent slot where an earlier answer is
 * needed. The cloud test depends on how saves and loads overlap, so its steps and waits must keep
 * their order. The settings test needs no game, just a temporary folder with an altered copy of
 * the real file.
 */
using Orvik.Ads;
using Orvik.Content;
using Orvik.Control;
using Orvik.Core;
using Orvik.Services;
using static Orvik.Playtest.CampaignMoves;

namespace Orvik.Tests.Services;

public sealed class ConsentAndCloudTests
{
    const string NotReady = "Please try again after some time.";

    /// <summary>
    /// Gives false when no ad has opened a second after the request, and also when the ad ran but
    /// gold did not rise by exactly 500. The caller checks the message on screen to tell the first
    /// case from the second.
    /// </summary>
    static bool IsPaidFor(Driver game)
    {
        var gold = ResourceManager.Instance.Gold;
        game.Tap("Earn Gold");
        game.Tap("watch_ad");
        game.Wait(1);
        if (!AdPlacard.IsOpen)
            return false;
        game.Wait(AdPlacard.WatchSeconds);
        game.Tap("Close Ad");
        return ResourceManager.Instance.Gold == gold + 500;
    }

    [Fact]
    public void The_first_request_for_an_ad_asks_for_consent_once_and_a_refusal_means_no_ads_until_the_settings_agree()
    {
        using var game = Driver.Game();
        game.Wait(1);
        Assert.False(ConsentForm.IsOpen);
        game.BeginCampaign(GameMode.Campaign1914, "France");
        game.Tap("Earn Gold");
        game.Tap("watch_ad");
        game.Tap("consent_refuse");
        game.Wait(2);
        Assert.False(IsPaidFor(game));
        Assert.Contains(NotReady, game.Texts);
        // The request still tried to load an ad, and the failure was only logged.
        game.Wait(LocalAdsService.LoadSeconds);
        Assert.Contains(game.Infos, line => line.StartsWith("reward ad failed to load an ad with error : "));
        Assert.False(ConsentForm.IsOpen);

        // After the restart the form must stay closed by itself; the refusal is changed through
        // the settings alone.
        game.Restart();
        game.Wait(1);
        Assert.False(ConsentForm.IsOpen);
        game.Tap("settings");
        game.Tap("settings_privacy");
        game.Tap("consent_agree");
        game.Tap("Close");
        game.BeginCampaign(GameMode.Campaign1914, "France");
        game.Wait(2);
        Assert.True(IsPaidFor(game));
    }

    [Theory]
    [InlineData(true, "Failed to gather consent with error: no network")]
    [InlineData(false, "Consent status: Obtained")]
    public void Stored_consent_starts_the_ads_once_whatever_its_update_answers(bool updateFails, string logged)
    {
        // CanRequestAds is true whichever way the update ends, so a gold ad has to load in both
        // cases.
        using var game = Driver.Game(prepare: () =>
            Host.Slot<IConsentService>() = new StoredConsent(updateFails ? "no network" : null)
        );
        game.WaitUntil(() => RewardedAdClass.Instance.goldRewardAd != null);
        Assert.Contains(logged, game.Infos);
        // The stored consent and the update's answer could each start the ads, so the log line is
        // counted and not merely looked for.
        Assert.Single(game.Infos, line => line == "Initializing the ads service.");
    }

    [Fact]
    public void A_save_commits_its_own_text_and_a_load_meanwhile_is_dropped_or_reads_what_was_there()
    {
        using var game = Driver.Game();
        Scenes.Spawn(new Node("PlayGames").With(new PlayGames()));
        game.Wait(0.2f);
        var path = LocalGamesService.SavedGamePath("game_save_data");
        Files.WriteAtomic(path, "older");
        var cloud = PlayCloudDataManager.Instance;
        var loads = new List<string?>();

        cloud.LoadFromCloud(loads.Add);
        game.Step();
        // The read ends before this save's commit.
        cloud.SaveToCloud("newer");
        // Asked while the save is under way, this load is dropped: its callback adds nothing to
        // the list.
        cloud.LoadFromCloud(loads.Add);
        game.Wait(0.2f);
        Assert.Equal(["older"], loads);
        Assert.Equal("newer", File.ReadAllText(path));

        cloud.SaveToCloud("newest");
        cloud.LoadFromCloud(loads.Add);
        game.Wait(0.2f);
        Assert.Equal(["older"], loads);

        // With the file gone the load must still answer "newest", so that text cannot come from
        // the file at this path.
        File.Delete(path);
        cloud.LoadFromCloud(loads.Add);
        game.Wait(0.2f);
        Assert.Equal(["older", "newest"], loads);
    }

    [Fact]
    public void Only_a_configured_web_address_is_opened()
    {
        using var game = Driver.Game();
        var opened = new List<string>();
        // Records addresses in place of opening them, so the last check can show that the refused
        // ones never got this far.
        WebLinks.Opener = opened.Add;
        Assert.False(WebLinks.Open(WebLinks.VideoChannel));
        Assert.False(WebLinks.Open("file:///etc/passwd"));
        Assert.False(WebLinks.Open("calc.exe"));
        Assert.True(WebLinks.Open("https://example.org/orvik"));
        Assert.Equal(["https://example.org/orvik"], opened);
    }

    /// <summary>
    /// The first two cases put a block with a single entry in place of the full one, so the next
    /// required name is reported missing. The third adds a key that the loader must complain about
    /// by name.
    /// </summary>
    [Theory]
    [InlineData("achievements:\n  NoCards: a", "EntenteWins has no identifier")]
    [InlineData("adUnits:\n  Gold: a", "Hint has no ad unit")]
    [InlineData("colour: red", "colour")]
    public void The_services_file_must_name_every_achievement_and_ad_unit(string change, string mistake)
    {
        var root = Directory.CreateTempSubdirectory("orvik-config-");
        try
        {
            var text = File.ReadAllText(Path.Combine(ContentFiles.Root, ServicesConfig.File));
            var key = change.Split(':')[0];
            var kept = string.Join('\n', RemoveBlock(text.Split('\n'), key));
            // WriteAllText does not create folders, so this one has to exist first.
            Directory.CreateDirectory(Path.Combine(root.FullName, "data"));
            File.WriteAllText(Path.Combine(root.FullName, ServicesConfig.File), kept + "\n" + change + "\n");
            var loader = GameContent.CreateLoader(root.FullName);
            loader.Read<ServicesConfig>(ServicesConfig.File);
            Assert.Contains(loader.Errors, error => error.ToString().Contains(mistake));
        }
        finally
        {
            root.Delete(recursive: true);
        }

        // Drops the key's line and the indented lines below it. For "adUnits" the lines
        // "adUnits:", "  Gold: x", "other: y" leave just "other: y". An empty line also ends the
        // block and is kept, since it does not start with a space.
        static IEnumerable<string> RemoveBlock(string[] lines, string key)
        {
            var skipping = false;
            foreach (var line in lines)
            {
                if (line.StartsWith(key + ":", StringComparison.Ordinal))
                    skipping = true;
                else if (skipping && !line.StartsWith(' '))
                    skipping = false;
                if (!skipping)
                    yield return line;
            }
        }
    }

    /// <summary>A consent given in an earlier run, whose update may fail.</summary>
    sealed class StoredConsent(string? updateError) : IConsentService
    {
        public bool CanRequestAds => true;
        public ConsentStatus Status => ConsentStatus.Obtained;
        public bool AreRequired => false;

        /// <summary>
        /// Answers later and not inside the call, with null standing for success.
        /// </summary>
        public void Update(ConsentRequest request, Action<string?> onDone) =>
            ServiceCalls.Later(() => onDone(updateError));

        public void LoadAndShowConsentFormIfRequired(Action<string?> onDismissed) => onDismissed(null);

        public void ShowForm(Action<string> onError) { }
    }
}
