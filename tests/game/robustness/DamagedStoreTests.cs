/*
 * Spoils the game's files between two runs, or makes the disk refuse reads and writes, and checks
 * what the next run keeps, tells and writes. Most of the preference tests start from
 * PlayedInstall, change the file in the callback of Restart, close the box that names the losses,
 * compare coins, upgrades and collection with the known values, and end in SaveAndLeave to show
 * that the game still works. Others do the same for the town file and the games profile.
 * Files.Faults is shared with the running game, and refused writes are allowed again before a test
 * ends, because the game saves once more on closing.
 */
using System.Text;
using System.Text.Json.Nodes;
using Orvik.Control;
using Orvik.Core;
using Orvik.Country;
using Orvik.Data;
using Orvik.Save;
using Orvik.Utils;
using static Orvik.Playtest.TownMoves;
using static Orvik.Tests.Robustness.Walks;

namespace Orvik.Tests.Robustness;

/// <summary>
/// The stores of a played install, spoilt on disk in the ways a crash, a full disk or a careless hand leave them: the
/// game starts, keeps every entry it can still read, names the rest in one box, and can still save and leave.
/// </summary>
public class DamagedStoreTests
{
    /// <summary>
    /// These must match the words in the loss box, as the tests hand them to CloseLossBox. Several
    /// store entries may share one of them, which is then told once.
    /// </summary>
    const string Coins = "your countrycoins";
    const string Collection = "the collection";
    const string Upgrades = "the upgrades of your countries";
    const string Settings = "your settings";

    // What each store entry is to the player.
    static readonly Dictionary<string, string> Named = new()
    {
        ["country_coin"] = Coins,
        ["COUNTRIES_DATA"] = Collection,
        ["BaseStatUpgrades"] = Upgrades,
        ["LanguageOption"] = Settings,
        ["SoundLevel"] = Settings,
        ["MusicLevel"] = Settings,
        ["QualityOption"] = Settings,
    };

    /// <summary>
    /// Fetched from the loaded assets at each use, so it also works after a restart. The list needs
    /// at least six countries.
    /// </summary>
    static CountryballData Finished => GameAssetsHandler.Assets.allCountryballsData.list[5];

    static string PrefsPath(Driver game) => Path.Combine(game.DataFolder, Prefs.FileName);

    /// <summary>Coins, a finished country, an upgrade and settings of its own, all on disk; the cloud copy too.</summary>
    /// <param name="faults">Laid at every start, before the game reads anything.</param>
    static Driver PlayedInstall(Action<DiskFaults>? faults = null)
    {
        // The callback runs at every start, restarts included. The faults come first because
        // HasKey already needs the preferences, and the key is set only where it is missing, so a
        // start that still has it changes nothing here.
        var game = new Driver(() =>
        {
            faults?.Invoke(Files.Faults);
            if (!Prefs.HasKey("CountrySelectedFirstTime"))
                Prefs.SetInt("CountrySelectedFirstTime", 1);
            GameApp.Start();
        });
        game.Wait(0.5f);
        // Adds the difference, so the purse ends at 777 whatever a new game starts with. The tests
        // tell a kept purse from a lost one by this number.
        CountrycoinManager.Instance.AddCrown(777 - CountrycoinManager.Instance.Coin);
        CountryPool.AddCountrySilent(CountryPool.Type.Finished, Finished);
        BaseStatUpgradeManager.AddUpgrade(Finished, new BaseStatUpgrade { attack = 2 });
        GameOptions.soundLevel = -7;
        GameOptions.Save();
        // Callers read the preference file as soon as this returns, so the changes need this time
        // to reach the disk.
        game.Wait(0.5f);
        return game;
    }

    /// <summary>The stores whose entries end after the cut, in the player's words, but for the collection.</summary>
    static string[] NamedAfter(string whole, int cut) =>
        [
            .. Named
                .Where(pair => pair.Value != Collection && !IsBefore(whole, pair.Key, cut))
                .Select(pair => pair.Value)
                .Distinct(),
        ];

