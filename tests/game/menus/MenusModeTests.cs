/*
 * Covers the way from the title screen through the mode screen to a running game, and the side
 * pages that open from there. Modes feeds all values of the mode enum to one test, and
 * PagesAndWaysBack lists presses together with the scene they open and the scene that "back"
 * returns to. The remaining tests look at the difficulty choice, a mode with no playable country
 * and the tile for preset battles. Results are read from the loaded scenes, the visible texts and
 * the campaign's save data.
 */
using Orvik.Control;
using Orvik.Core;
using Orvik.Map.Campaign;
using Orvik.Save;
using Orvik.UI;

namespace Orvik.Tests.Menus;

public class MenusModeTests
{
    /// <summary>
    /// Taken from the enum itself, so a mode added there is tested without a change here.
    /// </summary>
    public static TheoryData<GameMode> Modes => [.. Enum.GetValues<GameMode>()];

    [Theory]
    [MemberData(nameof(Modes))]
    public void Every_mode_starts_from_the_menu(GameMode mode)
    {
        using var game = Driver.Game();
        game.OpenCountryChoice(mode);
        game.Tap("select_country");
        game.Tap("difficulty_play");
        // These two modes ask for confirmation in a text that names the player's country, then go
        // to the combat scene instead of the map.
        if (mode is GameMode.CustomBattleFrancoPrussian or GameMode.CustomBattleSecondBalkanWar)
        {
            var country = GameManager.Instance.GetPlayer().countryName;
            game.Find("yes");
            Assert.Contains(game.Texts, text => text.Contains(country));
            game.Tap("yes");
            game.WaitForScene(GameScene.CombatScene);
            Assert.True(GameManager.Instance.IsPlayerInBattle);
            // A preset battle takes no save slot.
            Assert.Equal(0, CampaignFileSaver.GetAvailableSlotIndex());
            return;
        }
        game.WaitForMap();
        Assert.Equal(mode, CampaignManager.gameSaveData.gameMode);
        // No difficulty was pressed, so Easy is what the screen offers by default.
        Assert.Equal(GameDifficulty.Easy, CampaignManager.gameSaveData.gameDifficulty);
        Assert.Equal(1, CampaignFileSaver.GetAvailableSlotIndex());
    }

    [Fact]
    public void The_difficulty_chosen_last_is_the_one_played()
    {
        using var game = Driver.Game();
        game.OpenCountryChoice(GameMode.ConquestClassic);
        game.Tap("select_country");
        // The second press has to replace the first, and Hard shows both in the save data and in
        // the limit of 4 actions.
        game.Tap("NIGHTMARE");
        game.Tap("HARD");
        game.Tap("difficulty_play");
        game.WaitForMap();
        Assert.Equal(GameDifficulty.Hard, CampaignManager.gameSaveData.gameDifficulty);
        Assert.Equal(4, CampaignManager.ActionMax);
    }

    [Fact]
    public void A_mode_without_a_country_in_the_collection_explains_itself_and_stays_on_the_mode_screen()
    {
        using var game = Driver.Game();
        var countries = Utils.UtilsClass.GetCampaign(GameMode.Campaign1861)!.GetAllCountries();
        // The first country stays in the collection, so one icon is expected white and the others
        // red.
        foreach (var country in countries.Skip(1))
            CountryPool.RemoveCountry(CountryPool.Type.New, country);
        game.OpenMenu();
        game.Tap("menu_campaigns");
        game.Tap(nameof(GameMode.Campaign1861));
        var icons = Scenes.FindByName("Countries")!.Children.Where(icon => icon.Active).ToList();
        Assert.Equal(countries.Count, icons.Count);
        Assert.Equal(Color.White, icons[0].Get<Image>().Color);
        Assert.All(icons.Skip(1), icon => Assert.Equal(new Color(1, 0, 0, 1), icon.Get<Image>().Color));

        // With the last country gone nothing is left to choose, so the select button must show the
        // message and load no selection scene.
        CountryPool.RemoveCountry(CountryPool.Type.New, countries[0]);
        game.Tap("modes_select");
        game.Wait(0.5f);
        Assert.Contains(LocalizationManager.GetLongText("no_available_country"), game.Texts);
        Assert.True(Scenes.IsLoaded(nameof(GameScene.GameModesUIScene)));
        Assert.False(Scenes.IsLoaded(nameof(GameScene.CharacterSelectionScene)));
    }

    [Fact]
    public void The_battles_tile_keeps_the_chosen_mode_and_puts_the_way_to_the_battles_in_place_of_the_country_choice()
    {
        using var game = Driver.Game();
        game.OpenMenu();
        game.Tap("menu_campaigns");
        game.Tap(nameof(GameMode.Campaign1914));
        var controller = GameModeSelectionController.Instance;
        game.Tap("preset_battles");
        Assert.Equal(GameMode.Campaign1914, controller.SelectedGameMode?.Mode);
        Assert.True(controller.selectButton.Interactable);
        // The country choice can't be reached while the tile is pressed, although the chosen mode
        // is kept and the tile's own button is enabled.
        Assert.Null(Driver.Reachable("modes_select"));
        Assert.Contains(LocalizationManager.GetLongText("modes_presets_info"), game.Texts);

        // Pressed again, it leaves no tab selected and the country choice back in its place, switched off.
        game.Tap("preset_battles");
        Assert.False(controller.selectButton.Interactable);
        Assert.NotNull(Driver.Reachable("modes_select"));
        Assert.Null(Driver.Reachable("modes_presets_open"));
        Assert.Equal(GameMode.Campaign1914, controller.SelectedGameMode?.Mode);
    }

    /// <summary>
    /// Each row holds a label used only in the failure message, whether to start on the campaign
    /// map, the presses in order, the page they open and the scene that "back" must reach.
    /// </summary>
    public static TheoryData<string, bool, string[], GameScene, GameScene> PagesAndWaysBack =>
        new()
        {
            {
                "the title's countrycoins",
                false,
                ["purse"],
                GameScene.ResourceAmountsUIScene,
                GameScene._MainMenuScene
            },
            { "the map's gold", true, ["purse"], GameScene.ResourceAmountsUIScene, GameScene.CampaignMapScene },
            {
                "the modes' information",
                false,
                ["menu_campaigns", "all_modes"],
                GameScene.CampaignsInfoScene,
                GameScene.GameModesUIScene
            },
            {
                "the battles' tile",
                false,
                ["menu_campaigns", "preset_battles", "modes_presets_open"],
                GameScene.BattlePreviewScene,
                GameScene.GameModesUIScene
            },
        };

    [Theory]
    [MemberData(nameof(PagesAndWaysBack))]
    public void Each_page_opens_from_where_a_player_looks_and_leads_back_there(
        string from,
        bool inCampaign,
        string[] presses,
        GameScene page,
        GameScene back
    )
    {
        using var game = Driver.Game();
        // The map's row begins inside a campaign, while the other rows start from the opened title
        // menu.
        if (inCampaign)
            game.BeginCampaign(GameMode.Campaign1914, "France");
        else
        {
            game.OpenMenu();
            // The entries sweep past the countrycoins as they fly in.
            game.Wait(1);
        }
        foreach (var press in presses)
            game.Tap(press);
        game.WaitForScene(page);
        game.Wait(0.5f);
        game.Tap("back");
        game.WaitForScene(back);
        Assert.False(Scenes.IsLoaded(page.ToString()), $"The page opened from {from} is still open.");
        // Pages opened from the menus must leave the live background loaded; the campaign row has
        // no such demand.
        if (!inCampaign)
            Assert.True(Scenes.IsLoaded("MenuLiveBackgroundScene"));
    }
}
