/*
 * Checks the town's rules one at a time: movement, needs, buildings, work, saving and the player's
 * presses. Still opens a town and switches off each ball's behaviour tree, so states and needs
 * change only through the test and the rules under test. Tests of single tasks build them by hand
 * and tick them against a Blackboard made for one ball. Tests that need an untouched game, such as
 * those on saves and the tutorial, open the town without Still. Time passes only when a test
 * steps, waits or presses.
 */
using Orvik.Core;
using Orvik.Playground;
using Orvik.Playground.AI;
using static Orvik.Playtest.TownMoves;
using Comparison = Orvik.Playground.AI.CompareConditionTask.Comparison;
using State = Orvik.Playground.PlaygroundCountryball.State;

namespace Orvik.Tests;

/// <summary>The town's rules, with the behaviour tree switched off so that nobody changes their mind.</summary>
public sealed class TownRulesTests
{
    static Driver Still(int inhabitants, out List<PlaygroundCountryball> balls)
    {
        var game = Driver.Game().OpenTown(inhabitants);
        balls = Town.Countryballs;
        // The runner is switched off on each ball already in the town; one added later would still
        // follow its tree.
        foreach (var ball in balls)
            ball.Node.Get<BehaviourTreeRunner>().IsEnabled = false;
        return game;
    }

    /// <summary>
    /// Both coordinates take the same value, so the ball stands by two borders at once, in opposite
    /// corners for the two rows.
    /// </summary>
    [Theory]
    [InlineData(-119.5f)]
    [InlineData(119.5f)]
    public void A_patrol_by_the_edge_never_leaves_the_town(float corner)
    {
        using var game = Still(1, out var balls);
        var ball = balls[0];
        ball.Node.At(corner, corner);
        // Newcomers already patrol, so going through Active makes the ball enter Patrol anew from
        // the corner.
        ball.SetState(State.Active);
        ball.SetState(State.Patrol);
        // That makes 7200 steps, two minutes at sixty steps a second, enough for many destinations
        // to be picked.
        for (var frame = 0; frame < 60 * 120; frame++)
        {
            game.Step();
            foreach (var value in (ReadOnlySpan<float>)[ball.Destination.X, ball.Destination.Y])
                Assert.InRange(value, -TownLimits.Edge, TownLimits.Edge);
            // A ball without a path is put back in the corner, so the next destination is again
            // chosen from beside the edge.
            if (!ball.HasPath)
                ball.Node.At(corner, corner);
        }
    }

    /// <summary>
    /// Hunger and joy start at 50. Asleep, ten seconds bring them to 38 and 40, rates of 1.2 and 1
    /// a second. Laughing, joy gains 2 a second, hunger loses 1 and energy loses 1.5, from 50 to
    /// 35.
    /// </summary>
    [Theory]
    // Asleep in the open: energy hovers about 100 while hunger falls faster.
    [InlineData(State.Sleep, 99f, 99f, 102f, 50 - 12f, 40f)]
    // Laughing: joy rises, and energy falls half as fast again.
    [InlineData(State.Laugh, 50f, 35f, 35f, 40f, 70f)]
    // Inside a building: nothing falls.
    [InlineData(State.Inactive, 50f, 50f, 50f, 50f, 50f)]
    public void Needs_move_by_their_rates_over_ten_seconds(
        State state,
        float energy,
        float lowestEnergy,
        float highestEnergy,
        float hunger,
        float joy
    )
    {
        using var game = Still(1, out var balls);
        var ball = balls[0];
        ball.SetState(state);
        (ball.Energy, ball.Hunger, ball.Joy) = (energy, 50, 50);
        game.Wait(10);
        // Energy is held to a range because a sleeper's value swings about 100; the 0.2 allows for
        // time passing in whole frames.
        Assert.InRange(ball.Energy, lowestEnergy - 0.2f, highestEnergy + 0.2f);
        Assert.Equal(hunger, ball.Hunger, 0.2f);
        Assert.Equal(joy, ball.Joy, 0.2f);
    }

    [Fact]
    public void Newcomers_line_up_patrolling_with_whole_needs_and_no_work_done()
    {
        using var game = Driver.Game().OpenTown(3);
        // Places start at (-10, -10) and move on by two units on both axes for each further ball.
        Assert.Equal(
            [(-10f, -10f), (-8f, -8f), (-6f, -6f)],
            Town.Countryballs.Select(ball => (ball.Node.Position.X, ball.Node.Position.Y))
        );
        foreach (var ball in Town.Countryballs)
        {
            Assert.Equal(State.Patrol, ball.MyState);
            Assert.Equal(0, ball.WorkProgress);
        }
    }

