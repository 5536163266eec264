/*
 * Tries the local achievements profile, a JSON file in the data folder, with damaged text and with
 * writes that cannot succeed. The profile is read when it is first asked for and not when the game
 * starts, so the tests can plant their trouble after the driver is up. They then go through the
 * service, an unlocked achievement or the achievements screen, and look at the message, the logged
 * error and the file.
 */
using Orvik.Services;

namespace Orvik.Tests.Robustness;

public class ProfileFileTests
{
    [Theory]
    [InlineData("{\"unlocked\":[\"first\"", false)]
    [InlineData("", false)]
    [InlineData("null", false)]
    [InlineData("{\"unlocked\":5}", false)]
    [InlineData("{\"unlocked\":null}", false)]
    [InlineData("{\"unlocked\":[\"first\"],\"a later version's\":{\"list\":[1]}}", true)]
    public void A_spoilt_games_profile_is_kept_aside_or_read_for_what_it_names(string text, bool isReadable)
    {
        using var game = Driver.Game();
        var path = Path.Combine(game.DataFolder, LocalGamesService.FolderName, "profile.json");
        // Writing a file does not create its folder, and creating a folder that exists already
        // does no harm.
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, text);

        var service = Assert.IsType<LocalGamesService>(Host.Slot<IGamesService>());
        Assert.Equal(isReadable, service.IsUnlocked("first"));
        // No case names this one, so it must be locked throughout: damage may not unlock anything.
        Assert.False(service.IsUnlocked("second"));

        // Reading alone must not rewrite the profile, so the entry that the game does not know is
        // still in the text.
        if (isReadable)
            Assert.Equal(text, File.ReadAllText(path));
        else
        {
            game.ExpectError("Couldn't read the games profile");
            Assert.Contains(Orvik.Save.Losses.Achievements, Orvik.Save.Losses.Told);
            Assert.Equal(text, File.ReadAllText(path + ".damaged"));
        }
    }

    [Theory]
    [InlineData("a full disk")]
    [InlineData("a folder in the profile's place")]
    public void An_achievement_that_cannot_be_saved_is_told(string refused)
    {
        using var game = Driver.Game();
        var path = Path.Combine(game.DataFolder, LocalGamesService.FolderName, "profile.json");
        // With no room left the write itself is refused, and a directory on the profile's own path
        // refuses it in another way. Both must reach the player as the same message.
        if (refused == "a full disk")
            Files.Faults.Room = 0;
        else
            Directory.CreateDirectory(path);

        PlayGames.UnlockAchievement(Ach.EntenteWins);
        game.Wait(0.5f);
        Assert.Contains("Could not save. Is the disk full?", game.Texts);
        game.ExpectError("Couldn't save the games profile");
        // The limit hangs on the static Files and not on this driver, so it is lifted by hand.
        Files.Faults.Room = null;
    }

    /// <summary>
    /// Here the damage comes to light as the screen opens. The box about the loss must appear over
    /// it, and closing the box must leave the screen open.
    /// </summary>
    [Fact]
    public void A_profile_found_damaged_by_the_achievements_screen_is_named_over_that_screen()
    {
        using var game = Driver.Game();
        var path = Path.Combine(game.DataFolder, LocalGamesService.FolderName, "profile.json");
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, "{\"unlocked\":[\"fir");
        game.Wait(1);

        Host.Slot<IGamesService>()!.ShowAchievementsUI();
        game.Wait(0.2f);
        game.ExpectError("Couldn't read the games profile");
        Walks.CloseLossBox(game, "your achievements");
        Assert.True(AchievementsScreen.IsOpen);
    }
}
