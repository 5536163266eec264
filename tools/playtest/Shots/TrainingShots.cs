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
        if (!games.Any(scene => album.Wants(scene.ToString())))
            return;
        using var game = album.Game().BeginCampaign(GameMode.Campaign1914, "France");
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
                    game.ShootWalkers(4);
                    album.Snap(game, $"{scene}");
                    game.ShootWalkers(16);
                    break;
                case GameScene.MiniGameDefenceScene:
                    game.RunCourse(seconds: 2.4f);
                    album.Snap(game, $"{scene}");
                    game.RunCourse();
                    game.Wait(0.3f);
                    album.Snap(game, $"{scene}-sprint");
                    game.Tap(Display.Current.Size / 2);
                    break;
                case GameScene.TavernaMiniGameHpScene:
                    game.Feed(3);
                    // A moment with several pieces of food on their way down.
                    game.WaitUntil(
                        () =>
                            Scenes
                                .FindAll<Minigame.Fruit>()
                                .Count(fruit => fruit.IsRunning && fruit.Node.Position.Y is > -4 and < 9) >= 2,
                        atMost: 8,
                        what: "food in the air"
                    );
                    album.Snap(game, $"{scene}");
                    game.Feed(13);
                    break;
                default:
                    game.Wait(5);
                    album.Snap(game, $"{scene}");
                    game.PlayNotes();
                    game.Wait(1);
                    album.Snap(game, $"{scene}-won");
                    continue;
            }
            game.ResultBox();
            game.Wait(1);
            album.Snap(game, $"{scene}-won");
        }
    }
}
