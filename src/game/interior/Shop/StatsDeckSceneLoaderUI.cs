using Orvik.Core;

namespace Orvik.UI;

/// <summary>Opens the stats book or the deck screen over the current screen, one page at a time.</summary>
public sealed class StatsDeckSceneLoaderUI : Component
{
    SceneOperation? _loading;

    public required Button statsButton { get; init; }
    public required Button deckButton { get; init; }

    protected override void Created()
    {
        statsButton.OnClick += () => Open(GameScene.StatsScene);
        deckButton.OnClick += () => Open(GameScene.DeckScene);
    }

    // A second press, or a press on the other button, while a page is open or opening would stack a second page.
    void Open(GameScene page)
    {
        if (
            _loading is { IsDone: false }
            || Scenes.IsLoaded(nameof(GameScene.StatsScene))
            || Scenes.IsLoaded(nameof(GameScene.DeckScene))
        )
            return;
        _loading = Scenes.LoadAdditive(page.ToString());
    }
}
