/*
 * Plays battles and photographs their stages. Take runs the campaign battles through TakeBattle,
 * then opens a fresh game with a small preset battle for each field in CombatScenes.Fields. Within
 * a battle the order is fixed: preview, fight button, entrance, die, then cards and targets, and a
 * picture is taken when the game reaches the state it shows. Album.Wants saves the cost of playing
 * battles that cannot yield a requested picture, while Album.Snap drops the single pictures that
 * were not asked for.
 */
using Orvik.Battlefield;
using Orvik.Combat;
using Orvik.Control;
using Orvik.Core;
using Orvik.Data;
using Orvik.Map;
using Orvik.UI;
using Orvik.Utils;

namespace Orvik.Playtest;

/// <summary>The battle: preview, die, rounds, end panels and every field.</summary>
sealed class BattleShots : IShots
{
    public void Take(Album album)
    {
        // Wants accepts a match in either direction: with --only CombatScene-lost the prefix
        // CombatScene passes, all of TakeBattle's ungated battles are played, and Snap writes just
        // the one picture.
        if (album.Wants("CampaignMapScene-battle") || album.Wants("CombatScene"))
            TakeBattle(album);
        foreach (var (scene, _) in CombatScenes.Fields)
        {
            if (!album.Wants(scene.ToString()))
                continue;
            using var game = album.Game();
            // The scene's distance from Grass1Scene is used as the background's number, so the
            // field scenes and BackgroundType have to keep the same order.
            var field = (TerritoryData.BackgroundType)(scene - GameScene.Grass1Scene);
            game.BeginPresetBattle(3, 3, field: field);
            game.RollDie(4);
            game.Wait(0.3f);
            album.Snap(game, scene.ToString());
        }
    }

    static void TakeBattle(Album album)
    {
        using (var game = album.Game())
        {
            game.BeginCampaign(GameMode.Campaign1914, "France");
            // The stats are raised before the attack starts, because the last picture of this game
            // is named for a win and the fight is really played out.
            var stats = GameManager.Instance.GetPlayerData().playerStats;
            (stats.attack, stats.defense) = (400, 400);
            AttackDefendManager.Attack(CampaignMoves.Land("berlin"), []);
            game.Wait(0.5f);
            album.Snap(game, "CampaignMapScene-battle-preview");
            game.Tap(BattlePreviewManager.Instance.battlePreview.fightButton);
            game.WaitUntil(() => Scenes.Find<EntranceTimeline>() is { IsPlaying: true }, 10, "the entrance");
            game.Wait(1);
            album.Snap(game, "CombatScene-entrance");
            game.WaitForDie();
            game.Wait(1.2f);
            album.Snap(game, "CombatScene-die");
            game.RollDie(5);
            // The pointer leaves the die's button, which lies where the hand is dealt.
            game.Host.Input.Move(new(640, 200));
            game.Wait(0.6f);
            album.Snap(game, "CombatScene-start");
            game.Tap("attack");
            game.WaitUntil(() => BattleMoves.IsPicking, 10, "the player's turn");
            game.Wait(0.4f);
            album.Snap(game, "CombatScene-pick");
            // Both fighters are fetched before the tap, so that the wait below can measure the gap
            // between them. Index 2 is the same enemy that TapTarget(2) picks, so at least three
            // must be alive.
            var target = CombatManager.Instance.GetEnemiesAlive()[2].GetCountryball();
            var player = CombatManager.Instance.PlayerCountryball!;
            game.TapTarget(2);
            // The picture hangs on the distance between the two, not on a fixed delay, so it still
            // catches the blow if the dash takes longer.
            game.WaitUntil(() => Vector3.Distance(player.Node.Position, target.Node.Position) < 3.2f, 6, "the dash");
            game.Wait(0.15f);
            album.Snap(game, "CombatScene-attack");
            game.PlayToEnd();
            album.Snap(game, "CombatScene-won");
        }
        // The lost battle needs its own campaign; the block above has already disposed of the
        // first game. Here the player has no attack or defence, 1 health and a die of 1.
        using (var game = album.Game())
        {
            game.BeginCampaign(GameMode.Campaign1914, "France");
            var stats = GameManager.Instance.GetPlayerData().playerStats;
            (stats.attack, stats.defense, stats.health) = (0, 0, 1);
            AttackDefendManager.Attack(CampaignMoves.Land("berlin"), []);
            game.Step();
            game.Tap(BattlePreviewManager.Instance.battlePreview.fightButton);
            game.WaitForDie();
            game.RollDie(1);
            game.Tap("4x");
            game.PlayToEnd();
            album.Snap(game, "CombatScene-lost");
        }
        // These two open games of their own, so they are gated again by their exact names, which
        // the wider test in Take does not do.
        if (album.Wants("CombatScene-log"))
            TakeLog(album);
        if (album.Wants("CombatScene-6v6"))
            TakeBigBattle(album);
        using (var game = album.Game())
        {
            // No player takes part, so the picture needs no card or target to be chosen after the
            // die.
            game.BeginPresetBattle(25, 25, withPlayer: false);
            game.RollDie(2);
            game.Wait(0.5f);
            album.Snap(game, "CombatScene-25v25");
        }
    }

    /// <summary>Six against six, the largest line that stands in one column a side: in the card phase and in a round.</summary>
    static void TakeBigBattle(Album album)
    {
        using var game = album.Game();
        game.BeginPresetBattle(6, 6);
        game.RollDie(5);
        game.Host.Input.Move(new(640, 200));
        game.Wait(0.6f);
        album.Snap(game, "CombatScene-6v6");
    }

    /// <summary>The card log at a round's end: after the first round, and full after a long battle.</summary>
    static void TakeLog(Album album)
    {
        using var game = album.Game();
        game.BeginPresetBattle(3, 3);
        game.RollDie(5);
        game.PlayRound();
        game.CloseCardNotices();
        game.Wait(0.8f);
        album.Snap(game, "CombatScene-log");
        // The panel is fetched after the first picture, from the battle still running, and the
        // seven lines are added to what the round has already written.
        var log = CardPlayedInfoUI.Current ?? throw new PlaytestException("No card log.");
        // Lines as the computer-run fighters write them, long enough to wrap, more than the panel holds.
        foreach (var colour in (string[])["green", "red", "green", "red", "green", "red", "green"])
        {
            var name = UtilsClass.Translate(colour == "green" ? "France" : "German Empire");
            log.AddText(
                LocalizationManager.get_card(
                    "played_on",
                    colour,
                    name,
                    LocalizationManager.get_card("field_hospital"),
                    colour,
                    name
                )
            );
        }
        game.Wait(0.3f);
        album.Snap(game, "CombatScene-log-full");
        game.Tap("pause");
        game.Wait(0.5f);
        album.Snap(game, "CombatScene-log-pause");
    }
}
