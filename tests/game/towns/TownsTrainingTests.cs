/*
 * Plays the four training minigames through a scripted driver and checks their rewards, losses,
 * pacing, layout and retries. InParis starts a campaign for each test, and BeginTraining must
 * follow before a test looks up a minigame's objects or the camera's view. Some tests play a game
 * out with taps and drags, while others measure the scene or call the minigame directly. Player
 * figures are read through GameManager.Instance, so a campaign must have begun before Stats or
 * France is used.
 */
using Orvik.Control;
using Orvik.Core;
using Orvik.Data;
using Orvik.Minigame;
using Orvik.Mobs;
using Orvik.Movement;
using Orvik.UI.Box;

namespace Orvik.Tests;

public sealed class TownsTrainingTests
{
    /// <summary>A campaign of France, standing in Paris, with gold for the barracks.</summary>
    static Driver InParis()
    {
        var game = Driver.Game().BeginCampaign(GameMode.Campaign1914, "France");
        // Written before the visit, so the preference is already in place when the town opens.
        Prefs.SetInt("TerrainTutorial", 1);
        game.Visit("paris");
        return game;
    }

    static PlayerStats Stats => GameManager.Instance.GetPlayerData().playerStats;

    static CountryballData France => GameManager.Instance.GetPlayer();

    [Theory]
    [InlineData(GameScene.MiniGameAttackScene)]
    [InlineData(GameScene.MiniGameDefenceScene)]
    [InlineData(GameScene.TavernaMiniGameHpScene)]
    [InlineData(GameScene.TavernaMiniGameScene)]
    public void Each_training_game_is_won_by_taps_and_drags_and_pays_once(GameScene scene)
    {
        using var game = InParis();
        (Stats.health, Stats.mana) = (40, 10);
        // The tuple copies the numbers, so rewards paid into Stats later leave it unchanged.
        // Health and mana are checked apart, against the 40 and 10 set above.
        var before = (Stats.attack, Stats.defense, Stats.maxHealth, Stats.maxMana);
        game.BeginTraining(scene);
        switch (scene)
        {
            case GameScene.MiniGameAttackScene:
                game.ShootWalkers(20);
                break;
            case GameScene.MiniGameDefenceScene:
                game.WinCourse();
                break;
            case GameScene.TavernaMiniGameHpScene:
                game.Feed(14);
                break;
            default:
                game.PlayNotes();
                break;
        }
        // The dance announces its win through a node named Result, while the other three games are
        // read through the labels of the result box.
        if (scene == GameScene.TavernaMiniGameScene)
            game.WaitUntil(() => Scenes.FindByName("Result") is { Active: true }, atMost: 3, what: "the won panel");
        else
            Assert.Contains(
                LocalizationManager.GetLongText("well_done"),
                game.ResultBox().Node.FindAllInChildren<Label>().Select(label => label.Text)
            );
        // The extra two seconds give a second payment time to arrive, which the exact sums below
        // would then expose.
        game.Wait(2);

        // Only the attack and defence games raise lasting figures. With an attack of 10 and a
        // bonus of 2, 12 passes, while 14 from a double payment fails.
        var expected = scene switch
        {
            GameScene.MiniGameAttackScene => before with { attack = before.attack + France.attackTrainingBonus },
            GameScene.MiniGameDefenceScene => before with
            {
                defense = before.defense + France.defenseTrainingBonus,
                maxHealth = before.maxHealth + France.healthTrainingBonus,
            },
            _ => before,
        };
        Assert.Equal(expected, (Stats.attack, Stats.defense, Stats.maxHealth, Stats.maxMana));
        // Winning the feast fills health to the maximum; after the other games it must still be
        // the 40 set at the start. Mana follows the same rule for the dance, with 10.
        Assert.Equal(scene == GameScene.TavernaMiniGameHpScene ? Stats.maxHealth : 40, Stats.health);
        Assert.Equal(scene == GameScene.TavernaMiniGameScene ? Stats.maxMana : 10, Stats.mana);
        if (scene != GameScene.TavernaMiniGameScene)
            Assert.Single(Scenes.FindAll<MinigameWinLoseUI>(), box => box.IsAlive);
    }

