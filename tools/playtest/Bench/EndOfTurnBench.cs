using Orvik.Control;
using Orvik.Map.Campaign;
using Orvik.UI;

namespace Orvik.Playtest;

/// <summary>The frame in which every country moves and the campaign is written to disk, with the most countries.</summary>
sealed class EndOfTurnBench : IBench
{
    const string Name = "CampaignMapScene-end-of-turn";

    public void Measure(Bench bench)
    {
        if (!bench.Wants(Name))
            return;
        using var game = Driver.Game().BeginCampaign(GameMode.ConquestMadness, "France", GameDifficulty.Nightmare);
        bench.MeasureEvent(
            Name,
            game,
            () =>
            {
                game.Wait(1.5f);
                game.ReadNews();
                if (Scenes.Find<CampaignWinLosePanelUI>() is { } ending)
                    game.Tap(ending.rightButton);
                // The actions are given back in the frame that is measured.
                CampaignManager.gameSaveData.actionAmount = 1;
                game.Tap(CampaignMoves.The<EndTurnButtonUI>().endTurnButton);
                game.Answer();
                return () => CampaignManager.gameSaveData.actionAmount == 0;
            },
            budget: 25
        );
    }
}
