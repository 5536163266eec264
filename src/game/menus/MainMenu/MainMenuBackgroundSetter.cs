using Orvik.Core;
using Orvik.UI;

namespace Orvik.Control;

/// <summary>Puts the live background behind the menu, once: it stays while the menu's pages are swapped.</summary>
public sealed class MainMenuBackgroundSetter : Component
{
    protected override void Created()
    {
        var background = nameof(GameScene.MenuLiveBackgroundScene);
        if (Scenes.IsLoaded(background))
            return;
        AsyncButtonsLoadSceneUI.loadedUISceneName = Scenes.Active.Name;
        Scenes.LoadAdditive(background, () => Scenes.Active = Scenes.Named(background) ?? Scenes.Active);
    }
}

/// <summary>Adds one of the live backgrounds to its scene.</summary>
public sealed class LiveBackgroundLoader : Component
{
    public required LiveBackgroundScene liveBackgroundScene { get; init; }

    protected override void Created() => Scenes.LoadAdditive(liveBackgroundScene.ToString());
}
