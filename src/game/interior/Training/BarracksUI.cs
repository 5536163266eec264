/*
 * Lets the player pick one of two paid trainings and start it. Each training button goes through
 * Choose, which swaps the panels, shows the price and remembers the training's scene; the play
 * button then turns that scene back into the training and tries to pay for it.
 */
using Orvik.Core;
using Orvik.Minigame;

namespace Orvik.UI;

/// <summary>The barracks' counter, which sells the attack and the defence training.</summary>
public sealed class BarracksUI : Component
{
    GameScene _selectedScene;

    public required Button playbutton { get; init; }
    public required Button backButton { get; init; }
    public required Button attackTrainingButton { get; init; }
    public required Button defenceTrainingButton { get; init; }
    public required Node attackTrainingGameObject { get; init; }
    public required Node defenceTrainingGameObject { get; init; }

    /// <summary>Stands in the panels' place until a training is chosen.</summary>
    public Node? pickPrompt { get; init; }

    protected override void Created()
    {
        // Locked until Choose has run, because _selectedScene holds no real choice before that and
        // the play handler would take its default value for one.
        playbutton.Interactable = false;
        attackTrainingButton.OnClick += () =>
            Choose(PaidTraining.Attack, attackTrainingGameObject, defenceTrainingGameObject);
        defenceTrainingButton.OnClick += () =>
            Choose(PaidTraining.Defence, defenceTrainingGameObject, attackTrainingGameObject);
        // Anything but the attack scene counts as defence, so a third training would need its own
        // case here.
        playbutton.OnClick += () =>
            (_selectedScene == GameScene.MiniGameAttackScene ? PaidTraining.Attack : PaidTraining.Defence).TryStart();
        backButton.OnClick += TerrainManager.LoadFromGM;
    }

    void Choose(PaidTraining training, Node shown, Node hidden)
    {
        playbutton.Interactable = true;
        pickPrompt?.Active = false;
        hidden.Active = false;
        shown.Active = true;
        _selectedScene = training.Scene;
        playbutton.Node.FindInChildren<Label>()!.Text =
            $"{LocalizationManager.GetLongText("play")} <size=30>\n<color=green>(-{training.Price})</color>";
    }
}
