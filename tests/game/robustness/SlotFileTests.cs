/*
 * Saves a real campaign, spoils its file with one of the Spoilers and opens the list of saved
 * games. The slot must be listed either way: as a damaged row whose load button is off, or as a
 * sound one that loads and plays a turn. Which of the two is expected comes from the flag beside
 * each case, and the file must stay as it was until a campaign is loaded from it.
 */
using System.Text.Json.Nodes;
using Orvik.Control;
using Orvik.Core;
using Orvik.Save;
using static Orvik.Tests.Robustness.Walks;

namespace Orvik.Tests.Robustness;

/// <summary>A saved campaign spoilt on disk: a damaged row that stays on disk, or a campaign that loads and plays.</summary>
public class SlotFileTests
{
    /// <summary>
    /// Each entry turns the saved text into the spoilt one. Text is used because a cut or emptied
    /// file has no tree, and the keys must match the InlineData below.
    /// </summary>
    static readonly Dictionary<string, Func<string, string>> Spoilers = new()
    {
        ["cut short"] = text => text[..(text.Length / 2)],
        ["emptied"] = _ => "",
        ["a word for the turn"] = text => Edit(text, record => record["turn"] = "three"),
        ["a number for the player"] = text => Edit(text, record => record["playerData"] = 5),
        ["no map"] = text => Edit(text, record => record["countryMapList"] = null),
        ["an unknown player"] = text => Edit(text, record => record["playerData"]!["name"] = "Atlantis"),
        ["an unknown mode"] = text => Edit(text, record => record["gameMode"] = 999),
        ["no mode"] = text => Edit(text, record => record.AsObject().Remove("gameMode")),
        ["unknown names beside the known"] = text => Edit(text, record =>
            {
                // Names that the record does not have are passed over, so these additions leave
                // the slot sound.
                record["weather"] = "rain";
                record["playerData"]!["mood"] = new JsonArray(1, 2);
            }),
        ["an unknown country on the map"] = text =>
            Edit(text, record => record["countryMapList"]![1]!["countryName"] = "Atlantis"),
        ["an unknown territory"] = text =>
            Edit(text, record => record["countryMapList"]![0]!["territoryDataList"]![0]!["territoryKey"] = "nowhere"),
        ["unknown cards and weapon"] = text => Edit(text, record =>
            {
                // An unknown card or weapon does not cost the player the campaign, whereas an
                // unknown player name makes the whole slot damaged.
                record["playerData"]!["cardNames"] = new JsonArray("No such card");
                record["playerData"]!["weaponName"] = "No such weapon";
            }),
        ["holes in the lists"] = text => Edit(text, record =>
            {
                // Four lists get their null at once, so this case shows that such a slot counts as
                // damaged, but not which list decides it.
                record["countryMapList"]!.AsArray().Add(null);
                record["alignmentsList"]!.AsArray().Add(null);
                record["soldiersList"]!.AsArray().Add(null);
                record["playerData"]!["cardNames"]!.AsArray().Add(null);
            }),
        ["a difficulty out of range"] = text => Edit(text, record => record["gameDifficulty"] = 99),
    };

    /// <summary>
    /// The damaged cases lack something that the campaign cannot do without, such as readable JSON,
    /// a known player, a mode or a map. The others spoil a detail, and there the campaign must load
    /// without it.
    /// </summary>
    [Theory]
    [InlineData("cut short", true)]
    [InlineData("emptied", true)]
    [InlineData("a word for the turn", true)]
    [InlineData("a number for the player", true)]
    [InlineData("no map", true)]
    [InlineData("an unknown player", true)]
    [InlineData("an unknown mode", true)]
    [InlineData("no mode", true)]
    [InlineData("unknown names beside the known", false)]
    [InlineData("an unknown country on the map", false)]
    [InlineData("an unknown territory", false)]
    [InlineData("unknown cards and weapon", false)]
    [InlineData("a difficulty out of range", false)]
    [InlineData("holes in the lists", true)]
    public void A_spoilt_slot_is_a_damaged_row_kept_on_disk_or_a_campaign_that_loads(string spoilt, bool isDamaged)
    {
        using var game = Driver.Game();
        Prefs.SetInt(Orvik.Tutorial.MenuTutorials.MapKey, 1);
        game.BeginCampaign(GameMode.CampaignBalkans, "Greece");
        Assert.True(CampaignFileSaver.Save(fileSave: true));
        // The first campaign of a fresh game is saved in slot 0.
        var path = CampaignFileSaver.GetPath(0);
        var text = Spoilers[spoilt](File.ReadAllText(path));
        File.WriteAllText(path, text);

        var row = Assert.Single(SlotRegistryTests.OpenSavedGames(game).Rows);
        Assert.Equal(isDamaged, row.IsDamaged);
        game.Tap(row.Node);
        Assert.Equal(!isDamaged, Scenes.Find<LoadGameHandler>()!.loadButton.Interactable);
        // Listing and choosing the slot may not touch the file, so a player can still rescue a
        // damaged one by hand.
        Assert.Equal(text, File.ReadAllText(path));
        // A damaged slot has no campaign to load, so its case ends here.
        if (isDamaged)
            return;
        game.Tap("load_continue");
        game.WaitForMap();
        game.Wait(2);
        // Ending a turn makes the game work with the map it has read, which shows more than a load
        // without errors.
        game.EndTurn();
        game.Wait(2);
        Assert.True(File.Exists(path));
    }
}
