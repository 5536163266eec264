/*
 * Pictures the town in two separate games: an empty one with its tutorial, then a furnished one
 * with its stats, jobs, shop and building panels. The first game is disposed at the end of its
 * block, before the second is opened. In the second the panels follow on from each other, so each
 * is opened from the state the last tap left.
 */
using static Orvik.Playtest.TownMoves;

namespace Orvik.Playtest;

sealed class PlaygroundShots : IShots
{
    public void Take(Album album)
    {
        if (!album.Wants("PlaygroundScene"))
            return;
        using (var empty = album.Game().OpenTown(0, showsTutorial: true))
        {
            empty.Wait(1.5f);
            empty.Tap("tutorial_next");
            album.Snap(empty, "PlaygroundScene-tutorial");
            for (var page = 0; page < 3; page++)
                empty.Tap("tutorial_next");
            album.Snap(empty, "PlaygroundScene-empty");
        }

        using var game = album.Game().OpenTown(14);
        Furnish(13, columns: 5);
        // 750 steps of 0.1 make 75 seconds of town life before the picture.
        game.Step(750, 0.1f);
        album.Snap(game, "PlaygroundScene");

        var ball = Town.Countryballs.First(ball => ball.IsActive);
        ball.Node.At(18, 5);
        game.Tap(Pixel(ball.Node));
        // The backgrounds are picked from the end of the array, here the last and later the second
        // and third from last, so it must hold at least three entries.
        Town.SetBackground(Town.AllPlaygroundItems.playgroundItemDataArray[^1]);
        album.Snap(game, "PlaygroundScene-stats");
        game.Tap("job");
        album.Snap(game, "PlaygroundScene-jobs");
        game.Tap("None");

        game.Tap("shop");
        foreach (var shelf in new[] { "buildings", "items", "backgrounds" })
        {
            game.Tap(shelf);
            album.Snap(game, $"PlaygroundScene-shop-{shelf}");
        }
        game.Tap("Close");

        Town.SetBackground(Town.AllPlaygroundItems.playgroundItemDataArray[^2]);
        // Index 7 is the eighth building, so Furnish has to have placed at least eight.
        game.Tap(Pixel(Town.Buildings[7].Node, above: 5));
        game.Tap(Pixel(Town.Buildings[7].Node, above: 5));
        album.Snap(game, "PlaygroundScene-building");
        game.Tap("move");
        Town.SetBackground(Town.AllPlaygroundItems.playgroundItemDataArray[^3]);
        album.Snap(game, "PlaygroundScene-placing");
    }
}