    [Fact]
    public void A_building_lets_in_one_ball_from_under_eight_units()
    {
        using var game = Still(2, out var balls);
        var tent = Place("tent", 0, 0).Node.Get<PlaygroundBuilding>();
        // The limit is strict and measured from the building's centre: 7.9 units is near enough,
        // exactly 8 is not.
        Assert.True(tent.CanEnter(new(7.9f, 0, 0)));
        Assert.False(tent.CanEnter(new(0, 8, 0)));

        balls[0].Node.At(10, 0);
        var enter = new EnterBuildingActionTask(tent);
        // A failed attempt from ten units away must not claim the building, or nobody could enter
        // it afterwards.
        Assert.Equal(Status.Failure, enter.Tick(new(balls[0])));
        Assert.False(tent.Item.HasOwner());

        balls[0].Node.At(5, 0);
        Assert.Equal(Status.Success, enter.Tick(new(balls[0])));
        // The guest stays in the town's list but is inactive with its figure hidden, and the taken
        // tent refuses a ball just one unit away.
        Assert.Equal((State.Inactive, false), (balls[0].MyState, balls[0].Gfx.Node.Active));
        Assert.False(tent.CanEnter(new(1, 0, 0)));
    }

    [Fact]
    public void Nobody_standing_on_a_building_or_a_neighbour_is_pushed_aside()
    {
        using var game = Still(2, out var balls);
        Place("tent", 0, 0);
        // The balls overlap the tent and stand 0.3 units from each other. The positions are
        // compared exactly, so even a slight push would fail the test.
        balls[0].Node.At(0, 1);
        balls[1].Node.At(0.3f, 1);
        foreach (var ball in balls)
            ball.SetState(State.Active);
        game.Wait(2);
        Assert.Equal([(0f, 1f), (0.3f, 1f)], balls.Select(ball => (ball.Node.Position.X, ball.Node.Position.Y)));
    }

    [Fact]
    public void A_shift_costs_thirty_of_each_need_and_leaves_the_produce_at_the_door()
    {
        using var game = Still(1, out var balls);
        var ball = balls[0];
        var orchard = Place("orchard", 0, 0).Node.Get<PlaygroundWorkBuilding>();
        game.Step();
        // The needs are set after entering, so the cost of the shift is measured from known
        // values.
        orchard.OnEnter(ball);
        (ball.Energy, ball.Hunger, ball.Joy) = (20, 50, 50);
        // Nothing is charged during the shift: at 49 seconds energy and hunger still stand where
        // they were set. The work must then end within three more seconds.
        game.Wait(49);
        Assert.Equal((20f, 50f), (ball.Energy, ball.Hunger));
        game.WaitUntil(() => ball.MyState == State.Active, atMost: 3);

        // Thirty comes off each need at the end, so 20 energy becomes -10: the cost isn't cut off
        // at zero. Hunger and joy go from 50 to 20, and the progress returns to 0.
        Assert.Equal((0f, -10f, 20f, 20f), (ball.WorkProgress, ball.Energy, ball.Hunger, ball.Joy));
        Assert.Equal(3, Town.Draggables.Count(item => item.itemType == PlaygroundDraggable.Type.Food));
        // The orchard stands at y 0, so the food lies just below it.
        Assert.All(Town.Draggables, item => Assert.InRange(item.Node.Position.Y, -4.1f, -3.3f));
    }

    [Fact]
    public void A_gold_mine_with_nobody_inside_strikes_no_coin()
    {
        using var game = Still(1, out var balls);
        var mine = Place("gold-mine", 0, 0);
        var coins = CountrycoinManager.Instance.Coin;
        // The empty mine gets 30 seconds to show that it earns nothing; with a guest inside, 40
        // seconds must bring at least one coin.
        game.Wait(30);
        Assert.Equal(coins, CountrycoinManager.Instance.Coin);

        mine.Node.Get<PlaygroundBuilding>().OnEnter(balls[0]);
        game.Wait(40);
        Assert.True(CountrycoinManager.Instance.Coin > coins);
    }

