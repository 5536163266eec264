using System.Collections;
using Orvik.Utils;

namespace Orvik.Core;

/// <summary>Every change of screen goes through here, behind a picture and a progress bar.</summary>
public sealed class ProgressSceneLoader : PersistentManager<ProgressSceneLoader>
{
    const float FadeSeconds = 0.3f;
    const float BattleSetUpSeconds = 0.2f;

    Job? _loadSceneCoroutine;

    /// <summary>The loader outlives every scene, so a subscriber in a scene must unsubscribe.</summary>
    public event EventHandler<Args>? OnSceneLoad;

    public required CanvasGroup canvasGroup { get; init; }
    public required Node canvasGameObject { get; init; }
    public required Image splashArtImage { get; init; }
    public required Image progressBarImage { get; init; }
    public required Sprite[] splashArts { get; init; }

    /// <param name="onComplete">Runs as soon as the scene is loaded, before the picture fades.</param>
    public static void Load(GameScene scene, Action? onComplete = null) => Instance.LoadScene(scene, onComplete);

    /// <summary>Opens the country choice of a mode with these countries, of which it shows those in the collection.</summary>
    /// <param name="opening">The carousel opens on the first of these that the player can play.</param>
    public static void LoadCharacterSelection(
        Data.CountryballData[] characters,
        Control.GameMode mode,
        params Data.CountryballData[] opening
    ) => Load(GameScene.CharacterSelectionScene, () =>
        {
            var selection = CharacterSelectionManager.Instance;
            selection.Spawn(characters, opening);
            selection.InitializeSwipe();
            selection.SetGameMode(mode);
        });

    public static void LoadBattle(GameScene scene, Action? onComplete = null) =>
        Instance.LoadBattleScene(scene, onComplete);

    public void LoadScene(GameScene scene, Action? onComplete) => Restart(BeginLoad(scene, onComplete, false));

    public void LoadBattleScene(GameScene scene, Action? onComplete) => Restart(BeginLoad(scene, onComplete, true));

    public void ShowCanvas()
    {
        // The last load's fade would otherwise hide this one's picture.
        Tween.CancelAll(canvasGroup.Node);
        canvasGroup.Alpha = 1;
        splashArtImage.Sprite = UtilsClass.PickRandom(splashArts);
        canvasGameObject.Active = true;
    }

    public void HideCanvas() => Tween.Fade(canvasGroup, 0, FadeSeconds).Then(() => canvasGameObject.Active = false);

    public void UpdateProgressUI(float amount) => progressBarImage.FillAmount = amount;

    public IEnumerator BeginLoad(GameScene scene, Action? onComplete, bool waitForSomeTime)
    {
        try
        {
            var operation = Scenes.Load(scene.ToString());
            while (!operation.IsDone)
            {
                UpdateProgressUI(operation.Progress);
                yield return null;
            }
            UpdateProgressUI(operation.Progress);
            onComplete?.Invoke();
            OnSceneLoad?.Invoke(this, new Args(scene));
            if (waitForSomeTime)
                yield return Wait.Seconds(BattleSetUpSeconds);
        }
        finally
        {
            // Also after an error, which must not leave the player behind the picture for good; but not when the
            // callback has begun another load.
            if (!Scenes.IsReplacing)
                HideCanvas();
        }
    }

    void Restart(IEnumerator load)
    {
        UpdateProgressUI(0);
        ShowCanvas();
        _loadSceneCoroutine?.Cancel();
        _loadSceneCoroutine = Run(load);
    }

    public sealed record Args(GameScene loadedScene);
}
