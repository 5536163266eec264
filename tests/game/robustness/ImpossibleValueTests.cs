/*
 * Has the game write a real record, swaps numbers in it for impossible ones and lets the game read
 * it back. Campaign slots and town files take their damage from dictionaries of edits, applied to
 * the JSON through Walks.Edit, while the upgrade tests alter the preference file during a restart.
 * One test goes the other way and spoils the record in memory, so that writing fails and not
 * reading. The checks look both at the running game and at what it leaves on disk.
 */
using System.Text.Json.Nodes;
using Orvik.Control;
using Orvik.Core;
using Orvik.Map;
using Orvik.Map.Campaign;
using Orvik.Playground;
using Orvik.Save;
using Orvik.Utils;
using static Orvik.Playtest.CampaignMoves;
using static Orvik.Playtest.TownMoves;

namespace Orvik.Tests.Robustness;

/// <summary>
/// Records whose numbers no game could have written: beyond what a number can hold, beyond their field's range, or no
/// member of their list. They are read within range, the player hears of it, and saves and the ways out go on.
/// </summary>
public class ImpossibleValueTests
{
    /// <summary>More than a double holds: it reads as infinity where nothing keeps it in range.</summary>
    static JsonNode Huge => JsonNode.Parse("1e400")!;

    /// <summary>
    /// Looked up anew at each use, so after a load it gives the campaign just loaded and not the
    /// one that was saved.
    /// </summary>
    static GameSaveData Record => CampaignManager.gameSaveData;

    /// <summary>
    /// The keys are also the arguments of the theory below. A key renamed here must be renamed
    /// there too, or the lookup throws.
    /// </summary>
    static readonly Dictionary<string, Action<JsonNode>> SlotDamage = new()
    {
        ["gold, stars, health and attack beyond any number"] = record =>
        {
            // Two uses of Huge give two nodes, since the property parses anew each time. A
            // JsonNode can have just one parent, so one shared node would throw at its second
            // assignment.
            var player = record["playerData"]!;
            (player["gold"], player["star"]) = (Huge, Huge);
            (player["playerStats"]!["health"], player["playerStats"]!["attack"]) = (Huge, Huge);
        },
        ["a country's statistics beyond any number"] = record =>
        {
            foreach (var country in record["countryMapList"]!.AsArray())
                (country!["countryStats"]!["stats"]!["attack"], country["countryStats"]!["stats"]!["maxHealth"]) = (
                    Huge,
                    Huge
                );
        },
        ["a garrison's statistics beyond any number"] = record =>
        {
            // Goes through the soldiers of all territories, so the damage does not depend on which
            // garrison the game reads first.
            foreach (var soldier in Soldiers(record))
                soldier["fighterDataSerializable"]!["stats"]!["defense"] = Huge;
        },
        ["the camera beyond any number"] = record =>
            (record["cameraPosition"]!["x"], record["cameraOrtSize"]) = (Huge, Huge),
        ["the turn counter at its greatest"] = record => record["turn"] = int.MaxValue,
        ["whole numbers beyond any count"] = record =>
        {
            (record["battleWon"], record["date"]) = (JsonNode.Parse("99999999999999"), JsonNode.Parse("-1e400"));
            // 1e12 and the 99999999999999 above are finite, yet past the 2147483647 that an int
            // can hold. They try the limit of whole numbers, where 1e400 tries infinity.
            record["playerData"]!["heartMax"] = 1e12;
        },
        ["negative counts"] = record =>
        {
            (record["actionAmount"], record["battleLost"]) = (-9, -3);
            (record["playerData"]!["heart"], record["playerData"]!["gold"]) = (-5, -100);
        },
        ["members of no list"] = record =>
        {
            // C# lets an enum variable hold a number that names no member. Unless the reading
            // checks it, the 99 would travel on as a value that no named case matches.
            record["alignmentsList"]![0]!["alignment"] = 99;
            foreach (var soldier in Soldiers(record))
                (soldier["fighterDataSerializable"]!["ai"], soldier["fighterDataSerializable"]!["vehicleType"]) = (
                    99,
                    -1
                );
        },
    };

