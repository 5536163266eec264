/*
 * Checks the lock that keeps two copies of the game off one data folder. In the first test the
 * test itself claims the folder before the game starts, so the game plays the second copy: it must
 * say so, ask to quit and leave the folder as it was. The second test uses FolderLock alone,
 * through claim, refusal, release and a path that can hold no lock.
 */
using Orvik.UI.Box;

namespace Orvik.Tests.Robustness;

public class FolderLockTests
{
    // By size and time of the last write, since the lock itself cannot be read while it is held.
    static Dictionary<string, string> Contents(string folder) =>
        new DirectoryInfo(folder)
            .EnumerateFileSystemInfos("*", SearchOption.AllDirectories)
            .ToDictionary(
                entry => entry.FullName,
                entry => $"{(entry as FileInfo)?.Length} {entry.LastWriteTimeUtc.Ticks}"
            );

    [Fact]
    public void A_second_copy_on_a_folder_in_use_says_so_and_closes_without_writing_anything()
    {
        const string Damaged = "{\"CountrySelectedFirstTime\":1,\"country_co";
        FolderLock? firstCopy = null;
        using var game = new Driver(() =>
        {
            // Keeps the damage and the claim to the first run of this delegate. A repeat would
            // take the folder again after the lock had been disposed.
            if (firstCopy == null)
            {
                // A file that a copy of its own would set aside at once.
                File.WriteAllText(Path.Combine(Files.DataFolder, Prefs.FileName), Damaged);
                firstCopy = FolderLock.TryClaim(Files.DataFolder);
            }
            GameApp.Start();
        });
        // The refused copy still reads the preferences, hence this error, but it may not move the
        // file aside.
        game.ExpectError("Couldn't read the preferences");
        Assert.NotNull(firstCopy);
        // Taken with the second copy already running, so the comparison covers the wait, the press
        // on the button and the quit.
        var before = Contents(game.DataFolder);
        game.Wait(2);

        Assert.Contains("The game is already running", game.Texts);
        Assert.Contains(game.Texts, text => text.Contains(game.DataFolder));
        game.Tap(Scenes.FindAll<BoxUI>().Single().Node.FindAllInChildren<Button>()[0]);
        game.Wait(0.5f);
        Assert.True(game.Host.Display.QuitRequested);

        game.Restart(() =>
        {
            // Compared before the release, so that nothing the release does to the folder can
            // count as a change.
            Assert.Equal(before, Contents(game.DataFolder));
            firstCopy.Dispose();
        });
        // Once the other copy has closed, the lock file that it leaves behind blocks nothing.
        Walks.CloseLossBox(
            game,
            "your countrycoins",
            "the collection",
            "the upgrades of your countries",
            "your settings"
        );
        game.ExpectError("Couldn't read the preferences");
        Assert.Equal(Damaged, File.ReadAllText(Path.Combine(game.DataFolder, Prefs.FileName + ".damaged")));
    }

    [Fact]
    public void A_lock_ends_with_its_holder_and_a_folder_that_cannot_hold_one_is_claimed_all_the_same()
    {
        var folder = Directory.CreateTempSubdirectory("orvik-lock-").FullName;
        try
        {
            using (var first = FolderLock.TryClaim(folder))
            {
                Assert.NotNull(first);
                // Null means that another holder has the folder, and this applies within one
                // process too.
                Assert.Null(FolderLock.TryClaim(folder));
            }
            using (var again = FolderLock.TryClaim(folder))
                Assert.NotNull(again);
            // No lock file can be made inside a path that is itself a file. The claim must still
            // give a holder, because null would read as a folder in use.
            var file = Path.Combine(folder, "a file");
            File.WriteAllText(file, "");
            using var impossible = FolderLock.TryClaim(file);
            Assert.NotNull(impossible);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }
}
