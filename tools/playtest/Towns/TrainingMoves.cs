using Orvik.Control;
using Orvik.Core;
using Orvik.Minigame;
using Orvik.Mobs;
using Orvik.Movement;
using Orvik.Spawner;
using Orvik.UI.Box;

namespace Orvik.Playtest;

/// <summary>How a person plays the four training games, by taps and drags alone.</summary>
public static class TrainingMoves
{
    /// <summary>Opens a training game and closes its introduction.</summary>
    public static void BeginTraining(this Driver game, GameScene scene)
    {
        if (!Scenes.IsLoaded(scene.ToString()))
        {
            ProgressSceneLoader.Load(scene);
            game.WaitForScene(scene);
        }
        if (scene != GameScene.TavernaMiniGameScene)
            game.PressOk();
    }

    /// <summary>Presses the first button of the frontmost box.</summary>
    public static void PressOk(this Driver game)
    {
        game.WaitUntil(() => Scenes.Find<BoxUI>() != null, atMost: 3, what: "a box");
        game.Wait(0.4f);
        game.Tap(Scenes.FindAll<BoxUI>()[^1].Node.FindAllInChildren<Button>()[0]);
        game.Step(6);
    }

    /// <summary>The result box of a training game, once it has opened.</summary>
    public static MinigameWinLoseUI ResultBox(this Driver game)
    {
        game.WaitUntil(() => Scenes.Find<MinigameWinLoseUI>() != null, atMost: 40, what: "the result box");
        return Scenes.Find<MinigameWinLoseUI>()!;
    }

    /// <summary>Shoots hostile walkers as they come into reach, and the player's own countryball too when told to.</summary>
    public static void ShootWalkers(this Driver game, int hostiles, bool shootFriend = false)
    {
        var shot = 0;
        game.WaitUntil(
            () =>
            {
                var inReach = Scenes
                    .FindAll<CountryballMinigameRebel>()
                    .Where(walker => !walker.IsDown && walker.Node.Position.X is > -9 and < 16)
                    .ToList();
                // Hostile walkers are always shot, the player's own only when told to.
                var target = inReach.Find(walker => walker.IsFriendly && shootFriend)
                    ?? inReach.Find(walker => !walker.IsFriendly);
                if (target != null)
                {
                    game.Tap(Driver.PixelOf(target.Node.Position.XY + new Vector2(0, 1.4f)));
                    shot += target.IsFriendly ? 0 : 1;
                }
                return shootFriend
                    ? Scenes.Find<MinigameWinLoseUI>() != null
                    : shot >= hostiles || Scenes.Find<MinigameWinLoseUI>() != null;
            },
            atMost: 90,
            what: "enough walkers"
        );
    }

    /// <summary>Runs the wall course at a frame rate, jumping each low wall in time, for as long as the bar runs.</summary>
    public static void RunCourse(
        this Driver game,
        bool jumpLowWalls = true,
        float seconds = 15,
        float frameSeconds = Driver.FrameSeconds
    )
    {
        // The bar fills in the course's 15 seconds.
        var share = seconds / 15;
        var centre = Display.Current.Size / 2;
        for (var waited = 0f; waited < 30; waited += frameSeconds)
        {
            var runner = Scenes.Find<CharacterMover>();
            if (
                runner == null
                || UI.ProgressUI.Instance.progressSlider.Value >= share
                || Scenes.Find<MinigameWinLoseUI>() != null
            )
                return;
            var x = runner.Node.Position.X;
            var next = Scenes
                .ActiveNodes()
                .Where(node => node.Tag == CharacterMover.WallTag && node.Position.X + 1.5f > x - 1.7f)
                .MinBy(node => node.Position.X);
            // A jump carries the ball about 14 units above a low wall's top; take off 8 units before the wall, so
            // that the top of the arc is over it.
            if (
                jumpLowWalls
                && next is { Position.Y: WallSpawner.LowY }
                && next.Position.X - x is > 7 and < 10
                && runner.IsGrounded
            )
                game.Host.Input.Press(centre);
            game.Step(1, frameSeconds);
            game.Host.Input.Release(centre);
        }
        throw new PlaytestException("The course never ended.");
    }

    /// <summary>Runs the whole wall course and taps at the end of the sprint, which wins it.</summary>
    public static void WinCourse(this Driver game)
    {
        game.RunCourse();
        game.Wait(0.3f);
        game.Tap(Display.Current.Size / 2);
        game.Tap(Display.Current.Size / 2);
    }

    /// <summary>Drags falling food onto the player's countryball until it has eaten this many, or drops a bomb on it.</summary>
    public static void Feed(this Driver game, int fruits, bool dropBomb = false)
    {
        // The bar counts what was eaten: 0.8 of its 10 a fruit.
        int Eaten() => (int)MathF.Round(UI.ProgressUI.Instance.progressSlider.Value * 12.5f);
        game.WaitUntil(
            () =>
            {
                var ball = HealerMiniGame.Current?.CountryballTransform;
                var food = Scenes
                    .FindAll<Fruit>()
                    .FirstOrDefault(fruit =>
                        fruit.IsRunning && fruit.isBomb == dropBomb && fruit.Node.Position.Y is < 6 and > -2
                    );
                if (ball != null && food != null)
                    game.Drag(
                        Driver.PixelOf(food.Node.Position.XY),
                        Driver.PixelOf(ball.Position.XY + new Vector2(0, 1.9f)),
                        frames: 8
                    );
                game.Step();
                return dropBomb
                    ? Scenes.Find<MinigameWinLoseUI>() != null
                    : Eaten() >= fruits || Scenes.Find<MinigameWinLoseUI>() != null;
            },
            atMost: 60,
            what: "enough food"
        );
    }

    /// <summary>Waits for the five notes, then presses them back, or presses a wrong one first.</summary>
    public static void PlayNotes(this Driver game, bool wrongFirst = false)
    {
        var control = Scenes.Find<ManaMiniGameControl>()!;
        game.WaitUntil(
            () => control.state == ManaMiniGameControl.State.WaitingForInput,
            atMost: 15,
            what: "the player's turn"
        );
        string[] names = ["Left", "Right", "Up"];
        foreach (var note in control.indicatorsList.ToList())
        {
            var press = wrongFirst ? (note + 1) % 3 : note;
            game.Tap(names[(int)press]);
            if (wrongFirst)
                break;
        }
        game.Step(4);
    }
}