    /// <summary>
    /// Tells whether the whole entry, name and value, lies before the cut. The 3 stands for two
    /// quotes and a colon: in a text that starts {"country_coin":777 the entry is at 1 and ends at
    /// 1 + 12 + 3 + 3 = 19, so a cut at 19 keeps it and one at 18 does not. An entry not written in
    /// just this compact form counts as lost, and a key missing from the file throws.
    /// </summary>
    static bool IsBefore(string whole, string key, int cut)
    {
        var entry = JsonNode.Parse(whole)![key]!.ToJsonString();
        return whole.IndexOf($"\"{key}\":{entry}", StringComparison.Ordinal) is var at
            && at >= 0
            && at + key.Length + 3 + entry.Length <= cut;
    }

    [Theory]
    [InlineData("cut at 90 %", 0.9)]
    [InlineData("cut at 50 %", 0.5)]
    [InlineData("cut at 10 %", 0.1)]
    [InlineData("cut after the brace", 0)]
    public void A_cut_preference_file_keeps_the_entries_before_the_cut_and_names_the_rest(string cut, double share)
    {
        using var game = PlayedInstall();
        var path = PrefsPath(game);
        var whole = File.ReadAllText(path);
        // A share of 0 would leave an empty file, which is another case; at least the opening
        // brace stays.
        var at = Math.Max(1, (int)(whole.Length * share));
        // Taken from the whole text before the restart, as the game may write the file anew once
        // it runs.
        var entries = JsonNode
            .Parse(whole)!
            .AsObject()
            .ToDictionary(pair => pair.Key, pair => pair.Value!.ToJsonString());

        game.Restart(() => File.WriteAllText(path, whole[..at]));
        game.ExpectError("Couldn't read the preferences");

        // The collection comes back from the cloud copy, and so is not named.
        CloseLossBox(game, NamedAfter(whole, at));
        // Entries with a name for the player pass here whatever their value, since the new run may
        // have changed them. Coins, collection and upgrades among them are checked by their effect
        // below.
        foreach (var key in entries.Keys.Where(key => IsBefore(whole, key, at)))
            Assert.True(Prefs.GetJson(key) == entries[key] || Named.ContainsKey(key), $"{cut}: {key} was lost.");
        Assert.True(GameManager.Instance.GetCountryPool().IsFinished(Finished), cut);
        // The copy set aside must hold the cut text to the letter, so that nothing more is lost
        // than the cut took.
        Assert.Equal(whole[..at], File.ReadAllText(path + ".damaged"));
        // 100 is what the purse holds when its entry is lost, 777 what PlayedInstall left in it.
        Assert.Equal(IsBefore(whole, "country_coin", at) ? 777 : 100, CountrycoinManager.Instance.Coin);
        Assert.Equal(
            IsBefore(whole, "BaseStatUpgrades", at) ? 2 : 0,
            BaseStatUpgradeManager.GetUpgrade(Finished).attack
        );
        SaveAndLeave(game, cut);
    }

    /// <summary>
    /// Each entry turns the text of a good file into a spoilt one. For the repeated key, whole[1..]
    /// drops the old opening brace, so 5 comes first and the 777 further on must win. 1e400 is
    /// well-formed JSON but beyond the range of a double. The replacement finds its place only if
    /// the file holds exactly 777 coins in compact form.
    /// </summary>
    static readonly Dictionary<string, Func<string, string>> Spoilers = new()
    {
        // The last of a name given twice, as every other reader takes it: nothing is lost.
        ["a repeated key"] = whole => "{\"country_coin\":5," + whole[1..],
        ["junk after the end"] = whole => whole + "\u0000\u0001garbage",
        ["binary junk"] = _ => "\u0000\u00ff\u0013\u0089PNG\r\n",
        ["a coin count of the wrong kind"] = whole => Edit(whole, prefs => prefs["country_coin"] = "many"),
        ["a coin count past every bound"] = whole => whole.Replace("\"country_coin\":777", "\"country_coin\":1e400"),
        ["settings of the wrong kind"] = whole => Edit(whole, prefs => prefs["SoundLevel"] = new JsonArray()),
    };