    [Theory]
    [InlineData(GameScene.MiniGameAttackScene, "dead_friend")]
    [InlineData(GameScene.MiniGameDefenceScene, "maybe_next_time")]
    [InlineData(GameScene.TavernaMiniGameHpScene, "maybe_next_time")]
    [InlineData(GameScene.TavernaMiniGameScene, "mana_lost")]
    public void Each_training_game_is_lost_by_taps_and_drags_and_gives_nothing(GameScene scene, string reason)
    {
        using var game = InParis();
        (Stats.health, Stats.mana) = (40, 10);
        // Health and mana belong to this snapshot, since a loss must leave even the lowered 40 and
        // 10 as they were.
        var before = (Stats.attack, Stats.defense, Stats.health, Stats.maxHealth, Stats.mana, Stats.maxMana);
        game.BeginTraining(scene);
        switch (scene)
        {
            case GameScene.MiniGameAttackScene:
                game.ShootWalkers(0, shootFriend: true);
                break;
            case GameScene.MiniGameDefenceScene:
                game.RunCourse(jumpLowWalls: false);
                break;
            case GameScene.TavernaMiniGameHpScene:
                game.Feed(0, dropBomb: true);
                // The food goes on falling behind the box, and a second bomb must not end the game again.
                game.Wait(3);
                break;
            default:
                game.PlayNotes(wrongFirst: true);
                break;
        }
        game.Wait(1);
        Assert.Contains(LocalizationManager.GetLongText(reason), game.Texts);
        Assert.Equal(before, (Stats.attack, Stats.defense, Stats.health, Stats.maxHealth, Stats.mana, Stats.maxMana));
        // No IsAlive filter here, so a second box fails the test whatever its state.
        if (scene != GameScene.TavernaMiniGameScene)
            Assert.Single(Scenes.FindAll<MinigameWinLoseUI>());
    }

    [Fact]
    public void A_lost_feast_stays_lost_and_its_food_does_not_pile_up_below_the_screen()
    {
        using var game = InParis();
        Stats.health = 40;
        game.BeginTraining(GameScene.TavernaMiniGameHpScene);
        var feast = HealerMiniGame.Instance;
        // Calling the explosion directly ends the feast at once, without waiting for a bomb to
        // fall.
        feast.BombExplode();
        // The blast is the countryball's own copy; the scene's effect stays unplayed where it stands.
        Assert.True(feast.CountryballTransform!.Child("Bomb PFX").Get<Particles>().IsPlaying);
        Assert.False(feast.bombParticle.IsPlaying);
        var box = game.ResultBox();
        // The feast is already lost here, so a late catch, a second bomb and a late win must all
        // be ignored: no new box and no healing.
        feast.IncreaseScore();
        feast.BombExplode();
        feast.OnWin();
        game.Wait(20);

        // Compares with the box found earlier, so an added box and a replaced one both fail.
        Assert.Equal([box], Scenes.FindAll<MinigameWinLoseUI>());
        Assert.Equal(40, Stats.health);
        // The lower bound matters: with no fruit left, the check on heights below would pass
        // without testing anything.
        Assert.InRange(Scenes.FindAll<Fruit>().Count, 1, 12);
        Assert.All(Scenes.FindAll<Fruit>(), fruit => Assert.True(fruit.Node.Position.Y > -10));
    }

    [Theory]
    [InlineData(1 / 30f)]
    [InlineData(1 / 60f)]
    [InlineData(1 / 144f)]
    public void Every_low_wall_can_be_jumped_and_every_high_one_run_under_at_any_frame_rate(float frameSeconds)
    {
        using var game = InParis();
        game.BeginTraining(GameScene.MiniGameDefenceScene);
        game.RunCourse(frameSeconds: frameSeconds);
        Assert.Null(Scenes.Find<MinigameWinLoseUI>());
        // A missing result box alone would also fit a runner stuck early in the course, so the
        // distance covered is checked too.
        Assert.InRange(Scenes.Find<CharacterMover>()!.Node.Position.X, 290, 330);
    }

