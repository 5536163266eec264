/*
 * Spoils a saved town file, or blocks its place on disk, and checks what opening the town then
 * gives. The first test saves a real town, changes the text with one of the Spoilers and opens it
 * again: a file that cannot be read ends in a new town and a .damaged copy, a readable one keeps
 * its tent. The second test sets a folder or a file in the way and expects a town that knows it is
 * not kept.
 */
using System.Text.Json.Nodes;
using Orvik.Core;
using static Orvik.Playtest.TownMoves;
using static Orvik.Tests.Robustness.Walks;

namespace Orvik.Tests.Robustness;

/// <summary>A town file spoilt on disk: kept aside for a new town, or read for all that it still names.</summary>
public class PlaygroundFileTests
{
    /// <summary>
    /// These work on text and not on a tree, because a file that is cut short or emptied is no
    /// longer JSON.
    /// </summary>
    static readonly Dictionary<string, Func<string, string>> Spoilers = new()
    {
        ["cut short"] = text => text[..(text.Length / 2)],
        ["emptied"] = _ => "",
        ["a number for the items"] = text => Edit(text, town => town["items"] = 5),
        ["a word for a position"] = text => Edit(text, town => town["items"]![0]!["position"] = "here"),
        ["a hole in the list"] = text => Edit(text, town => town["countryballs"]!.AsArray().Add(null)),
        ["a state and a job out of range"] = text => Edit(text, town =>
            {
                // Both are still numbers, as the fields expect, so the file stays readable, unlike
                // one with a word for a position.
                town["countryballs"]![0]!["state"] = 99;
                town["countryballs"]![0]!["job"] = -7;
            }),
        ["unknown names"] = text => Edit(text, town =>
            {
                town["weather"] = "rain";
                // The igloo joins the saved tent in the list, and the test expects the tent alone:
                // an unknown item is dropped without taking the known ones with it.
                town["items"]!.AsArray().Add(new JsonObject { ["id"] = "igloo" });
                town["countryballs"]![0]!["countryName"] = "Atlantis";
                town["boughtBackgroundIds"] = new JsonArray("moon");
                town["currentBackgroundId"] = "moon";
            }),
    };

    [Theory]
    [InlineData("cut short", true)]
    [InlineData("emptied", true)]
    [InlineData("a number for the items", true)]
    [InlineData("a word for a position", true)]
    [InlineData("a hole in the list", true)]
    [InlineData("a state and a job out of range", false)]
    [InlineData("unknown names", false)]
    public void A_spoilt_town_file_is_kept_aside_or_read_for_what_it_names(string spoilt, bool isKeptAside)
    {
        using var game = Driver.Game().OpenTown(2);
        Place("tent", 10, 0);
        game.Tap("to_menu");
        game.WaitForScene(GameScene._MainMenuScene);
        var path = Path.Combine(game.DataFolder, "Playground", "playground_data.json");
        var text = Spoilers[spoilt](File.ReadAllText(path));
        File.WriteAllText(path, text);

        game.OpenTown(0);
        // A long wait lets the town run on what it has read, so that a value which fails in use
        // and not in reading shows up too.
        game.Wait(30);
        if (isKeptAside)
        {
            Walks.CloseLossBox(game, "your playground");
            game.ExpectError("Couldn't load from json!");
            // The copy must match the spoilt text exactly, so that whatever could still be rescued
            // from it is there.
            Assert.Equal(text, File.ReadAllText(path + ".damaged"));
            Assert.Empty(Town.Items);
        }
        else
            Assert.Equal(["tent"], Town.Items.Select(item => item.data.id));
        game.Tap("to_menu");
        game.WaitForScene(GameScene._MainMenuScene);
        // Holds for both outcomes: after damage the old file has moved aside, so leaving must have
        // written the new town in its place.
        Assert.True(File.Exists(path));
    }

    [Theory]
    [InlineData("a folder in the town file's place", "Playground/playground_data.json")]
    [InlineData("a file in the town folder's place", "Playground")]
    public void A_town_file_that_something_stands_in_the_way_of_is_named_and_the_town_buys_nothing_it_cannot_keep(
        string spoilt,
        string taken
    )
    {
        using var game = Driver.Game();
        var path = Path.Combine(game.DataFolder, taken);
        // Clears a folder already at this path, since a file cannot be written over a directory.
        if (Directory.Exists(path))
            Directory.Delete(path, recursive: true);
        if (spoilt.StartsWith("a folder", StringComparison.Ordinal))
            Directory.CreateDirectory(path);
        else
            File.WriteAllText(path, "");

        game.OpenTown(2);
        game.ExpectError("stands in its way");
        Walks.CloseLossBox(game, "your playground");
        Assert.False(Town.IsKept);
        game.Tap("to_menu");
        game.WaitForScene(GameScene._MainMenuScene);
        // Either kind of obstacle will do here. The point is that the game has not removed what it
        // did not put there.
        Assert.True(Directory.Exists(path) || File.Exists(path), spoilt);
    }
}