    [Theory]
    [InlineData("a repeated key", false)]
    [InlineData("junk after the end", false)]
    [InlineData("binary junk", true, Coins, Upgrades, Settings)]
    [InlineData("a coin count of the wrong kind", false, Coins)]
    [InlineData("a coin count past every bound", false, Coins)]
    [InlineData("settings of the wrong kind", false, Settings)]
    public void A_spoilt_preference_file_keeps_what_it_can_read_and_names_the_rest(
        string spoilt,
        bool isUnreadable,
        params string[] told
    )
    {
        using var game = PlayedInstall();
        var path = PrefsPath(game);
        var text = Spoilers[spoilt](File.ReadAllText(path));

        game.Restart(() => File.WriteAllText(path, text));
        // Junk after the end is reported although every entry before it is read, so it expects the
        // error with nothing told. A value of the wrong kind leaves the file readable and gives a
        // message of its own, and a repeated key gives none.
        if (isUnreadable || spoilt == "junk after the end")
            game.ExpectError("Couldn't read the preferences");
        else if (told.Length > 0)
            game.ExpectError("kept under");

        CloseLossBox(game, told);
        // Holds for binary junk too, where no entry of the file survives: the collection then
        // comes from the cloud copy, which is why it is missing from the told names.
        Assert.True(GameManager.Instance.GetCountryPool().IsFinished(Finished), spoilt);
        Assert.Equal(told.Contains(Coins) ? 100 : 777, CountrycoinManager.Instance.Coin);
        Assert.Equal(told.Contains(Upgrades) ? 0 : 2, BaseStatUpgradeManager.GetUpgrade(Finished).attack);
        SaveAndLeave(game, spoilt);
    }

    /// <summary>
    /// Works on bytes, since these faults cannot be written as text. The places are found in the
    /// decoded text and used as byte positions, which agree only while everything before them is
    /// ASCII. Position 2 lies just behind the brace and the first quote, so the junk lands at the
    /// start of the first name.
    /// </summary>
    static readonly Dictionary<string, Func<byte[], byte[]>> Recoded = new()
    {
        ["UTF-16 with its mark"] = whole =>
            [.. Encoding.Unicode.GetPreamble(), .. Encoding.Unicode.GetBytes(Text(whole))],
        ["UTF-16 big-endian with its mark"] = whole =>
            [.. Encoding.BigEndianUnicode.GetPreamble(), .. Encoding.BigEndianUnicode.GetBytes(Text(whole))],
        // A byte spoilt on the disk, inside the first text of the file and inside the first name.
        ["bytes that are no text in the collection"] = whole => Spoil(whole, Text(whole).IndexOf("France")),
        ["bytes that are no text in a name"] = whole => Spoil(whole, 2),
        // A quote or a brace where none belongs breaks the reading there; the entries after it are read on.
        ["a quote inside the collection"] = whole => Replace(whole, Text(whole).IndexOf("France"), '"'),
        ["the opening brace"] = whole => Replace(whole, 0, '!'),
    };

    static string Text(byte[] bytes) => Encoding.UTF8.GetString(bytes);

    /// <summary>
    /// Inserts three bytes and overwrites none. 0xC3 opens a two-byte UTF-8 sequence that 0x28
    /// cannot continue, and 0xFF occurs nowhere in UTF-8, so the place cannot be decoded whatever
    /// surrounds it.
    /// </summary>
    static byte[] Spoil(byte[] bytes, int at) => [.. bytes[..at], 0xC3, 0x28, 0xFF, .. bytes[at..]];

    /// <summary>
    /// Overwrites one byte and keeps the length. The cast to a byte is right only for ASCII
    /// characters such as the two used here.
    /// </summary>
    static byte[] Replace(byte[] bytes, int at, char by) => [.. bytes[..at], (byte)by, .. bytes[(at + 1)..]];

