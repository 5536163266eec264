/*
 * Plays the wanted training minigames in one campaign and pictures each at its intro, during play
 * and at its end. Every scene is loaded and begun the same way, and the switch then plays it by
 * its own rules. The arms that break leave a finished game for the shared result box at the
 * bottom; the notes game takes its own final picture and skips that part.
 */
using Orvik.Control;
using Orvik.Core;

namespace Orvik.Playtest;

sealed class TrainingShots : IShots
{
    public void Take(Album album)
    {
        GameScene[] games =
        [
            GameScene.MiniGameAttackScene,
            GameScene.MiniGameDefenceScene,
            GameScene.TavernaMiniGameHpScene,
            GameScene.TavernaMiniGameScene,
        ];
        // Checked before the campaign is started, so a run that wants none of these scenes costs
        // nothing. The loop checks again for each scene.
        if (!games.Any(scene => album.Wants(scene.ToString())))
            return;
        using var game = album.Game().BeginCampaign(GameMode.Campaign1914, "France");
        // Set before the visit to Paris, so that the terrain tutorial counts as seen and does not
        // stand in the way.
        Prefs.SetInt("TerrainTutorial", 1);
        game.Visit("paris");
        foreach (var scene in games)
        {
            if (!album.Wants(scene.ToString()))
                continue;
            ProgressSceneLoader.Load(scene);
            game.WaitForScene(scene);
            game.Wait(1);
            album.Snap(game, $"{scene}-intro");
            game.BeginTraining(scene);
            switch (scene)
            {
                case GameScene.MiniGameAttackScene:
                    // The picture falls between two rounds of shooting, 4 walkers and then 16, so
                    // it shows a game under way; the 20 together finish it.
                    game.ShootWalkers(4);
                    album.Snap(game, $"{scene}");
                    game.ShootWalkers(16);
                    break;
                case GameScene.MiniGameDefenceScene:
                    // The first call runs for 2.4 s and stops midway for the picture; the second
                    // runs the rest of the course.
                    game.RunCourse(seconds: 2.4f);
                    album.Snap(game, $"{scene}");
                    game.RunCourse();
                    game.Wait(0.3f);
                    album.Snap(game, $"{scene}-sprint");
                    // Long after the ball has run out of sight, the ground and the call to tap are still there.
                    game.Wait(1.5f);
                    album.Snap(game, $"{scene}-finish");
                    game.Tap(Display.Current.Size / 2);
                    break;
                case GameScene.TavernaMiniGameHpScene:
                    game.Feed(3);
                    // Food shows for about a second of its fall and a piece comes every 0.6 s, so rarely more than two
                    // fall in sight at once: the picture is taken while the player holds a third in the air.
                    var view = Camera.Main!.View;
                    // The margins, 1.2 units at the bottom and 2.2 at the top, keep out food that
                    // is barely inside the view or cut by its edge.
                    bool InSight(Mobs.Fruit fruit) =>
                        fruit.IsRunning
                        && fruit.Node.Position.Y > view.Min.Y + 1.2f
                        && fruit.Node.Position.Y < view.Max.Y - 2.2f;
                    Mobs.Fruit? held = null;
                    // The search runs inside the condition and stores its find in held, so the
                    // piece that ended the wait is the one picked up. Bombs are passed over, and
                    // the height must lie strictly between 0 and 5.
                    game.WaitUntil(
                        () =>
                            (
                                held = Scenes
                                    .FindAll<Mobs.Fruit>()
                                    .FirstOrDefault(fruit =>
                                        !fruit.isBomb && fruit.IsRunning && fruit.Node.Position.Y is > 0 and < 5
                                    )
                            ) != null,
                        atMost: 8,
                        what: "food to pick up"
                    );
                    var ball = Minigame.HealerMiniGame.Instance.CountryballTransform!.Position.XY;
                    game.Hold(Driver.PixelOf(held!.Node.Position.XY), Driver.PixelOf(ball + new Vector2(-3.5f, 5)), 8);
                    // The held piece is left out of the count, so with two others in sight the
                    // picture has at least three.
                    game.WaitUntil(
                        () => Scenes.FindAll<Mobs.Fruit>().Count(fruit => fruit != held && InSight(fruit)) >= 2,
                        atMost: 10,
                        what: "food in the air"
                    );
                    album.Snap(game, $"{scene}");
                    game.Release();
                    game.Feed(13);
                    break;
                default:
                    // Each note in the middle of its second, and the empty card after it, so that two equal notes in
                    // a row are seen to read as two.
                    var dance = Scenes.Find<Minigame.ManaMiniGameControl>()!;
                    // Each round waits for the list to reach exactly this length, then takes
                    // pictures 0.4 s and 0.8 s later. For note 3 that means three entries in the
                    // list, then the note, then the empty card. Longer waits could let the next
                    // note arrive and the count be missed, which would end in a timeout.
                    for (var note = 1; note <= dance.turnCounterMax; note++)
                    {
                        game.WaitUntil(() => dance.indicatorsList.Count == note, atMost: 6, what: $"note {note}");
                        game.Wait(0.4f);
                        album.Snap(game, $"{scene}-note-{note}");
                        game.Wait(0.4f);
                        album.Snap(game, $"{scene}-after-{note}");
                    }
                    Console.WriteLine($"  the notes: {string.Join(" ", dance.indicatorsList)}");
                    game.Wait(0.5f);
                    album.Snap(game, $"{scene}");
                    game.PlayNotes();
                    game.Wait(1);
                    album.Snap(game, $"{scene}-won");
                    // Goes on to the next scene, past the result box below, since the won picture
                    // is already taken here.
                    continue;
            }
            game.ResultBox();
            game.Wait(1);
            album.Snap(game, $"{scene}-won");
        }
    }
}