    /// <summary>
    /// Flattens countries to territories and territories to soldiers. OfType drops null entries, so
    /// an empty place in a garrison is skipped, while a null country or territory would throw.
    /// </summary>
    static IEnumerable<JsonNode> Soldiers(JsonNode record) =>
        record["countryMapList"]!
            .AsArray()
            .SelectMany(country => country!["territoryDataList"]!.AsArray())
            .SelectMany(land => land!["territoryFightersSerializable"]!.AsArray())
            .OfType<JsonNode>();

    /// <summary>
    /// Saves a campaign, damages its file and loads it through the list of saved games as a player
    /// would. The row must count as sound, the player must be told of the mending, and the campaign
    /// must then survive an ended turn, a save and a won battle.
    /// </summary>
    [Theory]
    [InlineData("gold, stars, health and attack beyond any number")]
    [InlineData("a country's statistics beyond any number")]
    [InlineData("a garrison's statistics beyond any number")]
    [InlineData("the camera beyond any number")]
    [InlineData("the turn counter at its greatest")]
    [InlineData("whole numbers beyond any count")]
    [InlineData("negative counts")]
    [InlineData("members of no list")]
    public void A_slot_with_impossible_values_loads_within_range_and_still_saves_and_fights(string damage)
    {
        using var game = Driver.Game();
        Prefs.SetInt(Tutorial.MenuTutorials.MapKey, 1);
        game.BeginCampaign(GameMode.Campaign1914, "France");
        Assert.True(CampaignFileSaver.Save(fileSave: true));
        var path = CampaignFileSaver.GetPath(GameManager.Instance.SlotIndex);
        // Counted before the damage, so that a mending which dropped a country from the map would
        // show after the load.
        var countries = Record.countryMapList.Count;
        File.WriteAllText(path, Walks.Edit(File.ReadAllText(path), SlotDamage[damage]));

        var row = Assert.Single(SlotRegistryTests.OpenSavedGames(game).Rows);
        Assert.False(row.IsDamaged, damage);
        game.Tap(row.Node);
        game.Tap("load_continue");
        game.WaitForMap();

        Assert.Contains(LocalizationManager.GetLongText("record_mended"), game.Texts);
        Assert.Equal(("France", countries), (CampaignManager.Player.countryName, Record.countryMapList.Count));
        // Read after the load, so it is the mended number. Had int.MaxValue been kept, turn + 1
        // would wrap round to -2147483648 in unchecked arithmetic, so the counter has to be
        // brought down far enough to leave room for the next turn.
        var turn = Record.turn;
        game.Wait(1);
        game.EndTurn();
        game.ReadNews();
        Assert.Equal(turn + 1, Record.turn);
        // A counter past the greatest number that a file may hold is read again as that number.
        var saved = File.ReadAllText(path);
        Assert.InRange(Json.Read<GameSaveData>(saved)!.turn, turn, turn + 1);
        // JSON has no number for infinity, so this word in the file would mean that a value
        // without bounds had reached the writer.
        Assert.DoesNotContain("Infinity", saved);

        // Mended statistics must also carry a fight: the preview has to open, and the win has to
        // hand the territory to France.
        game.AttackFromPanel(Land("strasbourg"));
        Assert.True(Combat.BattlePreviewManager.Current?.IsShowing, "To battle! brought no battle.");
        game.ReturnFromBattle(won: true);
        game.ReadNews();
        Assert.Equal(Nation("France"), Land("strasbourg").GetOwner());
    }

    /// <summary>
    /// Makes the writer fail through a null in the record while the disk itself is in order. The
    /// failure may stop the saving and nothing else: the turn, the battle and the exit to the menu
    /// go on.
    /// </summary>
    [Fact]
    public void A_save_that_cannot_be_written_is_told_and_the_turn_the_battle_and_the_way_out_go_on()
    {
        using var game = Driver.Game();
        Prefs.SetInt(Tutorial.MenuTutorials.MapKey, 1);
        game.BeginCampaign(GameMode.Campaign1914, "France");
        Assert.True(CampaignFileSaver.Save(fileSave: true));
        var path = CampaignFileSaver.GetPath(GameManager.Instance.SlotIndex);
        // The last good save serves as the measure. Equal text at the end shows that the failed
        // attempts neither emptied nor replaced it.
        var before = File.ReadAllText(path);
        // Nothing that the game does leaves a null here, and the writer refuses one.
        GameManager.Instance.GetPlayerData().weaponName = null!;

        game.EndTurn();
        Assert.Contains(LocalizationManager.GetLongText("save_failed_record"), game.Texts);
        game.ReadNews();
        // The campaign began at turn 1, and the one ended turn counts although its save failed.
        Assert.Equal(2, Record.turn);
        game.AttackFromPanel(Land("strasbourg"));
        Assert.True(Combat.BattlePreviewManager.Current?.IsShowing, "To battle! brought no battle.");
        game.ReturnFromBattle(won: true);
        game.ReadNews();
        game.Tap("Options Tab");
        game.Tap("map_save");
        // A save asked for by hand fails as well, and must not be reported as done.
        Assert.DoesNotContain(LocalizationManager.GetLongText("game_saved"), game.Texts);
        game.Tap("map_save_exit");
        game.WaitForScene(GameScene._MainMenuScene);
        Assert.Equal(before, File.ReadAllText(path));
        game.ExpectError("Couldn't save the campaign");
    }

