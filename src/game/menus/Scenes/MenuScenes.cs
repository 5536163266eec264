/*
 * Ties the menu scenes to the methods that build them. The builders are passed and not called, so
 * Register creates no screen itself.
 */
using Orvik.Core;
using Orvik.Utils;

namespace Orvik.Menus;

static class MenuScenes
{
    public static void Register()
    {
        GameApp.Register(GameScene._MainMenuScene, MainMenuScreen.Build);
        GameApp.Register(GameScene.GameModesUIScene, GameModesScreen.Build);
        GameApp.Register(GameScene.CharacterSelectionScene, CharacterSelectionScreen.Build);
        GameApp.Register(GameScene.LoaderSlotsScene, LoadGameScreen.Build);
        GameApp.Register(GameScene.CollectionsScene, CollectionScreen.Build);
        GameApp.Register(GameScene.CampaignsInfoScene, CampaignsInfoScreen.Build);
        GameApp.Register(GameScene.ResourceAmountsUIScene, ResourceAmountsScreen.Build);
        GameApp.Register(GameScene.BattlePreviewScene, Combat.PresetBattlePreview.Build);
        MenuBackgrounds.Register();
        CinematicTestScene.Register();
        // Not a scene but a canvas factory stored among the shared assets, so
        // GameAssetsHandler.Assets has to be available before Register runs.
        GameAssetsHandler.Assets.pfFirstCountriesCanvas = RevealScreen.FirstCountries;
    }
}
