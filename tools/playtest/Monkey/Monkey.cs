namespace Orvik.Playtest;

/// <summary>
/// Random presses, drags, keys and restarts, mostly on the controls that a person can see. It fails on a logged error
/// or on a screen that offers no way on for a long while, and lists the scenes it reached.
/// </summary>
static class Monkey
{
    /// <summary>How long a screen may show no control at all before it counts as a dead end.</summary>
    const float DeadEndSeconds = 45;

    public static int Run(Options options)
    {
        var seed = options.Number("seed", 1);
        var minutes = options.Number("minutes", 5);
        var reached = new SortedSet<string>(StringComparer.Ordinal);
        var random = new Random(seed);
        using var game = Driver.Game(seed);
        var (elapsed, stuck) = (0f, 0f);
        var size = game.Host.Display.Size;
        try
        {
            while (elapsed < minutes * 60)
            {
                foreach (var name in Scenes.LoadedNames)
                    reached.Add(name);
                var controls = Scenes
                    .FindAll<Engine.Control>()
                    .Where(control => control.IsUsable && Driver.CanReach(control.Node))
                    .ToList();
                stuck = controls.Count == 0 ? stuck : 0;
                var roll = random.NextDouble();
                if (controls.Count > 0 && roll < 0.8)
                    game.Tap(Driver.PixelOf(controls[random.Next(controls.Count)].Node));
                else if (roll < 0.88)
                    game.Tap(Anywhere());
                else if (roll < 0.94)
                    game.Drag(Anywhere(), Anywhere(), random.Next(4, 20));
                else if (roll < 0.97)
                    game.Roll(Anywhere(), random.Next(-3, 4));
                else if (roll < 0.995)
                    game.Press(Key.Escape);
                else
                    game.Restart();
                var wait = random.Next(2, 40) * Driver.FrameSeconds;
                game.Wait(wait);
                elapsed += wait + 3 * Driver.FrameSeconds;
                if (controls.Count == 0 && (stuck += wait) > DeadEndSeconds)
                    throw new PlaytestException(
                        $"No way on from {string.Join(", ", Scenes.LoadedNames)} for {DeadEndSeconds} s."
                    );
                if (game.Errors.Count > 0)
                    throw new PlaytestException($"An error in {string.Join(", ", Scenes.LoadedNames)}.");
            }
        }
        catch (PlaytestException failure)
        {
            Console.Error.WriteLine(failure.Message);
            foreach (var error in game.Errors.Distinct().Take(5))
                Console.Error.WriteLine(error);
            Console.WriteLine(
                $"monkey: seed {seed}, failed after {elapsed / 60:0.0} min; reached {string.Join(" ", reached)}"
            );
            return 1;
        }
        Console.WriteLine($"monkey: seed {seed}, {minutes} min without a fault; reached {string.Join(" ", reached)}");
        return 0;

        Vector2 Anywhere() => new((float)random.NextDouble() * size.X, (float)random.NextDouble() * size.Y);
    }
}