    /// <summary>
    /// These edits reach for the first countryball and the first item, so the town must hold both
    /// when it is saved. The test sees to that with its two countryballs and a tent.
    /// </summary>
    static readonly Dictionary<string, Action<JsonNode>> TownDamage = new()
    {
        ["needs beyond any number"] = town =>
        {
            // -1e30 is finite even as a float, so it tries the lower end of the range, while the
            // three others try infinity.
            var ball = town["countryballs"]![0]!;
            (ball["energy"], ball["hunger"], ball["joy"], ball["workProgress"]) = (Huge, Huge, Huge, -1e30);
        },
        ["positions and a size beyond any number"] = town =>
        {
            town["countryballs"]![0]!["position"]!["x"] = Huge;
            town["countryballs"]![0]!["localScale"]!["y"] = Huge;
            town["items"]![0]!["position"]!["y"] = JsonNode.Parse("-1e400");
        },
        ["a state and a job of no list"] = town =>
            (town["countryballs"]![0]!["state"], town["countryballs"]![0]!["job"]) = (99, -7),
    };

    /// <summary>
    /// Saves a small town, damages its file and opens it again. Nothing may be lost in the mending:
    /// the tent and both countryballs must still be there, inside the limits and in a state that
    /// exists.
    /// </summary>
    [Theory]
    [InlineData("needs beyond any number")]
    [InlineData("positions and a size beyond any number")]
    [InlineData("a state and a job of no list")]
    public void A_town_file_with_impossible_values_opens_within_the_town_and_can_be_left(string damage)
    {
        using var game = Driver.Game().OpenTown(2);
        Place("tent", 10, 0);
        game.Tap("to_menu");
        game.WaitForScene(GameScene._MainMenuScene);
        // The file is changed with the menu showing and the town closed, so that no open town can
        // write over the damage before it is read.
        var path = Path.Combine(game.DataFolder, "Playground", "playground_data.json");
        File.WriteAllText(path, Walks.Edit(File.ReadAllText(path), TownDamage[damage]));

        ProgressSceneLoader.Load(GameScene.PlaygroundScene);
        game.WaitForScene(GameScene.PlaygroundScene);
        Assert.Contains(LocalizationManager.GetLongText("record_mended"), game.Texts);
        Assert.Equal(["tent"], Town.Items.Select(item => item.data.id));
        Assert.Equal(2, Town.Countryballs.Count);
        // Both coordinates must lie from -Edge to Edge. A position that is not a number fails too,
        // because any comparison with NaN is false.
        foreach (var thing in Town.Countryballs.Select(ball => ball.Node).Append(Town.Items[0].Node))
            Assert.True(
                MathF.Abs(thing.Position.X) <= TownLimits.Edge && MathF.Abs(thing.Position.Y) <= TownLimits.Edge
            );
        Assert.All(Town.Countryballs, ball => Assert.True(Enum.IsDefined(ball.MyState) && ball.Node.Active));
        // A size of 1e400 has to come back as the usual 1. Cutting it down to the greatest number
        // allowed would not pass.
        Assert.All(Town.Countryballs, ball => Assert.Equal(1, ball.Node.LocalScale.Y));
        game.Wait(2);

        game.Press(Key.Escape);
        game.WaitForScene(GameScene._MainMenuScene);
        var saved = Json.Read<PlaygroundSaveData>(File.ReadAllText(path))!;
        // The state and the job are checked in the file as well, so the mended values and not the
        // 99 and -7 are what the next opening reads.
        Assert.All(saved.countryballs, ball => Assert.True(Enum.IsDefined(ball.state) && Enum.IsDefined(ball.job)));
        Assert.DoesNotContain("Infinity", File.ReadAllText(path));
    }