    [Fact]
    public void The_nearest_friend_must_also_be_within_reach_to_replace_the_first()
    {
        using var game = Still(3, out var balls);
        var (me, far, near) = (balls[0], balls[1], balls[2]);
        me.Node.At(0, 0);
        far.Node.At(12, 0);
        near.Node.At(0, 3);
        Variable<PlaygroundCountryball> friend = new("friend");
        var board = new Blackboard(me);

        // The near ball is 3 units away. A reach of 2 leaves the first other ball in the list,
        // though it is 12 units off, and a reach of 5 lets the near one replace it. The task
        // succeeds both times.
        Assert.Equal(Status.Success, new GetClosestCountryballActionTask(friend, 2f).Tick(board));
        Assert.Same(far, friend.Get(board));
        Assert.Equal(Status.Success, new GetClosestCountryballActionTask(friend, 5f).Tick(board));
        Assert.Same(near, friend.Get(board));

        using var lonely = Still(1, out var one);
        // The asking ball never counts as its own friend, so a town of one gives Failure.
        Assert.Equal(Status.Failure, new GetClosestCountryballActionTask(friend, 5f).Tick(new(one[0])));
    }

    /// <summary>
    /// Equality has a tolerance: a gap of 0.009 still counts as equal, one of 0.01 doesn't. The
    /// other two comparisons are strict, so 30 isn't smaller than 30.
    /// </summary>
    [Theory]
    [InlineData(50f, Comparison.EqualTo, 50.009f, true)]
    [InlineData(50f, Comparison.EqualTo, 50.01f, false)]
    [InlineData(29.99f, Comparison.SmallerThan, 30f, true)]
    [InlineData(30f, Comparison.SmallerThan, 30f, false)]
    [InlineData(30.01f, Comparison.BiggerThan, 30f, true)]
    public void Comparisons_of_values_and_of_needs(float first, Comparison comparison, float second, bool holds)
    {
        using var game = Still(1, out var balls);
        // The same number is tested twice, once as a plain value and once as the ball's hunger, so
        // both tasks have to agree.
        balls[0].Hunger = first;
        var board = new Blackboard(balls[0]);
        var expected = holds ? Status.Success : Status.Failure;
        Assert.Equal(expected, new CompareConditionTask(first, comparison, second).Tick(board));
        Assert.Equal(
            expected,
            new CompareStatsConditionTask(CompareStatsConditionTask.Type.Hunger, comparison, second).Tick(board)
        );
    }

    [Fact]
    public void Need_icons_fill_the_lowest_slots_and_close_up_when_one_goes()
    {
        using var game = Still(1, out var balls);
        var ball = balls[0];
        var needs = ball.Gfx.Node.Child("Needs").Get<PlaygroundStatIndicatorVisual>();
        var (hungry, sleepy) = (needs.hungryImage, needs.needsSleepImage);
        (ball.Energy, ball.Hunger, ball.Joy) = (80, 30.01f, 80);
        // Held still, as by an elixir.
        ball.IsActive = false;
        // At 30.01 the icon stays hidden and at exactly 30 it appears, so the limit itself counts
        // as a need.
        game.Step();
        Assert.False(hungry.Active);

        ball.Hunger = 30;
        game.Step();
        // Energy drops one step after hunger, which gives the hungry icon slot 0 and the sleepy
        // one slot 1.
        ball.Energy = 30;
        game.Step();
        Assert.Equal((needs.placementZones[0], needs.placementZones[1]), (hungry.LocalPosition, sleepy.LocalPosition));
        Assert.False(needs.boredImage.Active);

        // Once hunger is met its icon goes, and the sleepy icon has to move down from slot 1 to
        // slot 0.
        ball.Hunger = 90;
        game.Step();
        Assert.False(hungry.Active);
        Assert.Equal(needs.placementZones[0], sleepy.LocalPosition);
    }

    [Fact]
    public void A_damaged_save_is_kept_aside_and_the_town_starts_afresh()
    {
        using var game = Driver.Game();
        var folder = Path.Combine(game.DataFolder, "Playground");
        var file = Path.Combine(folder, "playground_data.json");
        Directory.CreateDirectory(folder);
        // The JSON is cut off in the middle of the list and has to be on disk before the town
        // opens, because opening it is what reads the file.
        File.WriteAllText(file, "{\"items\": [");

        game.OpenTown(1);
        game.ExpectError("Couldn't load from json!");
        Assert.Empty(Town.Items);
        Place("tent", 10, 0);

        game.Restart();
        game.OpenTown(0);
        // The damaged text must survive under its new name even after the new town, with its tent,
        // has been saved and opened again.
        Assert.Equal("{\"items\": [", File.ReadAllText(file + ".damaged"));
        Assert.Equal(["tent"], Town.Items.Select(item => item.data.id));
    }

