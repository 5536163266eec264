/*
 * Checks how campaign slots and the JSON store cope with files that are missing, blocked or
 * damaged. The trouble is made with real files and folders in the data folder of a BareGame, which
 * also fails a test for errors that it did not expect.
 */
using Orvik.Core;
using Orvik.Data;
using Orvik.Save;
using static Orvik.Save.CampaignFileSaver;

namespace Orvik.Tests.Foundation;

public class SaveFileTests
{
    [Theory]
    [InlineData(0, new[] { null, "c", "d", null })]
    [InlineData(1, new[] { "a", "c", "d", null })]
    [InlineData(3, new[] { "a", null, "c", null })]
    public void Deleting_a_slot_renumbers_across_a_campaign_that_was_never_saved(int deleted, string?[] expected)
    {
        using var game = new BareGame();
        // A null makes a slot without a file, as for a campaign begun but not yet saved.
        foreach (var text in new[] { "a", null, "c", "d" })
        {
            var slot = CreateSaveSlot();
            if (text is not null)
                WriteFile(GetPath(slot), text);
        }

        // Later slots move down by one, gaps included: deleting 0 from a, none, c, d leaves none,
        // c, d, none.
        DeleteSave(deleted, GetAvailableSlotIndex());

        Assert.Equal(
            expected,
            Enumerable.Range(0, 4).Select(GetPath).Select(path => File.Exists(path) ? File.ReadAllText(path) : null)
        );
    }

    [Fact]
    public void A_new_campaign_never_takes_the_number_of_an_existing_file()
    {
        using var game = new BareGame();
        // The file exists but its key does not. The new campaign must pass over 0, and the missing
        // key is restored.
        WriteFile(GetPath(0), "a save that lost its key");

        Assert.Equal(1, CreateSaveSlot());
        Assert.True(Prefs.HasKey("_SLOT0"));
    }

    [Fact]
    public void A_failed_write_is_reported_and_leaves_the_old_save_loadable()
    {
        using var game = new BareGame();
        var campaign = new Campaign { Json = "old" };
        Register(campaign);
        Load();
        Assert.DoesNotContain("Loaded from disk!", game.Infos);
        Assert.True(CampaignFileSaver.Save(fileSave: true));

        campaign.Json = "new";
        // A folder where the temporary file should go makes the write fail before the old save is
        // touched.
        Directory.CreateDirectory(GetPath(GameManager.Instance.SlotIndex) + ".tmp");
        Assert.False(CampaignFileSaver.Save(fileSave: true));

        game.ExpectError("Couldn't write");
        Load();
        Assert.Equal("old", campaign.Json);
        Assert.Contains("Loaded from disk!", game.Infos);
    }

    [Fact]
    public void An_unreadable_store_file_is_spared_by_the_next_save()
    {
        using var game = new BareGame();
        var store = new ModFileSystem<PlayerStats>(Files.DataFolder, ["A", "B"], "json");
        var path = Path.Combine(Files.DataFolder, "A", "B", "stats.json");
        File.WriteAllText(path, "{");

        Assert.Null(store.GetData("stats"));
        game.ExpectError("Couldn't load from json!");
        store.SetData(new PlayerStats { mana = 7 });
        store.Save("stats");

        // The broken file was set aside as ".damaged", so the store holds just the new stats.
        Assert.Equal(7, Assert.Single(store.GetAllData()).mana);
        Assert.Equal("{", File.ReadAllText(path + ".damaged"));
    }

    sealed class Campaign : ISavedCampaign
    {
        public required string Json { get; set; }

        public string OnSave() => Json;

        public void OnLoad(string json) => Json = json;
    }
}