    [Theory]
    [InlineData("UTF-16 with its mark")]
    [InlineData("UTF-16 big-endian with its mark")]
    [InlineData("bytes that are no text in the collection")]
    [InlineData("bytes that are no text in a name")]
    [InlineData("a quote inside the collection")]
    [InlineData("the opening brace")]
    public void A_preference_file_recoded_or_spoilt_inside_keeps_every_other_entry(string spoilt)
    {
        using var game = PlayedInstall();
        var path = PrefsPath(game);
        var bytes = Recoded[spoilt](File.ReadAllBytes(path));

        game.Restart(() => File.WriteAllBytes(path, bytes));
        // With its byte order mark a UTF-16 file is read in full, so only the other cases expect
        // an error.
        if (!spoilt.StartsWith("UTF-16", StringComparison.Ordinal))
            game.ExpectError("Couldn't read the preferences whole");

        // The collection, spoilt, comes back from the cloud copy; the entries after the spoilt one are all read.
        CloseLossBox(game);
        Assert.True(GameManager.Instance.GetCountryPool().IsFinished(Finished), spoilt);
        Assert.Equal(777, CountrycoinManager.Instance.Coin);
        Assert.Equal(2, BaseStatUpgradeManager.GetUpgrade(Finished).attack);
        // The sound level shows that the settings came through as well; -7 was set by
        // PlayedInstall.
        Assert.Equal(-7, GameOptions.soundLevel);
        SaveAndLeave(game, spoilt);
    }

    [Fact]
    public void A_lost_collection_comes_back_from_the_cloud_copy_and_is_not_overwritten_before()
    {
        using var game = PlayedInstall();
        var cloud = LocalGamesService.SavedGamePath("game_save_data");
        // Makes sure that the cloud copy has the country to begin with, or the checks after the
        // restart would prove nothing.
        Assert.Contains(Finished.countryName, File.ReadAllText(cloud));

        game.Restart(() => File.WriteAllText(PrefsPath(game), ""));
        game.ExpectError("Couldn't read the preferences");
        // Checked before the box is closed: a run that starts with an empty collection must not
        // have saved it over the only good copy.
        Assert.Contains(Finished.countryName, File.ReadAllText(cloud));
        CloseLossBox(game, Coins, Upgrades, Settings);

        Assert.True(GameManager.Instance.GetCountryPool().IsFinished(Finished));
        Assert.Contains("The collection is taken back from the cloud copy.", game.Infos);
        // A second start, with nothing spoilt in between, must still find the country finished.
        game.Restart();
        Assert.True(GameManager.Instance.GetCountryPool().IsFinished(Finished));
    }

    [Theory]
    [InlineData("unreadable", false)]
    [InlineData("cut at 90 % in a read-only folder", true)]
    public void A_preference_file_that_cannot_be_read_or_set_aside_is_named_and_left_as_it_was(
        string refused,
        bool isReadOnly
    )
    {
        // Read by the callback at every start. It stays false while PlayedInstall plays the first
        // run, and is set just before the restart, so only the second run meets the fault.
        var isRefused = false;
        using var game = PlayedInstall(faults =>
        {
            if (isRefused && isReadOnly)
                faults.IsReadOnly = true;
            else if (isRefused)
                faults.Unreadable.Add(Path.GetFullPath(Path.Combine(Files.DataFolder, Prefs.FileName)));
        });
        var path = PrefsPath(game);
        var whole = File.ReadAllText(path);
        // The read-only case needs damage as well, or there would be nothing to set aside. The
        // unreadable case keeps the whole text, since there the reading itself is refused.
        var text = isReadOnly ? whole[..(whole.Length * 9 / 10)] : whole;
        isRefused = true;

        game.Restart(() => File.WriteAllText(path, text));
        game.ExpectError("Couldn't read the preferences");
        if (isReadOnly)
        {
            // Nothing can be written, so the game says so once, and keeps what it read for this run.
            Assert.Single(game.Texts, line => line == "Could not save. Is the disk full?");
            game.ExpectError("Couldn't save the preferences");
            game.ExpectError("cannot be written");
        }

        // From the cut file the entries before the cut are still read, so only the later ones are
        // named. From the unreadable one nothing is read, and all but the collection is named.
        CloseLossBox(game, isReadOnly ? NamedAfter(whole, text.Length) : [Coins, Upgrades, Settings]);
        if (isReadOnly)
            CloseBox(game, "Progress cannot be saved");
        // On a read-only disk the damaged file has to stay where it is. Otherwise it is moved
        // aside unread, and the test, which reads past the faults, finds it unchanged there.
        Assert.Equal(text, File.ReadAllText(isReadOnly ? path : path + ".damaged"));
        SaveAndLeave(game, refused, canSave: !isReadOnly);
        if (!isReadOnly)
            return;
        // Compared again after SaveAndLeave, because the attempts to save in it must not have
        // touched the damaged file either.
        Assert.Equal(text, File.ReadAllText(path));
        game.ExpectError("Couldn't write");
        game.ExpectError("Couldn't save the preferences");
        // Lifted last, so that the save on closing goes through.
        Files.Faults.IsReadOnly = false;
    }

