/*
 * Takes one campaign through a call for battle, a turn's end and the win and lose panels. Each
 * panel is closed, and the news read, before the next step, so that nothing is left lying over a
 * later picture.
 */
using Orvik.Combat;
using Orvik.Control;
using Orvik.Map.Campaign;
using Orvik.UI;
using static Orvik.Playtest.CampaignMoves;

namespace Orvik.Playtest;

/// <summary>The call for battle, the end of a turn, and the two ends of a campaign.</summary>
sealed class CampaignRuleShots : IShots
{
    public void Take(Album album)
    {
        if (!album.Wants("CampaignMapScene"))
            return;
        using var game = album.Game().BeginCampaign(GameMode.Campaign1914, "France");
        The<BattleJoiningPanelUI>()
            .ActivateJoinBattlePanel(AttackType.Offensive, Nation("German Empire"), Land("strasbourg"));
        game.Tap("Call Great Britain");
        game.Wait(3.5f);
        album.Snap(game, "CampaignMapScene-call-for-battle");
        game.Tap(The<CallForBattlePanelUI>().closeButton);

        CampaignManager.Instance.EndTurn();
        game.Wait(1.5f);
        album.Snap(game, "CampaignMapScene-end-of-turn");
        game.Wait(2);
        game.ReadNews();

        // Runs over the enum, so a new ending gets its picture without a change here. The panels
        // are created directly, with no campaign played to its end.
        foreach (var ending in Enum.GetValues<CampaignWinLosePanelUI.Type>())
        {
            CampaignWinLosePanelUI.Create(ending);
            game.Wait(0.8f);
            album.Snap(game, $"CampaignMapScene-{ending.ToString().ToLowerInvariant()}");
            game.Tap(The<CampaignWinLosePanelUI>().rightButton);
        }
    }
}
