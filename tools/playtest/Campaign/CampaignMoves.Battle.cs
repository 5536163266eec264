using Orvik.Combat;
using Orvik.Control;
using Orvik.Core;
using Orvik.Data;
using Orvik.Map;
using Orvik.Map.Campaign;
using Orvik.UI;
using Orvik.UI.Box;

namespace Orvik.Playtest;

public static partial class CampaignMoves
{
    // Rounds after which a battle is given up.
    const int LongestBattle = 40;

    /// <summary>Taps a territory, its attack button and the call to battle's own, which hands both teams over.</summary>
    public static void AttackFromPanel(this Driver game, Territory territory)
    {
        game.TapLand(territory);
        game.Tap(The<TerritoryMapUI>().attackTerritoryButton);
        game.Tap(The<CallForBattlePanelUI>().attackButton);
    }

    /// <summary>Taps a territory twice, the quick menu's join button and the call to battle's attack button.</summary>
    public static void JoinFromQuickMenu(this Driver game, Territory territory)
    {
        game.TapLand(territory);
        game.TapLand(territory);
        game.Tap("map_join");
        game.Tap(The<CallForBattlePanelUI>().attackButton);
    }

    /// <summary>Presses the preview's fight button, plays the battle to its end and follows its way back to the map.</summary>
    /// <param name="face">Where the die stops: 1 and 2 let the enemies begin.</param>
    /// <param name="atTheEnd">Runs when the battle has ended, before the way back to the map.</param>
    public static void FightToTheEnd(this Driver game, int face = 6, Action? atTheEnd = null)
    {
        game.Tap(BattlePreviewManager.Instance.battlePreview.fightButton);
        game.WaitForDie();
        game.RollDie(face);
        game.Tap("4x");
        var battle = CombatManager.Instance;
        for (var round = 0; round < LongestBattle && !battle.HasEnded; round++)
        {
            game.CloseCardNotices();
            game.PlayRound(Driver.Reachable("attack") != null ? "attack" : "next_round");
        }
        // Two sides that only heal would go on for ever; a person gives up.
        if (!battle.HasEnded)
        {
            game.CloseCardNotices();
            game.Tap("pause");
            game.Tap("surrender");
            game.Answer();
            game.WaitUntil(() => battle.HasEnded, 5, "the surrender");
        }
        game.Wait(0.5f);
        atTheEnd?.Invoke();
        // A soldier that falls ill as the battle ends says so over the result panel.
        game.CloseCardNotices();
        game.Tap("continue");
        game.WaitForMap();
        game.Step(3);
    }

    /// <summary>
    /// Skips the battle that the preview shows and comes back with a result, as the battle's end panel does: the map
    /// is rebuilt from the live record, one action is counted and the result applied.
    /// </summary>
    /// <param name="soldiersKeptOut">The player left the army's soldiers out of the battle.</param>
    public static void ReturnFromBattle(this Driver game, bool won, bool soldiersKeptOut = false)
    {
        if (BattlePreviewManager.Current is not { IsShowing: true } preview)
            throw new PlaytestException("No battle is on show.");
        var (allies, enemies, enemy) = (preview.Team1.ToList(), preview.Team2.ToList(), preview.Team2[0]);
        if (soldiersKeptOut)
            allies = allies.FindAll(fighter => !fighter.isSoldier);
        var (type, key) = (CombatManager.attackType, CombatManager.territoryKey);
        ProgressSceneLoader.Load(GameScene.CampaignMapScene, () =>
        {
            var campaign = CampaignManager.Instance;
            campaign.SavePlayerData();
            campaign.Load(false, () =>
            {
                CampaignManager.gameSaveData.actionAmount++;
                campaign.HandleAfterCombat(!won, enemy.country, type, key, allies, enemies);
            });
        });
        game.WaitForMap();
        game.Step(3);
    }

    /// <summary>
    /// A 1914 campaign as France, just back from a battle won against Luxembourg's last territory, with its surrender
    /// offered. The offer comes with 70 %, so some seed among the first few brings it.
    /// </summary>
    /// <param name="boot">Starts a game with a seed.</param>
    public static Driver SurrenderOffered(Func<int, Driver> boot)
    {
        for (var seed = 1; seed < 12; seed++)
        {
            var game = boot(seed).BeginCampaign(GameMode.Campaign1914, "France");
            AlignmentManager.Instance.SetAlignment(Nation("France"), Nation("Luxembourg"), Alignment.Enemy);
            var stats = GameManager.Instance.GetPlayerData().playerStats;
            (stats.attack, stats.health, stats.maxHealth) = (900, 5000, 5000);
            Land("luxembourg").GetArmyHolder().RemoveAllSoldiers();
            game.AttackFromPanel(Land("luxembourg"));
            game.FightToTheEnd();
            if (Scenes.FindAll<PromptBoxUI>().Count > 0)
                return game;
            game.Dispose();
        }
        throw new PlaytestException("No seed brought a surrender.");
    }
}
