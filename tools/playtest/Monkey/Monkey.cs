/*
 * Plays the game by chance, one seed after another, and sums up what was reached. Run calls
 * RunSeed for each seed, which starts a game of its own and takes turns: it names the screen by
 * Kinds, collects the usable controls, makes one move, lets game time pass and checks for errors
 * and dead ends. A move is an Errand to another kind of screen, LookForTheWayOut or PressAtRandom,
 * and its choices come from the seed's one Random. Trouble travels as a PlaytestException, which
 * RunSeed turns into a failed seed. Each seed fills its own Coverage, merged into the one that Run
 * prints.
 */
using System.Diagnostics;
using System.Text.RegularExpressions;
using Orvik.Control;
using Orvik.Core;

namespace Orvik.Playtest;

/// <summary>
/// Random presses, drags, keys and restarts, mostly on the controls that a person can see, now and then setting off
/// for a kind of screen that it has seen least. It fails on a logged error, or on a screen that it cannot leave by
/// its back buttons and Escape, and lists the kinds of screen and the scenes it reached.
/// </summary>
static partial class Monkey
{
    /// <summary>How long a screen may show no control at all before it counts as a dead end.</summary>
    const float DeadEndSeconds = 45;

    /// <summary>After this long on the same screens, the monkey looks for the way out as a person would.</summary>
    const float RestlessSeconds = 240;

    /// <summary>On average, how often it sets off for another kind of screen.</summary>
    const float ErrandSeconds = 60;

    /// <summary>
    /// Returns the exit code: 1 if at least one seed failed, otherwise 0.
    /// </summary>
    public static int Run(Options options)
    {
        var first = options.Number("seed", 1);
        var seeds = options.Number("seeds", 1);
        var minutes = options.Number("minutes", 5);
        var coverage = new Coverage();
        var watch = Stopwatch.StartNew();
        // Counting is what runs the seeds, in order and once each; with seed 5 and seeds 3 it
        // plays 5, 6 and 7.
        var failed = Enumerable.Range(first, seeds).Count(seed => !RunSeed(seed, minutes, coverage));
        Console.WriteLine("monkey: time on each kind of screen, in minutes of game time:");
        foreach (var (kind, _) in Kinds)
            Console.WriteLine($"  {kind, -18} {coverage.Seconds.GetValueOrDefault(kind) / 60, 7:0.0}");
        // A kind has a key in Seconds only once time was spent on it, so a missing key means it
        // was never reached.
        var missed = Kinds.Select(kind => kind.Name).Where(kind => !coverage.Seconds.ContainsKey(kind)).ToList();
        if (missed.Count > 0)
            Console.WriteLine($"monkey: never reached {string.Join(", ", missed)}");
        Console.WriteLine($"monkey: scenes reached {string.Join(" ", coverage.Scenes)}");
        // The total also holds the time "between screens", which the table above leaves out
        // because it is not in Kinds.
        Console.WriteLine(
            $"monkey: {seeds} seed(s), {coverage.Seconds.Values.Sum() / 3600:0.00} h of game time in "
                + $"{watch.Elapsed.TotalMinutes:0.0} min; {seeds - failed} passed, {failed} failed"
        );
        return failed > 0 ? 1 : 0;
    }