    [Fact]
    public void The_back_button_writes_the_town_and_the_music_stays_off_on_the_next_visit()
    {
        using var game = Driver.Game().OpenTown(1);
        var file = Path.Combine(game.DataFolder, "Playground", "playground_data.json");
        game.Tap("music");
        Place("tent", 10, 0);
        // Placing an item writes nothing by itself; the file first appears when the back button is
        // pressed.
        Assert.False(File.Exists(file));

        game.Tap("to_menu");
        game.WaitForScene(GameScene._MainMenuScene);
        Assert.Contains("\"tent\"", File.ReadAllText(file));

        game.OpenTown(0);
        // The switched-off music is remembered between visits, and the one tent comes back from
        // the file.
        Assert.False(Scenes.Find<PlaygroundMusicStarter>()?.IsPlaying);
        Assert.Single(Town.Buildings);
    }

    [Fact]
    public void The_tutorial_is_shown_on_the_first_visit_only()
    {
        using var game = Driver.Game().OpenTown(0, showsTutorial: true);
        game.Wait(1.5f);
        for (var page = 0; page < 4; page++)
            game.Tap("tutorial_next");
        Assert.Null(Driver.Reachable("tutorial_next"));

        game.Restart();
        // The scene is loaded directly instead of through OpenTown, whose parameter decides about
        // the tutorial, so its absence here is the game's own decision.
        ProgressSceneLoader.Load(GameScene.PlaygroundScene);
        game.WaitForScene(GameScene.PlaygroundScene);
        game.Wait(1.5f);
        Assert.Null(Driver.Reachable("tutorial_next"));
        // This press also shows that nothing covers the shop button on a second visit.
        game.Tap("shop");
    }

    [Fact]
    public void A_ball_carried_past_the_edge_goes_back_to_where_it_was_picked_up()
    {
        using var game = Still(1, out var balls);
        var ball = balls[0];
        // The camera moves near the edge so that the ball and both drop points are around the
        // middle of the view.
        Camera.Main?.Node.At(112, 0);
        ball.Node.At(110, 0);
        game.Step();
        var press = Pixel(ball.Node, above: 1);
        game.Drag(press, Driver.PixelOf(new Vector2(130, 1)));
        Assert.Equal(110, ball.Node.Position.X, 0.3f);

        // The same press point serves again because the failed drop put the ball back at 110. A
        // drop at 119 lies inside the town, so the ball stays there.
        game.Drag(press, Driver.PixelOf(new Vector2(119, 1)));
        Assert.Equal(119, ball.Node.Position.X, 0.3f);
    }

    [Fact]
    public void The_job_picker_offers_only_the_jobs_that_have_a_workplace()
    {
        using var game = Still(1, out var balls);
        var ball = balls[0];
        ball.Node.At(0, 4);
        game.Step();
        game.Tap(Pixel(ball.Node));
        game.Tap("job");
        Assert.NotNull(Driver.Reachable("None"));
        // With no building in the town only the way to have no job is expected; the orchard placed
        // below adds AppleFarm but not GoldMine.
        Assert.Null(Driver.Reachable("AppleFarm"));
        game.Tap("None");

        Place("orchard", -14, 0);
        game.Tap("job");
        Assert.Null(Driver.Reachable("GoldMine"));
        game.Tap("AppleFarm");
        Assert.Equal(PlaygroundItemData.JobType.AppleFarm, ball.MyJob);
        game.Step();
        Assert.Contains(LocalizationManager.GetTextFromPlaygroundTable("AppleFarm"), game.Texts);
    }

    [Fact]
    public void Selling_an_occupied_building_lets_its_guest_out_and_refunds_it_in_full()
    {
        using var game = Still(1, out var balls);
        var tent = Place("tent", 0, -6);
        game.Step();
        tent.Node.Get<PlaygroundBuilding>().OnEnter(balls[0]);
        // The coins are counted after the tent was placed, so the difference at the end is the
        // refund alone, equal to its full cost.
        var coins = CountrycoinManager.Instance.Coin;

        game.Tap(Pixel(tent.Node));
        // With a guest inside, the first press doesn't offer the sale; the button can be reached
        // only after the second.
        Assert.Null(Driver.Reachable("sell"));
        game.Tap(Pixel(tent.Node));
        game.Tap("sell");

        Assert.Equal(coins + tent.data.cost, CountrycoinManager.Instance.Coin);
        Assert.Empty(Town.Buildings);
        // The guest must be active, moving on its own again and visible, as the building that hid
        // it no longer exists.
        Assert.True(balls[0] is { MyState: State.Active, IsActive: true, Gfx.Node.Active: true });
    }
}
