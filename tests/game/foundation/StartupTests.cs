/*
 * Checks what start-up brings back from the saved preferences and what it must not carry over,
 * along with the language, music and record formats that rest on them. Each test builds its own
 * BareGame, some with a callback that writes preferences for start-up to read, and disposes it at
 * the end. Restart on the same BareGame plays the part of quitting and launching again, so saved
 * state must return and changes held only in memory must be gone. The checks go through static
 * entry points such as GameManager.Instance, GameOptions and Prefs, which is why the BareGame
 * comes first.
 */
using System.Globalization;
using Orvik.Control;
using Orvik.Core;
using Orvik.Country;
using Orvik.Data;
using Orvik.Save;
using Orvik.Utils;
using static Orvik.Tests.Foundation.BareGame;

namespace Orvik.Tests.Foundation;

public class StartupTests
{
    /// <summary>
    /// Read through the manager on each use, so a test that calls Restart sees the pool the current
    /// manager holds.
    /// </summary>
    static CountryPool Pool => GameManager.Instance.GetCountryPool();

    [Fact]
    public void Options_upgrades_and_the_collection_survive_a_restart()
    {
        using var game = new BareGame();
        // Auto-save starts out true, so the false found after the restart can only have come from
        // the save.
        Assert.Equal((GameOptions.Minimap.Alignment, true), (GameOptions.minimap, GameOptions.enableAutoSave));
        GameOptions.language = GameOptions.Language.German;
        GameOptions.quality = GameOptions.Quality.Low;
        GameOptions.musicLevel = -12.5f;
        GameOptions.enableAutoSave = false;
        // Only the options get an explicit save. The upgrades and the collection below must store
        // themselves as they are added.
        GameOptions.Save();
        // Two upgrades of one country add up: 1 and 2 give the 3 that the last assertion expects
        // on top of the base attack.
        BaseStatUpgradeManager.AddUpgrade(Named("France"), new BaseStatUpgrade { attack = 1 });
        BaseStatUpgradeManager.AddUpgrade(Named("France"), new BaseStatUpgrade { attack = 2 });
        CountryPool.AddCountry(CountryPool.Type.Finished, Named("Greece"));

        game.Restart();

        Assert.Equal("Frankreich", UtilsClass.Translate("France"));
        // The options must have been applied to the display and the sound, not just read back into
        // their fields. Low quality is level 0.
        Assert.Equal(0, Display.Current.QualityLevel);
        Assert.Equal(-12.5f, SoundManager.GetVolume(SoundManager.VolumeType.musicVolume));
        Assert.False(GameOptions.enableAutoSave);
        Assert.Equal([Named("Greece")], Pool.GetFinishedCountries());
        // The player is created after the restart, so the attack is built from the upgrades read
        // out of the save.
        GameManager.Instance.CreatePlayer(Named("France"));
        Assert.Equal(Named("France").attack + 3, GameManager.Instance.GetPlayerData().playerStats.attack);
    }

    [Fact]
    public void Exactly_the_playable_countries_are_unlocked_and_an_unknown_name_stays_in_the_save()
    {
        // The save names one country the game doesn't know and no real one, so whatever is
        // unlocked below was added at start-up.
        using var game = new BareGame(() =>
            Prefs.SetString("COUNTRIES_DATA", """{"availableCountriesStringList":["Atlantis"]}""")
        );

        // Comparing both flags with the same condition checks both directions: a playable country
        // left locked fails, and so does an unplayable one that is unlocked.
        Assert.All(GameAssetsHandler.Assets.allCountryballsData.list, country =>
            Assert.Equal(
                (!country.notPlayable, !country.notPlayable),
                (Pool.IsAvailable(country), Pool.IsUnlocked(country))
            )
        );
        Assert.DoesNotContain(null, Pool.GetAvailableCountries());
        Assert.Contains("Atlantis", Prefs.GetString("COUNTRIES_DATA"));
    }

    /// <summary>
    /// Four kinds of damage: text cut off midway, a list that is null, an array where the store
    /// holds an object, and a null entry inside a list.
    /// </summary>
    [Theory]
    [InlineData("COUNTRIES_DATA", "{\"availableCountries")]
    [InlineData("COUNTRIES_DATA", """{"finishedCountriesStringList":null}""")]
    [InlineData("BaseStatUpgrades", "[]")]
    [InlineData("BaseStatUpgrades", """{"data":[null]}""")]
    public void A_damaged_store_is_kept_aside_and_start_up_goes_on(string key, string damaged)
    {
        using var game = new BareGame(() => Prefs.SetString(key, damaged));
        game.ExpectError(key);
        Assert.True(Pool.IsUnlocked(Named("France")));

        // The copy set aside has to outlast a second start, which finds a usable store and must
        // not overwrite the damaged text.
        game.Restart();

        Assert.Equal(damaged, Prefs.GetString($"{key}_DAMAGED"));
    }

    [Fact]
    public void A_second_manager_gives_way_to_the_first()
    {
        using var game = new BareGame();
        var first = GameManager.Instance;

        var second = Scenes.Spawn(new Node().With(new GameManager()));
        game.Step();

        Assert.False(second.IsAlive);
        Assert.Same(first, GameManager.Instance);
    }

