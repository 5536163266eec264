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

    public ProgressUI ProgressBar => ProgressUI.Instance;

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
        ProgressBar.End();
        MinigameCourse.Jingle(won: false);
        MinigameCourse.PaidEnd(PaidTraining.Defence, won: false, LocalizationManager.GetLongText("maybe_next_time"));
    }
}