    /// <summary>
    /// Damages one of two upgrades and follows both through mending, a further upgrade, a restart
    /// and a campaign, to show that the mended number can be stored and played with.
    /// </summary>
    [Fact]
    public void Upgrades_beyond_any_number_are_read_within_range_and_saved_again()
    {
        using var game = Driver.Game();
        var france = Nation("France");
        BaseStatUpgradeManager.AddUpgrade(france, new() { attack = 2, defense = 3 });
        var prefs = Path.Combine(game.DataFolder, Prefs.FileName);
        game.Restart(() =>
        {
            var tree = JsonNode.Parse(File.ReadAllText(prefs))!;
            // The upgrades are JSON text held in a string inside the preference file, so the outer
            // tree is parsed first and the number is then replaced in the inner text.
            var upgrades = tree["BaseStatUpgrades"]!.GetValue<string>();
            tree["BaseStatUpgrades"] = upgrades.Replace("\"attack\":2", "\"attack\":1e400");
            File.WriteAllText(prefs, tree.ToJsonString());
        });
        game.Wait(1);

        Assert.Contains(LocalizationManager.GetLongText("record_mended"), game.Texts);
        var upgrade = BaseStatUpgradeManager.GetUpgrade(Nation("France"));
        // The attack is cut to the greatest number that the reader allows, and the defense beside
        // it keeps its 3: mending one number leaves its neighbours alone.
        Assert.Equal(((float)Json.Largest, 3f), (upgrade.attack, upgrade.defense));
        BaseStatUpgradeManager.AddUpgrade(Nation("France"), new() { defense = 1 });
        game.Restart();
        // The 3 from before the damage and the 1 just added make 4. Seen after a restart, this
        // shows that the mended upgrades were written and read again.
        Assert.Equal(4, BaseStatUpgradeManager.GetUpgrade(Nation("France")).defense);
        Walks.ChooseFirstCountryIfAsked(game);
        game.BeginCampaign(GameMode.Campaign1914, "France");
        game.EndTurn();
        Assert.True(CampaignFileSaver.Save(fileSave: true));
    }

    /// <summary>
    /// Resets the upgrades of one country after its attack was made far too great or negative. A
    /// refund counted from a raw -30 could come out below zero, so the test asks that the coins do
    /// not fall and that the attack ends at 0.
    /// </summary>
    [Theory]
    [InlineData("beyond any number", "1e400")]
    [InlineData("below none", "-30")]
    public void Upgrades_out_of_range_are_refunded_without_taking_coins(string damage, string attack)
    {
        using var game = Driver.Game();
        var austria = Nation("Austrian Empire");
        BaseStatUpgradeManager.AddUpgrade(austria, new() { attack = 2 });
        var prefs = Path.Combine(game.DataFolder, Prefs.FileName);
        game.Restart(() =>
            File.WriteAllText(
                prefs,
                File.ReadAllText(prefs).Replace("\\u0022attack\\u0022:2", $"\\u0022attack\\u0022:{attack}")
            )
        );
        game.Wait(1);
        Assert.NotEqual(2, BaseStatUpgradeManager.GetUpgrade(austria).attack);

        game.OpenMenu();
        game.Tap("menu_collection");
        game.WaitUntil(() => Scenes.Find<CollectionsManager>() != null);
        game.Wait(0.3f);
        // Taken right before the reset, so that the comparison at the end measures the refund
        // alone.
        var coins = CountrycoinManager.Instance.Coin;
        game.Tap(
            Scenes
                .Find<CollectionsManager>()!
                .Entries.Single(entry => entry.Data?.countryName == austria.countryName)
                .upgradesButton
        );
        game.Tap("collection_reset");
        game.Tap("yes");
        game.Wait(0.4f);
        Assert.True(CountrycoinManager.Instance.Coin >= coins, damage);
        Assert.Equal(0, BaseStatUpgradeManager.GetUpgrade(austria).attack);
    }
}