    [Fact]
    public void A_folder_in_the_preference_file_s_place_is_named_and_the_failed_save_told()
    {
        using var game = PlayedInstall();
        var path = PrefsPath(game);

        game.Restart(() =>
        {
            // A folder can neither be read as a file nor written over, so both the loading and the
            // saving fail at this path.
            File.Delete(path);
            Directory.CreateDirectory(path);
        });
        game.ExpectError("Couldn't read the preferences");
        game.ExpectError("Couldn't save the preferences");
        Assert.Contains("Could not save. Is the disk full?", game.Texts);
        CloseLossBox(game, Coins, Upgrades, Settings);
        Assert.True(GameManager.Instance.GetCountryPool().IsFinished(Finished));
        // The game may not clear the folder away to make room for its own file.
        Assert.True(Directory.Exists(path));
        // With the folder gone, the last save on closing succeeds.
        Directory.Delete(path);
    }

    [Fact]
    public void A_damaged_preference_file_is_kept_aside_past_a_folder_under_the_name_it_would_take()
    {
        using var game = PlayedInstall();
        var path = PrefsPath(game);
        var whole = File.ReadAllText(path);
        var cut = whole[..(whole.Length * 9 / 10)];

        game.Restart(() =>
        {
            File.WriteAllText(path, cut);
            // The usual name for the damaged copy is taken by something that cannot be
            // overwritten, so the next name, ending in 2, has to be used.
            Directory.CreateDirectory(path + ".damaged");
        });
        game.ExpectError("Couldn't read the preferences");
        CloseLossBox(game, NamedAfter(whole, cut.Length));
        Assert.Equal(cut, File.ReadAllText(path + ".damaged2"));
        SaveAndLeave(game, "a folder under the name");
    }

    [Fact]
    public void On_a_full_disk_the_player_is_told_once_and_no_temporary_file_is_left()
    {
        using var game = PlayedInstall();
        // Set only now, when the played install is already on disk, so each write from here on
        // fails.
        Files.Faults.Room = 0;
        CountrycoinManager.Instance.AddCrown(1);
        game.Wait(0.1f);
        Assert.Single(game.Texts, line => line == "Could not save. Is the disk full?");
        // Long after that message has gone, the writes that still fail say nothing more.
        for (var i = 0; i < 4; i++)
        {
            // Four seconds let the first message fade; a repeated one would then be seen in the
            // check after the next failed write.
            game.Wait(4);
            CountrycoinManager.Instance.AddCrown(1);
            game.Wait(0.1f);
            Assert.DoesNotContain("Could not save. Is the disk full?", game.Texts);
        }
        game.BeginCampaign(GameMode.CampaignBalkans, "Greece");
        // A campaign that cannot be written must come back as false, and not as an exception.
        Assert.False(CampaignFileSaver.Save(fileSave: true));
        Assert.Empty(Directory.EnumerateFiles(game.DataFolder, "*.tmp", SearchOption.AllDirectories));
        game.ExpectError("Couldn't save the preferences");
        game.ExpectError("Couldn't write");

        // Room again: the coins spent meanwhile reach the disk with the next change.
        Files.Faults.Room = null;
        CountrycoinManager.Instance.AddCrown(1);
        game.Wait(0.1f);
        // 777 from the install, 1 before the loop, 4 in it and 1 after the room came back make
        // 783, so the coins whose writes failed are in the file as well.
        Assert.Equal(783, JsonNode.Parse(File.ReadAllText(PrefsPath(game)))!["country_coin"]!.GetValue<float>());
    }

