using Orvik.Core;
using Orvik.Map;
using Orvik.Menus;
using Orvik.Playground;
using Orvik.Save;
using Orvik.UI;

namespace Orvik;

/// <summary>Starts the game in the current host, with or without a window.</summary>
public static class GameApp
{
    public static void Start()
    {
        if (!Host.Current.ClaimDataFolder())
        {
            AlreadyRunning.Show();
            return;
        }
        Prefs.WhenSaveFails(SaveFiles.TellPlayer);
        RegisterScenes();
        SpawnPersistentObjects();
        Scenes.Load(nameof(GameScene._MainMenuScene), () =>
        {
            SaveFiles.WarnIfDataFolderIsUnwritable();
            // A moment later, for the title to settle and a lost collection to come back from the cloud copy.
            GameManager.Instance.After(Losses.StartDelay, Losses.ShowFromNowOn);
        });
    }

    /// <summary>Says how to build one of the game's screens.</summary>
    public static void Register(GameScene scene, Func<Node[]> build) => Scenes.Register(scene.ToString(), build);

    static void RegisterScenes()
    {
        MenuScenes.Register();
        Interior.TownScenes.Register();
        PlaygroundScene.Register();
        CampaignScenes.Register();
        Battlefield.CombatScenes.Register();
    }

    static void SpawnPersistentObjects()
    {
        Scenes.Spawn(Services.ServiceObjects.Build());
        Scenes.Spawn(new Node("Game Manager").With(new GameManager()));
        Scenes.Spawn(new Node("Collection Saver").With(new CharacterSaveLoadPersistent()));
        Scenes.Spawn(LoadingScreen.Build());
        Scenes.Spawn(Ui.Canvas("Toasts", CanvasOrder.Toasts).With(new TopTextCanvasUI()));
    }
}
