/*
 * Checks how the load screen keeps save files, their preference keys and its rows in step when
 * slots are deleted, unregistered or damaged. ThreeSlots saves three campaigns and opens the
 * screen on them, and can run a callback just before opening to disturb the saves. Files and Keys
 * then read the disk and the preferences afresh at each use, so a test can compare the two before
 * and after a press.
 */
using Orvik.Control;
using Orvik.Core;
using Orvik.Save;
using Orvik.UI;

namespace Orvik.Tests.Menus;

public class MenusLoadScreenTests
{
    const string Key = CampaignFileSaver.KEY;

    /// <summary>Three saved campaigns, of three countries, and the load screen open on them.</summary>
    static Driver ThreeSlots(Action<Driver>? beforeOpening = null)
    {
        var game = Driver.Game();
        foreach (var country in Countries)
        {
            // Slots fill in the order of Countries: Greece in 0, Kingdom of Serbia in 1, Bulgaria
            // in 2.
            game.BeginCampaign(GameMode.CampaignBalkans, country);
            Assert.True(CampaignFileSaver.Save(fileSave: true));
        }
        ProgressSceneLoader.Load(GameScene._MainMenuScene);
        game.WaitForScene(GameScene._MainMenuScene);
        // The callback runs after the saves and before the screen opens, so the listing meets
        // whatever it changed.
        beforeOpening?.Invoke(game);
        game.OpenMenu();
        game.Tap("menu_load");
        game.WaitUntil(() => Scenes.Find<LoadGameHandler>() != null);
        game.Wait(0.3f);
        return game;
    }

    static readonly string[] Countries = ["Greece", "Kingdom of Serbia", "Bulgaria"];

    static LoadGameHandler Screen => Scenes.Find<LoadGameHandler>()!;

    static int[] Files(Driver game) =>
        [.. Enumerable.Range(0, 10).Where(slot => File.Exists(CampaignFileSaver.GetPath(slot)))];

    static int[] Keys => [.. Enumerable.Range(0, 10).Where(slot => Prefs.HasKey(Key + slot))];

    [Fact]
    public void Deleting_a_slot_moves_the_later_ones_down_keeps_files_and_registry_agreed_and_clears_the_selection()
    {
        using var game = ThreeSlots();
        // The last row's flag identifies Bulgaria, which has to turn up in row 1 once the middle
        // slot is gone.
        var last = Screen.Rows.Last().countryIconImage.Sprite;
        game.Tap(Screen.Rows.ElementAt(1).Node);
        Assert.True(Screen.loadButton.Interactable);

        game.Tap(Screen.Rows.ElementAt(1).deleteButton);
        game.Tap("no");
        game.Wait(0.5f);
        Assert.Equal([0, 1, 2], Files(game));
        game.Tap(Screen.Rows.ElementAt(1).deleteButton);
        game.Tap("yes");
        game.Wait(0.5f);

        Assert.Equal([0, 1], Files(game));
        Assert.Equal([0, 1], Keys);
        Assert.Equal(2, Screen.Rows.Count());
        Assert.Equal(last, Screen.Rows.Last().countryIconImage.Sprite);
        Assert.False(Screen.loadButton.Interactable);
        // With slots 0 and 1 still filled, the index moves to 2, the next free one.
        Assert.Equal(2, GameManager.Instance.SlotIndex);

        game.Tap("load_delete_all");
        game.Tap("yes");
        game.Wait(0.5f);
        Assert.Equal(([], []), (Files(game), Keys));
        Assert.Empty(Screen.Rows);
    }

    [Fact]
    public void Saves_whose_registry_was_lost_are_listed_again_and_registered_not_erased()
    {
        using var game = ThreeSlots(_ =>
        {
            // Keys builds a new array when read, so deleting preferences inside the loop doesn't
            // disturb the iteration.
            foreach (var slot in Keys)
                Prefs.DeleteKey(Key + slot);
        });

        Assert.Equal([0, 1, 2], Files(game));
        Assert.Equal([0, 1, 2], Keys);
        Assert.Equal(3, Screen.Rows.Count());
        Assert.Equal(3, CampaignFileSaver.GetAvailableSlotIndex());
    }

    [Fact]
    public void An_unreadable_slot_is_a_damaged_row_that_can_be_deleted_but_not_loaded_while_the_others_load()
    {
        using var game = ThreeSlots(_ => File.WriteAllText(CampaignFileSaver.GetPath(1), "{ not a campaign"));
        var damaged = Screen.Rows.ElementAt(1);
        Assert.True(damaged.IsDamaged);
        Assert.Contains("Damaged save", game.Texts);

        game.Tap(damaged.Node);
        Assert.False(Screen.loadButton.Interactable);
        game.Tap(damaged.deleteButton);
        game.Tap("yes");
        game.Wait(0.5f);
        // Bulgaria's file moves from slot 2 to slot 1, which is why the load below ends with slot
        // index 1.
        Assert.Equal([0, 1], Files(game));
        Assert.DoesNotContain(Screen.Rows, row => row.IsDamaged);

        game.Tap(Screen.Rows.Last().Node);
        game.Tap("load_continue");
        game.WaitForMap();
        Assert.Equal("Bulgaria", GameManager.Instance.GetPlayer().countryName);
        Assert.Equal(1, GameManager.Instance.SlotIndex);
    }
}
