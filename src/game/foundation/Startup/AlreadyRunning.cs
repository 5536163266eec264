using Orvik.Core;
using Orvik.Utils;

namespace Orvik;

/// <summary>
/// A second copy of the game on a folder that another holds: it says so and closes, and writes nothing, since each
/// copy would otherwise save over what the other has changed.
/// </summary>
static class AlreadyRunning
{
    const string SceneName = "AlreadyRunningScene";

    public static void Show()
    {
        Prefs.NeverWrite();
        GameOptions.Initialize();
        Log.Info($"Another copy of the game is using {Files.DataFolder}, so this one closes.");
        Scenes.Register(SceneName, () => []);
        Scenes.Load(SceneName, () =>
            PopUpManager.Create(
                BoxType.BasicBox,
                LocalizationManager.GetLongText("already_running_title"),
                $"{LocalizationManager.GetLongText("already_running")}\n{Files.DataFolder}",
                () => Display.Current.QuitRequested = true
            )
        );
    }
}