    [Fact]
    public void The_course_ends_in_sight_of_the_ground_with_a_finish_and_a_call_to_tap_that_a_tap_answers()
    {
        using var game = InParis();
        game.BeginTraining(GameScene.MiniGameDefenceScene);
        game.RunCourse();
        // This course ends in the middle of a jump, which once left the view up in the air with no ground in it.
        Assert.True(Scenes.Find<CharacterMover>()!.Node.Position.Y > -4, "The course no longer ends in the air.");
        game.Wait(1.5f);

        // Long after the ball has sprinted out of sight.
        var view = Camera.Main!.View;
        // The fixed height -8 is tested against a range made from the view: at least half a unit
        // above its bottom and 8 below its top. A view from -10 to 10 gives -9.5 to 2 and passes;
        // one from -5 to 15 starts at -4.5 and fails.
        Assert.InRange(-8f, view.Min.Y + 0.5f, view.Max.Y - 8);
        Assert.InRange(Scenes.FindByName("Finish")!.Position.X, view.Min.X, view.Max.X);
        var prompt = Scenes.FindByName("Finish Prompt")!;
        Assert.True(prompt.IsActiveInScene);
        Assert.Contains(LocalizationManager.GetLongText("def_minigame_finish"), game.Texts);
        // The course is over but no result may show yet; the tap below has to bring it.
        Assert.Null(Scenes.Find<MinigameWinLoseUI>());
        game.Tap(Display.Current.Size / 2 + new Vector2(0, 200));
        game.ResultBox();
        Assert.False(prompt.IsActiveInScene);
    }

    [Fact]
    public void Every_walker_comes_into_view_at_once_and_even_the_fastest_leaves_time_to_shoot_it()
    {
        using var game = InParis();
        game.BeginTraining(GameScene.MiniGameAttackScene);
        var view = Camera.Main!.View;
        var basePoint = Scenes.Find<AttackMinigameBasePoint>()!.Node.Position.XY;
        foreach (var start in Scenes.Find<AttackMiniGame>()!.spawnPoints)
        {
            // A walker is about two units across: half of it shows from the first frame.
            Assert.InRange(start.Position.X, view.Max.X - 1, view.Max.X + 1);
            Assert.InRange(start.Position.Y, view.Min.Y + 1, view.Max.Y - 1);
            // The base's box reaches one unit out from its middle.
            var seconds = (start.Position.X - 1 - (basePoint.X + 1)) / CountryballMinigameRebel.MaxSpeed;
            // The gap runs from the walker's front edge to the base's near edge, so two units come
            // off the distance between middles. At 20 units apart and a top speed of 10, that is
            // 18 / 10 = 1.8 s, which passes. Slower walkers only take longer.
            Assert.True(seconds > 1.2f, $"A walker from {start.Position} reaches the base in {seconds} s.");
        }
    }

    [Fact]
    public void Walkers_at_the_base_walk_on_and_go_two_seconds_later_and_the_first_hostile_one_loses()
    {
        using var game = InParis();
        game.BeginTraining(GameScene.MiniGameAttackScene);
        // Holds each walker once, with the X where it was first seen leaving, in the order they
        // were noticed.
        var leaving = new List<(CountryballMinigameRebel Walker, float X)>();
        var hostile = "";
        // The condition also records what it sees, so it must go through all walkers on each poll
        // before it answers.
        game.WaitUntil(
            () =>
            {
                foreach (var walker in Scenes.FindAll<CountryballMinigameRebel>())
                {
                    if (walker.IsLeaving && !leaving.Exists(seen => seen.Walker == walker))
                        leaving.Add((walker, walker.Node.Position.X));
                    // Only the first hostile name is kept, because the losing message is expected
                    // to name that country.
                    if (walker.IsLeaving && !walker.IsFriendly && hostile == "")
                        hostile = walker.Country.Name;
                }
                return hostile != "";
            },
            atMost: 60,
            what: "a hostile walker at the base"
        );
        game.Wait(1.5f);
        // Anyone still alive must have gone on more than 5 units to the left: one noted at X = -6
        // has to be below -11.
        Assert.All(leaving, seen => Assert.True(!seen.Walker.IsAlive || seen.Walker.Node.Position.X < seen.X - 5));
        // The last entry was added in the poll that ended the wait, so it has been leaving for
        // about 1.5 s and must still exist. The next 0.7 s takes it to 2.2 s, past the two-second
        // limit.
        Assert.True(leaving[^1].Walker.IsAlive);
        game.Wait(0.7f);
        Assert.All(leaving, seen => Assert.False(seen.Walker.IsAlive));
        Assert.Contains(LocalizationManager.GetLongText("passed_your_land", hostile), game.Texts);
        Assert.Single(Scenes.FindAll<MinigameWinLoseUI>());
    }

