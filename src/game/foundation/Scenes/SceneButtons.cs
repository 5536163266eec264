using Orvik.Core;

namespace Orvik.UI;

/// <summary>Binds buttons to changes of screen.</summary>
public class ButtonsLoadSceneUI : Component
{
    public ButtonsToLoadScene[] buttonsToLoadScenes { get; init; } = [];

    public virtual void Load(GameScene scene) => ProgressSceneLoader.Load(scene);

    protected override void Started()
    {
        foreach (var (button, load) in buttonsToLoadScenes)
            button.OnClick += () => Load(load);
    }

    public sealed record ButtonsToLoadScene(Button button, GameScene load);
}

/// <summary>Swaps one menu page for another while the background stays.</summary>
public sealed class AsyncButtonsLoadSceneUI : ButtonsLoadSceneUI
{
    bool _isSwapping;

    /// <summary>The page that the next swap removes.</summary>
    public static string loadedUISceneName
    {
        get => Host.Current.State<OpenPage>().Name;
        set => Host.Current.State<OpenPage>().Name = value;
    }

    public override void Load(GameScene scene)
    {
        // A second press before the page has gone would open two pages on top of each other.
        if (_isSwapping)
            return;
        _isSwapping = true;
        Swap(scene, () => _isSwapping = false);
    }

    /// <summary>Puts a page in place of the one that is open, over the background that stays.</summary>
    public static void Swap(GameScene scene, Action? done = null) => Scenes.Unload(loadedUISceneName, () =>
        {
            loadedUISceneName = scene.ToString();
            Scenes.LoadAdditive(loadedUISceneName, done);
        });

    public void Load2(GameScene scene) => Load(scene);

    sealed class OpenPage
    {
        public string Name = "";
    }
}

/// <summary>Makes the button of its node open a page over the current scene, once however often it is pressed.</summary>
public sealed class UISceneLoaderButton : Component
{
    SceneOperation? _loading;

    public required GameScene uiScene { get; init; }

    protected override void Started() =>
        Node.Get<Button>().OnClick += () =>
        {
            if (_loading is not { IsDone: false } && !Scenes.IsLoaded(uiScene.ToString()))
                _loading = Scenes.LoadAdditive(uiScene.ToString());
        };
}

/// <summary>Closes a page, once in its life.</summary>
public sealed class UISceneUnloader(GameScene myScene) : Component
{
    bool _unloadPressed;

    public void Unload()
    {
        if (_unloadPressed || !Scenes.IsLoaded(myScene.ToString()))
            return;
        Scenes.Unload(myScene.ToString());
        _unloadPressed = true;
    }
}
