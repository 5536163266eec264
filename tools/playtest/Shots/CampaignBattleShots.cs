using Orvik.Control;
using Orvik.Map;
using Orvik.Map.Campaign;
using static Orvik.Playtest.CampaignMoves;

namespace Orvik.Playtest;

/// <summary>The map on the way back from the player's battles: a capture, a defence to join, and a surrender.</summary>
sealed class CampaignBattleShots : IShots
{
    public void Take(Album album)
    {
        if (!album.Wants("CampaignMapScene"))
            return;
        using (var game = album.Game().BeginCampaign(GameMode.Campaign1914, "France"))
        {
            MapBattle.Create(Nation("German Empire"), Land("nancy"));
            game.TapLand(Land("nancy"));
            Snap(album, game, "under-attack");
            game.TapLand(Land("nancy"));
            Snap(album, game, "join");
            game.Tap(The<EndTurnButtonUI>().endTurnButton);
            Snap(album, game, "end-turn-defend");
            game.Answer(yes: false);
            // A friend's attack that the player may help with says so too.
            var friend = AlignmentManager
                .Instance.GetDictionary()
                .Where(pair => pair.Key.Item1 == CampaignManager.Player && pair.Value == Alignment.Ally)
                .Select(pair => pair.Key.Item2)
                .First(country => country != CampaignManager.Player);
            MapBattle.Create(friend, Land("karlsruhe"));
            game.TapLand(Land("karlsruhe"));
            Snap(album, game, "friend-attacks");

            game.AttackFromPanel(Land("strasbourg"));
            game.ReturnFromBattle(won: true);
            game.ReadNews();
            game.TapLand(Land("strasbourg"));
            Snap(album, game, "captured");
            // With the selection moved away, the border that followed the capture shows.
            game.Tap(Driver.PixelOf(Land("paris").GetPosition().XY));
            game.Tap("Close Territory");
            Snap(album, game, "conquest");
        }

        using var offered = SurrenderOffered(seed => album.Game(seed));
        Snap(album, offered, "surrender");
        offered.Answer();
        Snap(album, offered, "new-puppet");
        offered.ReadNews();
    }

    static void Snap(Album album, Driver game, string name)
    {
        game.Wait(0.6f);
        album.Snap(game, $"CampaignMapScene-{name}");
    }
}