    [Fact]
    public void Every_falling_fruit_starts_in_view_and_stays_there_long_enough_to_be_caught()
    {
        using var game = InParis();
        game.BeginTraining(GameScene.TavernaMiniGameHpScene);
        var view = Camera.Main!.View;
        var ball = HealerMiniGame.Instance.CountryballTransform!.Position;
        foreach (var drop in HealerMiniGame.Instance.spawnPointTransforms)
        {
            Assert.InRange(drop.Position.X, view.Min.X + 1, view.Max.X - 1);
            // The heaviest food falls at three times gravity; it must be in view for most of a second before it
            // passes the countryball.
            var seconds = MathF.Sqrt(2 * (view.Max.Y - ball.Y) / (3 * Physics.Gravity));
            // Time to fall a distance d from rest is the root of 2d / a, with a at three times
            // gravity. With gravity 10, a drop of 12 units takes about 0.89 s and passes, while 9
            // units take about 0.77 s and fail.
            Assert.True(seconds > 0.8f, $"Food from {drop.Position} passes in {seconds} s.");
        }
    }

    [Fact]
    public void The_dance_leaves_time_to_answer_five_notes_at_a_steady_pace()
    {
        using var game = InParis();
        game.BeginTraining(GameScene.TavernaMiniGameScene);
        var dance = Scenes.Find<ManaMiniGameControl>()!;
        game.WaitUntil(() => dance.state == ManaMiniGameControl.State.WaitingForInput, atMost: 15);
        // Indexed by the note's enum number, so this order has to match the enum's values.
        string[] buttons = ["Left", "Right", "Up"];
        // Loops over a copy, so a change to the dance's own list during the taps cannot break the
        // loop.
        foreach (var note in dance.indicatorsList.ToList())
        {
            // The pause comes before each tap, the first included, so five notes take 6 s in all.
            game.Wait(1.2f);
            game.Tap(buttons[(int)note]);
        }
        game.Step(3);
        Assert.Equal(ManaMiniGameControl.State.YouWin, dance.state);
    }

    [Fact]
    public void Each_note_of_the_dance_shows_apart_from_the_next_and_is_counted_so_equal_ones_read_as_two()
    {
        using var game = InParis();
        game.BeginTraining(GameScene.TavernaMiniGameScene);
        var dance = Scenes.Find<ManaMiniGameControl>()!;
        // The lit mark each time the card shows a note after standing empty.
        var counted = new List<int>();
        // Remembers the previous poll, so a note is counted only when the card goes from empty to
        // shown.
        var wasShown = false;
        game.WaitUntil(
            () =>
            {
                var shown = dance.indicatorImage.Sprite != null && dance.indicatorImage.Color.A > 0;
                // Two notes without a gap between them would count as one and leave an index out
                // of the list. If no mark is blue, FindIndex gives -1, which fails the final
                // comparison too.
                if (shown && !wasShown)
                    counted.Add(Array.FindIndex(dance.notePips, pip => pip.Color == UI.Palette.Blue));
                wasShown = shown;
                return dance.state == ManaMiniGameControl.State.WaitingForInput;
            },
            atMost: 15
        );
        Assert.Equal([0, 1, 2, 3, 4], counted);
    }

    /// <summary>
    /// The amounts sit on the edge of the price: 75 and 80 pay exactly and leave 0, while 74 is one
    /// short of 75.
    /// </summary>
    [Theory]
    [InlineData(GameScene.MiniGameAttackScene, 75)]
    [InlineData(GameScene.MiniGameDefenceScene, 80)]
    [InlineData(GameScene.MiniGameAttackScene, 74)]
    public void A_retry_pays_the_price_again_or_without_it_returns_to_the_barracks(GameScene scene, float gold)
    {
        using var game = InParis();
        game.BeginTraining(scene);
        if (scene == GameScene.MiniGameAttackScene)
            game.ShootWalkers(0, shootFriend: true);
        else
            game.RunCourse(jumpLowWalls: false);
        // Set after the loss, so nothing spent earlier affects the sum. The inner assignment also
        // yields its value, which gives the player data and the resource manager the same gold.
        ResourceManager.Instance.SetGold(GameManager.Instance.GetPlayerData().gold = gold);
        var box = game.ResultBox();
        game.Wait(0.5f);
        game.Tap(box.retryButton);
        game.WaitUntil(() => !box.IsAlive, atMost: 3, what: "the box to close");
        var price = scene == GameScene.MiniGameAttackScene ? 75 : 80;
        var again = gold >= price;
        game.WaitForScene(again ? scene : GameScene.BarracksScene);
        // A refused retry must cost nothing: 74 stays 74.
        Assert.Equal(again ? gold - price : gold, GameManager.Instance.GetPlayerData().gold);
        if (!again)
            Assert.Contains(LocalizationManager.GetLongText("no_money"), game.Texts);
    }
}
