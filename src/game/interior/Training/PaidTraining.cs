using Orvik.Core;
using Orvik.UI;

namespace Orvik.Minigame;

/// <summary>A minigame of the barracks, which costs gold on every try. The scene needs a <see cref="ResourceManager"/>.</summary>
public sealed record PaidTraining(GameScene Scene, int Price)
{
    public static readonly PaidTraining Attack = new(GameScene.MiniGameAttackScene, 75);
    public static readonly PaidTraining Defence = new(GameScene.MiniGameDefenceScene, 80);

    /// <summary>Pays and opens the minigame, or tells the player that the gold is lacking.</summary>
    public bool TryStart()
    {
        if (!ResourceManager.Instance.CanAfford(Price))
        {
            TopTextUI.Create(LocalizationManager.GetLongText("no_money"), TopTextUI.Type.Error);
            return false;
        }
        ResourceManager.Instance.Afford(Price);
        SoundManager.PlaySound(Sound.Purchase);
        ProgressSceneLoader.Load(Scene);
        return true;
    }

    public void Retry(GameScene otherwise = GameScene.BarracksScene)
    {
        if (!TryStart())
            ProgressSceneLoader.Load(otherwise);
    }
}