    [Fact]
    public void A_disk_too_full_to_save_is_found_at_start()
    {
        using var game = new Driver(() =>
        {
            Prefs.SetInt("CountrySelectedFirstTime", 1);
            // Room for the small files, but not for a long campaign's save.
            Files.Faults.Room = 100_000;
            GameApp.Start();
        });
        game.Wait(1);
        Assert.Contains("Progress cannot be saved", game.Texts);
        Assert.True(File.Exists(PrefsPath(game)));
        // Whatever the game writes to try the disk must be gone again, whether the trial worked or
        // failed.
        Assert.DoesNotContain(Directory.EnumerateFiles(game.DataFolder, "*", SearchOption.AllDirectories), path =>
            path.EndsWith(".tmp", StringComparison.Ordinal) || path.EndsWith(".write-test", StringComparison.Ordinal)
        );
        Files.Faults.Room = null;
        game.ExpectError("cannot be written");
    }

    public static TheoryData<string, bool> TownRefusals =>
        new() { { "unreadable", false }, { "damaged in a read-only folder", true } };

    [Theory]
    [MemberData(nameof(TownRefusals))]
    public void A_town_file_that_cannot_be_read_or_set_aside_is_named_and_nothing_is_charged_in_it(
        string refused,
        bool isDamaged
    )
    {
        using var game = Driver.Game().OpenTown(2);
        Place("tent", 10, 0);
        game.Tap("to_menu");
        game.WaitForScene(GameScene._MainMenuScene);
        var path = Path.GetFullPath(Path.Combine(game.DataFolder, "Playground", "playground_data.json"));
        // Forty characters leave the JSON open in the middle. The text is read back after this, so
        // the later comparison is with the damaged file and not with the good one.
        if (isDamaged)
            File.WriteAllText(path, File.ReadAllText(path)[..40]);
        var text = File.ReadAllText(path);
        if (isDamaged)
            Files.Faults.IsReadOnly = true;
        else
            Files.Faults.Unreadable.Add(path);

        game.OpenTown(0);
        // The disk takes writes again from here on. In the damaged case the refusal to sell and
        // the untouched file must therefore come from what the game remembers of the failed
        // opening, not from the disk.
        Files.Faults.IsReadOnly = false;
        CloseLossBox(game, "your playground");
        game.ExpectError(isDamaged ? "Couldn't set the damaged file" : "Couldn't read");
        if (isDamaged)
            game.ExpectError("Couldn't load from json!");
        var coins = CountrycoinManager.Instance.Coin;
        game.Tap("shop");
        game.Tap(
            Scenes
                .Find<PlaygroundShopUI>()!
                .Node.Descendants()
                .First(node => node.Name == "tent slot")
                .Child("_BuyButton")!
        );
        Assert.Contains("Your playground cannot be saved, so nothing can be bought in it.", game.Texts);
        // Rules out an empty purse as the reason: more than the 10 coins a tent costs are there,
        // and still none is taken.
        Assert.True(coins > 10, refused);
        Assert.Equal(coins, CountrycoinManager.Instance.Coin);
        game.Tap("Close");
        game.Tap("to_menu");
        game.WaitForScene(GameScene._MainMenuScene);
        // Leaving the town normally writes its file, so this is compared only after going back to
        // the menu.
        Assert.Equal(text, File.ReadAllText(path));
    }

