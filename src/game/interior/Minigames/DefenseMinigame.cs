using Orvik.Core;
using Orvik.UI;
using Orvik.UI.Box;
using Orvik.Utils;

namespace Orvik.Minigame;

/// <summary>A run through a corridor of walls: jump the low ones, pass under the high ones, then sprint and tap.</summary>
public sealed class DefenseMinigame : Component, IMiniGame
{
    public const int Price = 80;
    const int Seconds = 15;
    const float MostDefense = 100;

    bool _isOver;

    /// <summary>The call to tap, shown from the end of the course until the tap or a fall.</summary>
    public Node? finishPrompt { get; init; }

    public ProgressUI ProgressBar => ProgressUI.Instance;

    /// <summary>Puts up the finish where the sprinting ball runs through it, and calls for the tap.</summary>
    /// <param name="ground">A point on the ground, in view.</param>
    public void OnFinishReached(Vector2 ground)
    {
        if (_isOver)
            return;
        Node.Scene!.Root.Add(
            new Node("Finish")
                .At(ground.X, ground.Y)
                .With(
                    new SpriteRenderer(Art.MinigameArt.Finish) { SortingLayer = SortingLayer.Ground, SortingOrder = 20 }
                )
        );
        if (finishPrompt == null)
            return;
        finishPrompt.Active = true;
        Tween.Scale(finishPrompt, new Vector3(1.08f), 0.35f).PingPong();
    }

    protected override void Started()
    {
        ProgressBar.Configure(Seconds);
        MinigameCourse.Introduce("def_minigame", GameAssetsHandler.Assets.defenseMinigameIcon, OnStart);
    }

    public void OnStart() => ProgressBar.StartAutomaticProgress();

    public void OnWin()
    {
        if (_isOver)
            return;
        _isOver = true;
        finishPrompt?.Active = false;
        ProgressBar.End();
        MinigameCourse.Jingle(won: true);
        var (player, stats) = (GameManager.Instance.GetPlayer(), GameManager.Instance.GetPlayerData().playerStats);
        stats.maxHealth += player.healthTrainingBonus;
        var defense = stats.defense >= MostDefense ? 0 : player.defenseTrainingBonus;
        stats.defense += defense;
        var assets = GameAssetsHandler.Assets;
        MinigameCourse.PaidEnd(
            PaidTraining.Defence,
            won: true,
            LocalizationManager.GetLongText("you_earned"),
            new EarningsInfoClass(assets.defenseIcon, defense, new Color(0.5f, 0.5f, 0.5f)),
            new EarningsInfoClass(assets.heartIcon, player.healthTrainingBonus, new Color(1, 0, 0))
        );
    }

    public void OnLose()
    {
        if (_isOver)
            return;
        _isOver = true;
        finishPrompt?.Active = false;
        ProgressBar.End();
        MinigameCourse.Jingle(won: false);
        MinigameCourse.PaidEnd(PaidTraining.Defence, won: false, LocalizationManager.GetLongText("maybe_next_time"));
    }
}
