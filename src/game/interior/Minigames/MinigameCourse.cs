using Orvik.Core;
using Orvik.UI.Box;
using Orvik.Utils;

namespace Orvik.Minigame;

/// <summary>The boxes that open and close a training game.</summary>
public static class MinigameCourse
{
    public static void Introduce(string key, Sprite icon, Action onOk) =>
        PopUpManager.CreateBasicSpriteInformation(
            LocalizationManager.GetLongText(key),
            LocalizationManager.GetLongText(key + "_info"),
            icon,
            onOk
        );

    /// <summary>The result of a barracks training, whose retry costs its price again.</summary>
    public static MinigameWinLoseUI PaidEnd(
        PaidTraining training,
        bool won,
        string info,
        params EarningsInfoClass[] earnings
    ) =>
        PopUpManager.CreateMinigame(
            won ? BoxType.MinigamePaidWonBox : BoxType.MinigamePaidLostBox,
            LocalizationManager.GetLongText(won ? "well_done" : "you_failed"),
            info,
            () => ProgressSceneLoader.Load(GameScene.BarracksScene),
            () => training.Retry(),
            GameAssetsHandler.Assets.goldIcon,
            training.Price,
            false,
            earnings
        );

    /// <summary>Stops the music and plays the sound of the result.</summary>
    public static void Jingle(bool won)
    {
        SoundManager.StopMusic();
        SoundManager.PlaySound(won ? Sound.Win : Sound.Lose);
    }
}