    /// <summary>
    /// Plays one seed and returns whether it passed. Only a PlaytestException counts as a failed
    /// seed; another exception goes on to the caller.
    /// </summary>
    static bool RunSeed(int seed, int minutes, Coverage coverage)
    {
        var random = new Random(seed);
        using var game = Driver.Game(seed);
        var size = game.Host.Display.Size;
        // All in seconds of game time: played so far, without a usable control, and on the same
        // screen.
        var (elapsed, stuck, still) = (0f, 0f, 0f);
        var screen = "";
        var seen = new Coverage();
        var presses = new Dictionary<string, int>();
        try
        {
            // Checked only between turns, so the last move or errand may run past the limit.
            while (elapsed < minutes * 60)
            {
                var kind = KindShown();
                // The scene names are sorted so that their loading order makes no difference. A
                // change of kind or of loaded scenes makes this text differ, which sets the time
                // on the screen back to zero.
                var shown = $"{kind}: {string.Join(", ", Scenes.LoadedNames.Order(StringComparer.Ordinal))}";
                (still, screen) = shown == screen ? (still, screen) : (0, shown);
                var controls = Scenes
                    .FindAll<Engine.Control>()
                    .Where(control => control.IsUsable && Driver.CanReach(control.Node))
                    .ToList();
                // Only cleared here; the time without controls is added after the move, below.
                stuck = controls.Count == 0 ? stuck : 0;

                // From 2 to 39 frames. The chance of an errand grows with the wait, which keeps
                // the rate even over game time: a wait of 30 frames is 0.5 s, so the chance is 0.5
                // / 60, or 1 in 120.
                var wait = random.Next(2, 40) * Driver.FrameSeconds;
                if (random.NextDouble() < wait / ErrandSeconds)
                {
                    // Up to 59 s of chance is added to each kind's time, so that close ones take
                    // turns: 10 s plus 5 beats 0 s plus 20. A kind seen at least 60 s longer than
                    // another cannot be picked.
                    var errand = Kinds.MinBy(other => seen.Seconds.GetValueOrDefault(other.Name) + random.Next(60));
                    // This never equals the text built from a kind and its scenes, so the next
                    // turn counts as a new screen.
                    screen = $"{errand.Name}, on the way";
                    Errand(game, errand.Name, random);
                    // The errand began with a restart, so the clock counts from it.
                    elapsed += Time.Now;
                    // The way there counts for no kind; the kind earns time only when a later turn
                    // finds it showing.
                    seen.Add("between screens", Time.Now);
                    continue;
                }
                // A screen seen much longer than the rest bores a person too.
                var isBored =
                    seen.Seconds.GetValueOrDefault(kind) > 60 + 2 * seen.Seconds.Values.DefaultIfEmpty().Average();
                // A restless monkey looks for the way out on every turn, a bored one on about half
                // of them. If the kinds seen so far average 30 s, boredom begins above 60 + 2 * 30
                // = 120 s.
                if (still > RestlessSeconds || isBored && random.NextDouble() < 0.5)
                    LookForTheWayOut(game, controls, random);
                else
                    PressAtRandom(game, controls, random, Anywhere, presses);
                game.Wait(wait);
                // The move itself is counted as the three frames of a tap, whichever move it was.
                var spent = wait + 3 * Driver.FrameSeconds;
                elapsed += spent;
                still += spent;
                seen.Add(kind, spent);
                // The left side guards the sum, so the time grows only on turns that began without
                // a control.
                if (controls.Count == 0 && (stuck += wait) > DeadEndSeconds)
                    throw new PlaytestException($"No control at all on {screen} for {DeadEndSeconds} s.");
                // The search for exits starts after 240 s on one screen and has 45 s more to
                // succeed before the seed fails.
                if (still > RestlessSeconds + DeadEndSeconds)
                    throw new PlaytestException($"No way out of {screen} by back buttons and Escape.");
                // The driver only collects logged errors, so they are looked for after each move,
                // while the screen they belong to is still known.
                if (game.Errors.Count > 0)
                    throw new PlaytestException($"An error on {screen}.");
            }
        }
        catch (PlaytestException failure)
        {
            Console.Error.WriteLine($"monkey: seed {seed}, after {elapsed / 60:0.0} min: {failure.Message}");
            // The list has to be emptied before the game is disposed, because Dispose throws if
            // errors are left, and that would leave RunSeed and end the whole run. ExpectError
            // throws when it finds none, hence the check of the count.
            foreach (var error in game.Errors.Distinct().Take(5))
                Console.Error.WriteLine(error);
            // Errors already told are not told again when the game closes.
            if (game.Errors.Count > 0)
                game.ExpectError("");
            return false;
        }
        finally
        {
            // Done for failed seeds too, so their time counts in the summary.
            coverage.Merge(seen);
            Console.WriteLine($"monkey: seed {seed}, {elapsed / 60:0.0} min; reached {string.Join(" ", seen.Kinds)}");
        }
        return true;

        Vector2 Anywhere() => new((float)random.NextDouble() * size.X, (float)random.NextDouble() * size.Y);
    }

    static void PressAtRandom(
        Driver game,
        List<Engine.Control> controls,
        Random random,
        Func<Vector2> anywhere,
        Dictionary<string, int> presses
    )
    {
        // With controls on the screen the shares are 80% a control, 8% a tap anywhere, 6% a drag,
        // 3% the wheel, 2.5% Escape and 0.5% a restart. Without controls the first share falls to
        // the tap anywhere, which then gets 88%.
        var roll = random.NextDouble();
        // Taps the pixel, not the node: tapping a node waits for it to be reachable and to rest,
        // and fails if it stays covered.
        if (controls.Count > 0 && roll < 0.8)
            game.Tap(Driver.PixelOf(Curious(controls, random, presses).Node));
        else if (roll < 0.88)
            game.Tap(anywhere());
        else if (roll < 0.94)
            game.Drag(anywhere(), anywhere(), random.Next(4, 20));
        else if (roll < 0.97)
            game.Roll(anywhere(), random.Next(-3, 4));
        else if (roll < 0.995)
            game.Press(Key.Escape);
        else
            game.Restart();
    }

