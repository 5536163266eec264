using Orvik.Core;

namespace Orvik.Menus;

static class MenuScenes
{
    public static void Register()
    {
        GameApp.Register(GameScene._MainMenuScene, MainMenuScreen.Build);
        GameApp.Register(GameScene.GameModesUIScene, GameModesScreen.Build);
        GameApp.Register(GameScene.CharacterSelectionScene, CharacterSelectionScreen.Build);
        MenuBackgrounds.Register();
    }
}
