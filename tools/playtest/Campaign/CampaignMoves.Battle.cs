using System.Reflection;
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

    /// <summary>
    /// Comes back from the battle that the map handed over last, as the battle's end panel does: the map is
    /// rebuilt from the live record, one action is counted and the result applied.
    /// </summary>
    /// <param name="soldiersKeptOut">The player left the army's soldiers out of the battle.</param>
    public static void ReturnFromBattle(this Driver game, bool won, bool soldiersKeptOut = false)
    {
        var (allies, enemies, enemy) = HandedOver();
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
    /// A 1914 campaign as France, just back from a won attack on Luxembourg's last territory, with its surrender
    /// offered. The offer comes with 70 %, so some seed among the first few brings it.
    /// </summary>
    /// <param name="boot">Starts a game with a seed.</param>
    public static Driver SurrenderOffered(Func<int, Driver> boot)
    {
        for (var seed = 1; seed < 12; seed++)
        {
            var game = boot(seed).BeginCampaign(GameMode.Campaign1914, "France");
            AlignmentManager.Instance.SetAlignment(Nation("France"), Nation("Luxembourg"), Alignment.Enemy);
            game.AttackFromPanel(Land("luxembourg"));
            game.ReturnFromBattle(won: true);
            if (Scenes.FindAll<PromptBoxUI>().Count > 0)
                return game;
            game.Dispose();
        }
        throw new PlaytestException("No seed brought a surrender.");
    }

    /// <summary>The two teams that the map handed to the battle last.</summary>
    public static (List<Fighter> allies, List<Fighter> enemies) HandedOverTeams()
    {
        var (allies, enemies, _) = HandedOver();
        return (allies, enemies);
    }

    // The map shows the teams in the preview, whose fight button hands them over; after that they wait in the game
    // manager for the battle scene, which reads them itself.
    static (List<Fighter> allies, List<Fighter> enemies, Fighter enemy) HandedOver()
    {
        if (BattlePreviewManager.Current is { IsShowing: true } preview)
            return ([.. preview.Team1], [.. preview.Team2], preview.Team2[0]);
        var manager = GameManager.Instance;
        T Field<T>(string name) =>
            (T?)typeof(GameManager).GetField(name, BindingFlags.Instance | BindingFlags.NonPublic)?.GetValue(manager)
            ?? throw new PlaytestException("No battle has been handed over.");
        return (
            Field<List<Fighter>>("_team1FightersListTemp"),
            Field<List<Fighter>>("_team2FightersListTemp"),
            Field<Fighter>("_enemyFighterTemp")
        );
    }
}