    /// <summary>A control at random, one pressed less often before more likely, as a curious person would.</summary>
    static Engine.Control Curious(List<Engine.Control> controls, Random random, Dictionary<string, int> presses)
    {
        // A control pressed n times weighs 1 / (1 + n), so it grows less likely but never
        // impossible. Presses of 0, 1 and 3 give weights of 1, 0.5 and 0.25.
        var weights = controls.Select(control => 1.0 / (1 + presses.GetValueOrDefault($"{control.Node}"))).ToList();
        var roll = random.NextDouble() * weights.Sum();
        // Stands if rounding leaves the roll at zero or above after the last weight. The list must
        // not be empty; the caller checks that.
        var chosen = controls[^1];
        for (var i = 0; i < controls.Count; i++)
        {
            // With those weights, which add up to 1.75, a roll of 1.4 drops to 0.4 and then to
            // -0.1, so the second control is chosen.
            if ((roll -= weights[i]) < 0)
            {
                chosen = controls[i];
                break;
            }
        }
        // Counted under the node's text, not the object, so the count outlives a screen that is
        // closed and built again.
        var path = $"{chosen.Node}";
        presses[path] = presses.GetValueOrDefault(path) + 1;
        return chosen;
    }

    /// <summary>What a person does to leave a screen: a back or close button, a yes to its question, or Escape.</summary>
    static void LookForTheWayOut(Driver game, List<Engine.Control> controls, Random random)
    {
        var exits = controls.Where(control => WayOut().IsMatch(control.Node.Name)).ToList();
        // With an exit in sight the shares are 75% an exit, 12.5% Escape and 12.5% any control;
        // without one, Escape and any control get half each. If there is no control either, half
        // of the turns do nothing but wait.
        if (exits.Count > 0 && random.NextDouble() < 0.75)
            game.Tap(Driver.PixelOf(exits[random.Next(exits.Count)].Node));
        else if (random.NextDouble() < 0.5)
            game.Press(Key.Escape);
        else if (controls.Count > 0)
            game.Tap(Driver.PixelOf(controls[random.Next(controls.Count)].Node));
    }

    /// <summary>
    /// Matches anywhere in a node's name and in either case, so "menu_help" counts as a way out
    /// because of its "menu".
    /// </summary>
    [GeneratedRegex(
        "back|close|exit|leave|to_map|to_menu|menu|pause|surrender|resume|continue|yes|ok|door",
        RegexOptions.IgnoreCase
    )]
    private static partial Regex WayOut();

    /// <summary>The kinds of screen, each known by its scenes or by the controls that only it shows.</summary>
    static readonly (string Name, Func<bool> IsShown)[] Kinds =
    [
        ("help", () => Driver.Reachable("help_next") != null),
        ("settings", () => Driver.Reachable("settings_save") != null),
        ("battle", () => IsIn(GameScene.CombatScene, GameScene.BattlePreviewScene)),
        ("minigame", () =>
            IsIn(
                GameScene.MiniGameAttackScene,
                GameScene.MiniGameDefenceScene,
                GameScene.TavernaMiniGameScene,
                GameScene.TavernaMiniGameHpScene
            )
        ),
        ("building interior", () =>
            IsIn(
                GameScene.BarracksScene,
                GameScene.TavernaScene,
                GameScene.MilitaryCampScene,
                GameScene.FactoryScene,
                GameScene.ShopUIScene,
                GameScene.StatsScene,
                GameScene.DeckScene
            )
        ),
        ("town", () => Scenes.Find<TerrainManager>() != null),
        ("campaign map", () => IsIn(GameScene.CampaignMapScene)),
        ("playground", () => IsIn(GameScene.PlaygroundScene)),
        ("load screen", () => IsIn(GameScene.LoaderSlotsScene)),
        ("collection", () => IsIn(GameScene.CollectionsScene)),
        ("menus", () =>
            IsIn(GameScene.GameModesUIScene, GameScene.CharacterSelectionScene, GameScene.CampaignsInfoScene)
            || Driver.Reachable("menu_load") != null
        ),
        ("title", () => IsIn(GameScene._MainMenuScene)),
    ];

    /// <summary>
    /// The first match in Kinds wins, so their order matters: with the title scene loaded and
    /// "menu_load" reachable the answer is "menus", because that stands before "title". If none
    /// matches, the default tuple has a null name, which becomes "between screens".
    /// </summary>
    static string KindShown() => Kinds.FirstOrDefault(kind => kind.IsShown()).Name ?? "between screens";

    static bool IsIn(params GameScene[] scenes) => scenes.Any(scene => Scenes.IsLoaded(scene.ToString()));

