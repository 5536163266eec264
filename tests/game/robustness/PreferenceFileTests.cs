using Orvik.Control;
using Orvik.Core;

namespace Orvik.Tests.Robustness;

/// <summary>A preference file spoilt by hand or by a crash: the game starts on defaults and loses nothing it could read.</summary>
public class PreferenceFileTests
{
    const string Known = "\"CountrySelectedFirstTime\":1";
    const string All = "your countrycoins|the collection|the upgrades of your countries|your settings";

    [Theory]
    // Unreadable as a whole: the defaults, and the file kept aside as it was.
    [InlineData("cut short", "{" + Known + ",\"LanguageOp", true, All)]
    [InlineData("emptied", "", true, All)]
    [InlineData("not an object", "[1, 2]", true, All)]
    // Readable: every value of the wrong type or out of range reads as its default.
    [InlineData(
        "wrong types",
        "{"
            + Known
            + """
                ,"LanguageOption":"de","SoundLevel":"loud","MusicLevel":[1],"EnableAutoSave":{},"QualityOption":1.5,
                "_SLOT0":"yes","COUNTRIES_DATA":5,"BaseStatUpgrades":{"data":1},"country_coin":"many"}
                """,
        false,
        All
    )]
    [InlineData(
        "out of range",
        "{"
            + Known
            + """
                ,"LanguageOption":99,"MinimapOption":-4,"SensitivityOption":12,"QualityOption":7,"BloodOption":3,
                "SoundLevel":1e30,"MusicLevel":-80,"country_coin":-1e30,"_SLOT0":2}
                """,
        false,
        ""
    )]
    [InlineData("unknown names", "{" + Known + ",\"a later version's\":{\"list\":[1,2]},\"_SLOTx\":1}", false, "")]
    public void A_spoilt_preference_file_gives_defaults_and_the_game_plays_on(
        string spoilt,
        string text,
        bool isKeptAside,
        string told
    )
    {
        using var game = Driver.Game();
        var path = Path.Combine(game.DataFolder, Prefs.FileName);
        game.Restart(() => File.WriteAllText(path, text));
        if (isKeptAside)
            game.ExpectError("Couldn't read the preferences");
        else if (told.Length > 0)
            // A store entry of the wrong kind is set aside under another key.
            game.ExpectError("is damaged");

        Walks.CloseLossBox(game, told.Split('|', StringSplitOptions.RemoveEmptyEntries));
        WalkTheMenus(game);
        Walks.CloseLossBox(game);

        Assert.True(File.Exists(path), spoilt);
        if (isKeptAside)
            Assert.Equal(text, File.ReadAllText(path + ".damaged"));
        else
            foreach (var name in System.Text.Json.Nodes.JsonNode.Parse(text)!.AsObject().Select(pair => pair.Key))
                Assert.True(Prefs.HasKey(name) || Prefs.HasKey(name + "_DAMAGED"), $"{spoilt}: {name} was lost.");
    }

    /// <summary>The title, the settings saved, the collection and a campaign's first screen.</summary>
    static void WalkTheMenus(Driver game)
    {
        game.Wait(1);
        Walks.ChooseFirstCountryIfAsked(game);
        game.Tap("settings");
        game.Tap("settings_save");
        game.Tap("Close");
        game.OpenMenu();
        game.Tap("menu_collection");
        game.Wait(1);
        game.BeginCampaign(GameMode.CampaignBalkans, "Greece");
        game.Wait(2);
        Assert.True(Orvik.Save.CampaignFileSaver.Save(fileSave: true));
        game.Restart();
        game.Wait(1);
    }
}

/// <summary>Presses that the robustness tests share.</summary>
static class Walks
{
    /// <summary>Without its flag the game takes the player for a newcomer, who first chooses a country.</summary>
    public static void ChooseFirstCountryIfAsked(Driver game)
    {
        if (Driver.Reachable("first_country_select") == null)
            return;
        game.Tap("France");
        game.Tap("first_country_select");
        game.Tap("ok");
    }

    /// <summary>
    /// Checks that the box names just these losses, in the player's words, and closes it. With none, there must be no
    /// such box.
    /// </summary>
    public static void CloseLossBox(Driver game, params string[] told) => CloseLossBox(game, byEscape: false, told);

    public static void CloseLossBox(Driver game, bool byEscape, params string[] told)
    {
        game.Wait(Orvik.Save.Losses.StartDelay + 0.2f);
        var title = Orvik.Core.LocalizationManager.GetLongText("lost_title");
        var box = Scenes.FindAll<Orvik.UI.Box.BoxUI>().FirstOrDefault(box => box.labelTextMesh?.Text == title);
        if (told.Length == 0)
        {
            Assert.Null(box);
            return;
        }
        Assert.NotNull(box);
        Assert.Contains(title, game.Texts);
        var named = box.infoTextMesh!.Text.Split('\n').Skip(1).Select(line => line.TrimStart('•', ' '));
        Assert.Equal(told.Order(), named.Order());
        if (byEscape)
            game.Press(Key.Escape);
        else
            game.Tap(box.Node.FindAllInChildren<Button>()[0]);
        game.Wait(0.5f);
        Assert.DoesNotContain(title, game.Texts);
    }

    /// <summary>The JSON text after a change to its tree.</summary>
    public static string Edit(string text, Action<System.Text.Json.Nodes.JsonNode> change)
    {
        var tree = System.Text.Json.Nodes.JsonNode.Parse(text)!;
        change(tree);
        return tree.ToJsonString();
    }
}
