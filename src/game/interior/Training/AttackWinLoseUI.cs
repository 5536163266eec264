using Orvik.Core;
using Orvik.Minigame;

namespace Orvik.UI;

/// <summary>A result panel for the attack training, for a scene that does without the pop-up box.</summary>
public sealed class AttackWinLoseUI : Component
{
    public required Node endGamePanelGameObject { get; init; }
    public required Node gameLostGameObject { get; init; }
    public required Node gameWonGameObject { get; init; }
    public required Button retryButton { get; init; }
    public required Button exitButton { get; init; }
    public required Label attackEarningAmount { get; init; }

    protected override void Created()
    {
        exitButton.OnClick += () => ProgressSceneLoader.Load(GameScene.CountryScene);
        retryButton.OnClick += () => PaidTraining.Attack.Retry(otherwise: GameScene.CountryScene);
    }
}
