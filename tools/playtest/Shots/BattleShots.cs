using Orvik.Battlefield;
using Orvik.Combat;
using Orvik.Control;
using Orvik.Core;
using Orvik.Data;
using Orvik.Map;
using Orvik.UI;

namespace Orvik.Playtest;

/// <summary>The battle: preview, die, rounds, end panels and every field.</summary>
sealed class BattleShots : IShots
{
    public void Take(Album album)
    {
        if (!album.Wants("Battle"))
            return;
        using (var game = album.Game())
        {
            game.BeginCampaign(GameMode.Campaign1914, "France");
            var stats = GameManager.Instance.GetPlayerData().playerStats;
            (stats.attack, stats.defense) = (400, 400);
            AttackDefendManager.Attack(CampaignMoves.Land("berlin"), []);
            game.Wait(0.5f);
            album.Snap(game, "Battle-preview");
            game.Tap(BattlePreviewManager.Instance.battlePreview.fightButton);
            game.WaitForDie();
            game.Wait(1.2f);
            album.Snap(game, "Battle-die");
            game.RollDie(5);
            game.Wait(0.3f);
            album.Snap(game, "Battle-start");
            game.Tap("attack");
            game.Wait(1.3f);
            album.Snap(game, "Battle-attack");
            game.PlayToEnd();
            album.Snap(
                game,
                CombatManager.Instance.State == CombatManager.CombatState.Win ? "Battle-won" : "Battle-lost"
            );
        }
        using (var game = album.Game())
        {
            game.BeginPresetBattle(25, 25, withPlayer: false);
            game.RollDie(2);
            game.Wait(0.5f);
            album.Snap(game, "Battle-25v25");
        }
        foreach (var (scene, picture) in CombatScenes.Fields)
        {
            if (!album.Wants("Battle-field-" + picture))
                continue;
            using var game = album.Game();
            var field = (TerritoryData.BackgroundType)(scene - GameScene.Grass1Scene);
            game.BeginPresetBattle(3, 3, field: field);
            game.RollDie(4);
            game.Wait(0.3f);
            album.Snap(game, "Battle-field-" + picture);
        }
    }
}
