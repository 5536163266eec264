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
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, text);

        var service = Assert.IsType<LocalGamesService>(Host.Slot<IGamesService>());
        Assert.Equal(isReadable, service.IsUnlocked("first"));
        Assert.False(service.IsUnlocked("second"));

        if (isReadable)
            Assert.Equal(text, File.ReadAllText(path));
        else
        {
            game.ExpectError("Couldn't read the games profile");
            Assert.Contains(Orvik.Save.Losses.Achievements, Orvik.Save.Losses.Told);
            Assert.Equal(text, File.ReadAllText(path + ".damaged"));
        }
    }
}
