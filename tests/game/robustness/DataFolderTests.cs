/*
 * Puts a plain file where the game's data folder belongs, so that no save can succeed, and then
 * walks through the settings, the playground, the load screen and a campaign. The walk sits in a
 * try block whose finally puts a real folder back, and the logged errors are claimed after that.
 */
using Orvik.Control;
using Orvik.Core;
using Orvik.Save;
using Orvik.UI.Box;

namespace Orvik.Tests.Robustness;

public class DataFolderTests
{
    [Fact]
    public void A_data_folder_that_cannot_be_written_is_told_at_start_and_every_screen_still_works()
    {
        using var game = Driver.Game();
        // A file where the folder should be refuses every write, even to an administrator.
        game.Restart(() =>
        {
            // The folder has to go first, because a file cannot be written at a path where a
            // directory stands.
            Directory.Delete(game.DataFolder, recursive: true);
            File.WriteAllText(game.DataFolder, "");
        });
        try
        {
            game.Wait(1);
            Assert.Contains("Progress cannot be saved", game.Texts);
            Assert.Contains(game.Texts, text => text.Contains(game.DataFolder));
            game.Tap(Scenes.FindAll<BoxUI>()[^1].Node.FindAllInChildren<Button>()[0]);
            game.Wait(0.5f);
            Walks.ChooseFirstCountryIfAsked(game);
            game.Tap("settings");
            game.Tap("settings_save");
            // The press on save must go through without the message of success, since nothing
            // reached the disk.
            Assert.DoesNotContain("Saved!", game.Texts);
            game.Tap("Close");

            game.OpenMenu();
            game.Tap("menu_playground");
            game.WaitForScene(GameScene.PlaygroundScene);
            game.Tap("to_menu");
            game.WaitForScene(GameScene._MainMenuScene);
            game.OpenMenu();
            game.Tap("menu_load");
            game.WaitForScene(GameScene.LoaderSlotsScene);
            game.BeginCampaign(GameMode.CampaignBalkans, "Greece");
            Assert.False(CampaignFileSaver.Save(fileSave: true));
            // Once, however many files failed together.
            Assert.Single(game.Texts, text => text == "Could not save. Is the disk full?");
        }
        finally
        {
            // Same rule the other way round: no directory can be created while the file holds its
            // name.
            File.Delete(game.DataFolder);
            Directory.CreateDirectory(game.DataFolder);
        }
        foreach (var told in new[] { "cannot be written", "Couldn't save the preferences", "Couldn't write" })
            game.ExpectError(told);
    }
}