    [Fact]
    public void A_country_added_to_a_campaign_does_not_leak_into_the_next_run()
    {
        using var game = new BareGame();
        // Changes the campaign asset in memory only. If the asset outlived the restart, the added
        // country would still be in it.
        GameAssetsHandler.Assets.campaign1914.AddCountry(Named("Pirates"));

        game.Restart();

        Assert.DoesNotContain(GameAssetsHandler.Assets.campaign1914.GetAllCountries(), country =>
            country.countryName == "Pirates"
        );
        // Each mode must find a campaign that names the same mode. A missing campaign gives null,
        // which equals no mode and so fails too.
        Assert.All(Enum.GetValues<GameMode>(), mode => Assert.Equal(mode, UtilsClass.GetCampaign(mode)?.gameMode));
    }

    /// <summary>
    /// Both cultures write a decimal comma, and Turkish also changes the case of the letter i in
    /// its own way, so text built with the current culture would show up here.
    /// </summary>
    [Theory]
    [InlineData("tr-TR")]
    [InlineData("de-DE")]
    public void Saved_records_keep_their_keys_order_and_numbers_in_any_culture(string culture)
    {
        // Put back in the finally block, since a failing assertion would otherwise leave the
        // foreign culture to whatever runs next on this thread.
        var usual = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = new CultureInfo(culture);
        try
        {
            using var game = new BareGame();
            // The record is read, handed to the manager and written again, and must match
            // character for character. A renamed key, another order or 10,5 in place of 10.5
            // fails.
            const string player =
                """{"name":"France","heart":2,"heartMax":3,"gold":10.5,"star":3,"playerStats":{"attack":1.5,"defense":2,"health":40"""
                + ""","maxHealth":100,"mana":5,"maxMana":6},"cardNames":["dig_in"],"weaponName":"musket"}""";
            GameManager.Instance.SetPlayer(Named("France"));
            GameManager.Instance.SetPlayerData(Assert.IsType<PlayerData>(Json.Read<PlayerData>(player)));
            GameManager.Instance.SerializeCards();
            Assert.Equal(player, Json.Write(GameManager.Instance.GetPlayerData()));

            // The fighter's maxHealth is 40, which is the player's current health and not his
            // maxHealth of 100.
            const string fighter =
                """{"countryName":"France","fighterDataSerializable":{"ai":12,"stats":{"attack":1.5,"defense":2,"maxHealth":40}"""
                + ""","weaponName":"musket","vehicleType":0},"isSoldier":false}""";
            Assert.Equal(fighter, Json.Write(GameManager.Instance.PlayerToFighter()?.ToSerializable()));
            Assert.Equal(fighter, Json.Write(Json.Read<FighterSerializable>(fighter)?.ToFighter()?.ToSerializable()));

            // AddUpgrade writes the store at once: the preference is read straight afterwards with
            // no save call between.
            BaseStatUpgradeManager.AddUpgrade(Named("France"), new BaseStatUpgrade { health = 2.5f });
            Assert.Equal(
                """{"data":[{"countryName":"France","baseStatUpgrade":{"attack":0,"defense":0,"health":2.5,"mana":0,"money":0"""
                    + ""","isLimitReached":false}}]}""",
                Prefs.GetString("BaseStatUpgrades")
            );
            // Only the shape is matched, since the names depend on the game's data: two filled
            // lists and an empty one, in this order.
            Assert.Matches(
                """^\{"availableCountriesStringList":\[.+\],"unlockedCountriesStringList":\[.+\],"finishedCountriesStringList":\[\]\}$""",
                Prefs.GetString("COUNTRIES_DATA")
            );
        }
        finally
        {
            CultureInfo.CurrentCulture = usual;
        }
    }

    [Fact]
    public void A_language_change_is_announced_once_and_applies_to_the_next_lookup()
    {
        using var game = new BareGame();
        var shown = new List<string>();
        // The handler translates while the event runs, so it records the new language only if the
        // switch is complete before the announcement.
        LocalizationManager.OnLocaleChanged += () => shown.Add(UtilsClass.Translate(AIType.Veteran));

        GameOptions.language = GameOptions.Language.Russian;
        GameOptions.Save();
        GameOptions.Save();

        Assert.Equal(["Ветеран"], shown);
        // A key with no translation comes back as it was given, with its {0} unfilled even though
        // an argument is passed.
        Assert.Equal("no {0} key", LocalizationManager.GetText("no {0} key", "such"));
    }

    [Fact]
    public void Music_that_is_playing_is_not_restarted_and_is_refused_as_an_effect()
    {
        using var game = new BareGame();
        var played = new List<string>();
        // Records clips in the order they start, so a refused or repeated request shows as a
        // missing entry.
        AudioMixer.Current.OnPlay += clip => played.Add(clip.Id);

        SoundManager.PlayMusic(Sound.MainMenuMusic);
        game.Step();
        SoundManager.PlayMusic(Sound.MainMenuMusic);
        SoundManager.PlaySound(Sound.Gold);
        SoundManager.PlaySound(Sound.TavernaMusic);
        // Once stopped, the same piece may start again, which accounts for the second
        // MainMenuMusic in the expected list.
        SoundManager.StopMusic();
        SoundManager.PlayMusic(Sound.MainMenuMusic);

        Assert.Equal(["MainMenuMusic", "Gold", "MainMenuMusic"], played);
        game.ExpectError("TavernaMusic is a music");
    }
}
