using Orvik.Control;
using Orvik.Core;
using Orvik.Map.Campaign;
using Orvik.Save;
using Orvik.UI;

namespace Orvik.Tests.Menus;

public class MenusModeTests
{
    public static TheoryData<GameMode> Modes => [.. Enum.GetValues<GameMode>()];

    [Theory]
    [MemberData(nameof(Modes))]
    public void Every_mode_starts_from_the_menu(GameMode mode)
    {
        using var game = Driver.Game();
        game.OpenCountryChoice(mode);
        game.Tap("select_country");
        game.Tap("difficulty_play");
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
        Assert.Equal(GameDifficulty.Easy, CampaignManager.gameSaveData.gameDifficulty);
        Assert.Equal(1, CampaignFileSaver.GetAvailableSlotIndex());
    }

    [Fact]
    public void The_difficulty_chosen_last_is_the_one_played()
    {
        using var game = Driver.Game();
        game.OpenCountryChoice(GameMode.ConquestClassic);
        game.Tap("select_country");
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
        foreach (var country in countries.Skip(1))
            CountryPool.RemoveCountry(CountryPool.Type.New, country);
        game.OpenMenu();
        game.Tap("menu_campaigns");
        game.Tap(nameof(GameMode.Campaign1861));
        var icons = Scenes.FindByName("Countries")!.Children.Where(icon => icon.Active).ToList();
        Assert.Equal(countries.Count, icons.Count);
        Assert.Equal(Color.White, icons[0].Get<Image>().Color);
        Assert.All(icons.Skip(1), icon => Assert.Equal(new Color(1, 0, 0, 1), icon.Get<Image>().Color));

        CountryPool.RemoveCountry(CountryPool.Type.New, countries[0]);
        game.Tap("modes_select");
        game.Wait(0.5f);
        Assert.Contains(LocalizationManager.GetLongText("no_available_country"), game.Texts);
        Assert.True(Scenes.IsLoaded(nameof(GameScene.GameModesUIScene)));
        Assert.False(Scenes.IsLoaded(nameof(GameScene.CharacterSelectionScene)));
    }
}
