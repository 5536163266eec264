/*
 * Drives the running game to check how slot numbers are read back and given out. A theory case
 * saves one campaign in slot 0, runs the Damage entry it names, reads the numbers in the load list
 * through Rows, then begins and saves a second campaign and reads the list again. The other test
 * fills the slots with files first and expects the refusal to leave their number unchanged.
 */
using Orvik.Control;
using Orvik.Core;
using Orvik.Save;
using Orvik.Utils;
using static Orvik.Playtest.MenuMoves;

namespace Orvik.Tests.Robustness;

/// <summary>Slot files and their keys out of step: every file is listed, and a new campaign gets a number of its own.</summary>
public class SlotRegistryTests
{
    /// <summary>
    /// Takes text and not an int, so that names such as -1 and 03 can be made.
    /// </summary>
    static string Slot(string number) =>
        Path.Combine(Files.DataFolder, $"GameSaveData{CampaignFileSaver.KEY}{number}.save");

    /// <summary>
    /// Looked up by text because an attribute argument cannot be a delegate. The action is given
    /// the path of slot 0's save.
    /// </summary>
    static readonly Dictionary<string, Action<string>> Damage = new()
    {
        ["a key for every number"] = _ =>
        {
            for (var number = 0; number < CampaignFileSaver.SlotCount; number++)
                Prefs.SetInt(CampaignFileSaver.KEY + number, 1);
        },
        ["a file beyond its keys"] = saved =>
        {
            // Slot 5 gets a file without a key here and slot 1 a key without a file, so the keys
            // alone cannot give the expected 0 and 5.
            File.Copy(saved, Slot("5"));
            Prefs.SetInt(CampaignFileSaver.KEY + 1, 1);
        },
        ["a file numbered outside the slots"] = saved => File.Move(saved, Slot("-1")),
        ["a file numbered with a leading zero"] = saved => File.Copy(saved, Slot("03")),
        ["a folder in the next slot's place"] = _ => Directory.CreateDirectory(Slot("1")),
    };

    /// <summary>
    /// The file moved to -1 and the copy named 03 are both expected in the list as number 1.
    /// </summary>
    [Theory]
    [InlineData("a key for every number", new[] { 0 })]
    [InlineData("a file beyond its keys", new[] { 0, 5 })]
    [InlineData("a file numbered outside the slots", new[] { 1 })]
    [InlineData("a file numbered with a leading zero", new[] { 0, 1 })]
    [InlineData("a folder in the next slot's place", new[] { 0 })]
    public void Every_slot_file_is_listed_and_a_new_campaign_is_saved_in_a_slot_that_is_listed(
        string damage,
        int[] listed
    )
    {
        using var game = Driver.Game();
        Prefs.SetInt(Tutorial.MenuTutorials.MapKey, 1);
        game.BeginCampaign(GameMode.CampaignBalkans, "Greece");
        Assert.True(CampaignFileSaver.Save(fileSave: true));
        Damage[damage](CampaignFileSaver.GetPath(0));

        Assert.Equal(listed, Rows(game));
        game.BeginCampaign(GameMode.CampaignBalkans, "Greece");
        var slot = GameManager.Instance.SlotIndex;
        Assert.InRange(slot, 0, CampaignFileSaver.SlotCount - 1);
        Assert.DoesNotContain(slot, listed);
        Assert.True(CampaignFileSaver.Save(fileSave: true));
        // With 0 and 5 listed and the new campaign in 1, the list must read 0, 1, 5, so the order
        // of the rows counts too.
        Assert.Equal([.. listed.Append(slot).Order()], Rows(game));
        Assert.Empty(Directory.GetFiles(game.DataFolder, "*SLOT-*"));
    }

    [Fact]
    public void With_every_slot_taken_a_new_campaign_is_refused_with_a_message_and_nothing_is_written()
    {
        using var game = Driver.Game();
        // Empty files are enough to take the slots, and no keys are set for them.
        for (var number = 0; number < CampaignFileSaver.SlotCount; number++)
            File.WriteAllText(Slot($"{number}"), "");

        game.OpenCountryChoice(GameMode.Campaign1914);
        game.Tap("select_country");
        game.Tap("difficulty_play");
        game.Wait(0.5f);
        Assert.Contains(LocalizationManager.GetLongText("slots_full"), game.Texts);
        Assert.True(Scenes.IsLoaded(nameof(GameScene.CharacterSelectionScene)));
        Assert.Equal(CampaignFileSaver.SlotCount, Directory.GetFiles(game.DataFolder, "GameSaveData*").Length);
    }

    static IEnumerable<int> Rows(Driver game)
    {
        var rows = OpenSavedGames(game).Rows.ToList();
        Assert.All(rows, row => Assert.False(row.IsDamaged));
        return rows.Select(row => row.index).ToList();
    }

    /// <summary>Goes from wherever the game is to the list of saved games, as the player does.</summary>
    public static LoadGameHandler OpenSavedGames(Driver game)
    {
        ProgressSceneLoader.Load(GameScene._MainMenuScene);
        game.WaitForScene(GameScene._MainMenuScene);
        game.OpenMenu();
        game.Tap("menu_load");
        game.WaitUntil(() => Scenes.Find<LoadGameHandler>() != null);
        game.Wait(0.3f);
        return Scenes.Find<LoadGameHandler>()!;
    }
}