    /// <summary>Closes the game and goes to a kind of screen by the presses of a person who knows the way.</summary>
    static void Errand(Driver game, string kind, Random random)
    {
        // Restarting makes each errand start from the same place, whatever was open before. The
        // data folder stays, so what was saved there is kept.
        game.Restart();
        game.Wait(1);
        // The cases must match the names in Kinds. "title" has none, as the restart already leads
        // there.
        switch (kind)
        {
            case "help":
                game.OpenMenu();
                game.Tap("menu_help");
                break;
            case "settings":
                game.Tap("settings");
                break;
            case "battle":
                SeeTheLessons();
                game.BeginMapBattle(soldiers: random.Next(4));
                break;
            case "minigame":
                InParis(game);
                game.BeginTraining(
                    random.GetItems(
                        [
                            GameScene.MiniGameAttackScene,
                            GameScene.MiniGameDefenceScene,
                            GameScene.TavernaMiniGameScene,
                            GameScene.TavernaMiniGameHpScene,
                        ],
                        1
                    )[0]
                );
                break;
            case "building interior":
                InParis(game);
                var (building, inside) = random.GetItems(
                    [
                        ("Card Shop", GameScene.ShopUIScene),
                        ("Military Camp", GameScene.MilitaryCampScene),
                        ("Factory", GameScene.FactoryScene),
                        ("Barracks", GameScene.BarracksScene),
                    ],
                    1
                )[0];
                game.Enter(building, inside);
                break;
            case "town":
                InParis(game);
                break;
            case "campaign map":
                // Drawn as a pair, so that a country is never combined with the other campaign's
                // mode.
                var (mode, country) = random.GetItems(
                    [
                        (GameMode.Campaign1914, "France"),
                        (GameMode.CampaignBalkans, "Greece"),
                        (GameMode.Campaign1914, "German Empire"),
                    ],
                    1
                )[0];
                // Gives the difficulties with the values 0 to 2.
                game.BeginCampaign(mode, country, (Orvik.UI.GameDifficulty)random.Next(3));
                break;
            case "playground":
                game.OpenMenu();
                game.Tap("menu_playground");
                game.WaitForScene(GameScene.PlaygroundScene);
                break;
            case "load screen":
                game.OpenMenu();
                game.Tap("menu_load");
                break;
            case "collection":
                game.OpenMenu();
                game.Tap("menu_collection");
                break;
            case "menus":
                game.OpenMenu();
                game.Tap("menu_campaigns");
                break;
        }
        // Lets the new screen settle before the next turn asks which kind is showing.
        game.Wait(1);
    }

    /// <summary>
    /// The shared way into a town, for the errands to the town itself, its buildings and the
    /// minigames. Each preference is set before the step that opens the screen it concerns.
    /// </summary>
    static void InParis(Driver game)
    {
        SeeTheLessons();
        game.BeginCampaign(GameMode.Campaign1914, "France");
        Prefs.SetInt("TerrainTutorial", 1);
        game.Visit("paris");
    }

    // A lesson box in front of the buttons would stop a person who knows the way no more than once.
    static void SeeTheLessons()
    {
        Prefs.SetInt(Orvik.Tutorial.MenuTutorials.MapKey, 1);
        Prefs.SetInt(Orvik.Tutorial.MenuTutorials.BattleKey, 1);
    }

    /// <summary>Game time spent on each kind of screen, and the scenes seen.</summary>
    sealed class Coverage
    {
        /// <summary>
        /// Holds the names in Kinds and also "between screens".
        /// </summary>
        public Dictionary<string, float> Seconds { get; } = [];
        public SortedSet<string> Scenes { get; } = new(StringComparer.Ordinal);

        /// <summary>
        /// Follows the order of Monkey.Kinds and leaves out "between screens". The hyphens keep a
        /// name whole in a list parted by spaces: "building-interior".
        /// </summary>
        public IEnumerable<string> Kinds =>
            Monkey.Kinds.Select(kind => kind.Name).Where(Seconds.ContainsKey).Select(kind => kind.Replace(' ', '-'));

        public void Add(string kind, float seconds)
        {
            Seconds[kind] = Seconds.GetValueOrDefault(kind) + seconds;
            // Takes the scenes loaded at the time of the call, which is after the move, while the
            // kind was named before it.
            Scenes.UnionWith(Engine.Scenes.LoadedNames);
        }

        public void Merge(Coverage other)
        {
            foreach (var (kind, seconds) in other.Seconds)
                Seconds[kind] = Seconds.GetValueOrDefault(kind) + seconds;
            Scenes.UnionWith(other.Scenes);
        }
    }
}