    [Fact]
    public void A_town_left_on_a_full_disk_tells_the_player_and_keeps_its_last_file_whole()
    {
        using var game = Driver.Game().OpenTown(1);
        Place("tent", 10, 0);
        game.Tap("to_menu");
        game.WaitForScene(GameScene._MainMenuScene);
        var path = Path.Combine(game.DataFolder, "Playground", "playground_data.json");
        var text = File.ReadAllText(path);

        game.OpenTown(0);
        // The inn makes the town differ from its file, so a save that got through in spite of the
        // full disk would show in the comparison.
        Place("inn", -10, 0);
        Files.Faults.Room = 0;
        game.Tap("to_menu");
        game.WaitForScene(GameScene._MainMenuScene);
        Assert.Contains("Could not save. Is the disk full?", game.Texts);
        Assert.Equal(text, File.ReadAllText(path));
        Assert.DoesNotContain(Directory.EnumerateFiles(game.DataFolder, "*", SearchOption.AllDirectories), file =>
            file.EndsWith(".tmp", StringComparison.Ordinal)
        );
        game.ExpectError("Couldn't write");
        Files.Faults.Room = null;
    }

    [Theory]
    [InlineData("unreadable", false)]
    [InlineData("damaged in a read-only folder", true)]
    public void A_games_profile_that_cannot_be_read_or_set_aside_is_named_and_never_written_over(
        string refused,
        bool isDamaged
    )
    {
        using var game = Driver.Game();
        var path = Path.GetFullPath(Path.Combine(game.DataFolder, LocalGamesService.FolderName, "profile.json"));
        // The damaged text breaks off inside a name. The other is well formed, so in that case
        // only the refused reading keeps the achievement from being seen.
        var text = isDamaged ? "{\"unlocked\":[\"fir" : "{\"unlocked\":[\"first\"]}";
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, text);
        if (isDamaged)
            Files.Faults.IsReadOnly = true;
        else
            Files.Faults.Unreadable.Add(path);

        // The file and the fault have to be in place before the service is asked, because the
        // profile must not have been read until now.
        var service = Assert.IsType<LocalGamesService>(Host.Slot<IGamesService>());
        Assert.False(service.IsUnlocked("first"), refused);
        CloseLossBox(game, byEscape: true, "your achievements");
        game.ExpectError("Couldn't read the games profile");
        if (isDamaged)
            game.ExpectError("Couldn't set the damaged games profile aside");
        Files.Faults.IsReadOnly = false;
        // Gives the service something new to save. The old text must outlive it, even in the
        // damaged case, where the disk is writable again.
        PlayGames.UnlockAchievement(Ach.EntenteWins);
        game.Wait(0.5f);
        Assert.Equal(text, File.ReadAllText(path));
    }

    /// <summary>
    /// Single throws when no box or more than one has this title, so a message shown twice fails
    /// the test here. Boxes without a label are passed over.
    /// </summary>
    static void CloseBox(Driver game, string title)
    {
        var box = Scenes.FindAll<UI.Box.BoxUI>().Single(box => box.labelTextMesh?.Text == title);
        game.Tap(box.Node.FindAllInChildren<Button>()[0]);
        game.Wait(0.5f);
    }

    /// <summary>A campaign saved and left for the title, and the settings saved, all as the disk allows.</summary>
    static void SaveAndLeave(Driver game, string what, bool canSave = true)
    {
        game.BeginCampaign(GameMode.CampaignBalkans, "Greece");
        game.Wait(1);
        // The result must equal canSave, so a save that claims success on a read-only disk fails
        // the test just as a failed one does on a good disk.
        Assert.True(canSave == CampaignFileSaver.Save(fileSave: true), what);
        ProgressSceneLoader.Load(GameScene._MainMenuScene);
        game.WaitForScene(GameScene._MainMenuScene);
        game.Tap("settings");
        game.Tap("settings_save");
        game.Tap("Close");
    }
}
