/*
 * Plays the town scene through a scripted driver: buildings and items are placed or bought by taps
 * and drags, time is stepped, and the town, the purse and the screen positions are then checked.
 * Each test opens its own seeded or default game and drops it at the end, while the town and the
 * purse are reached through statics that belong to the running game. World points become pixels
 * before a tap or drag, so the tests go through the same input as a player.
 */
using Orvik.Control;
using Orvik.Core;
using Orvik.Playground;
using Orvik.Save;
using static Orvik.Playtest.TownMoves;
using Function = Orvik.Playground.PlaygroundItemData.BuildingFunction;
using State = Orvik.Playground.PlaygroundCountryball.State;

namespace Orvik.Tests;

public sealed class TownTests
{
    /// <summary>
    /// Looked up at each use, so after a restart it gives the purse of the new run and not one kept
    /// from before.
    /// </summary>
    static CountrycoinManager Purse => CountrycoinManager.Instance;

    /// <summary>
    /// The shop must be open. A closed shop and a slot without a buy button both end in "No shop.",
    /// while an id with no slot makes First throw.
    /// </summary>
    static Node BuyButton(string id) =>
        Scenes.Find<PlaygroundShopUI>()?.Node.Descendants().First(node => node.Name == id + " slot").Child("_BuyButton")
        ?? throw new PlaytestException("No shop.");

    [Theory]
    [InlineData(8, 1)]
    // About one to a building, as busy as a town can be and still feed everybody.
    [InlineData(14, 2)]
    public void In_half_an_hour_everybody_eats_sleeps_plays_and_works_and_nobody_gets_stuck(int inhabitants, int seed)
    {
        using var game = Driver.Game(seed).OpenTown(inhabitants);
        Furnish(13, columns: 5);
        var visits = new List<(PlaygroundCountryball Ball, Function Function, float Time)>();
        // Hooked up after furnishing and before the stepping, since only buildings that stand now
        // are listened to and earlier visits would be missed.
        foreach (var building in Town.Buildings)
            building.Node.Get<PlaygroundBuilding>().OnCountryballEnter += ball =>
                visits.Add((ball, building.data.buildingFunction, Time.Now));
        var coins = Purse.Coin;

        // 18,000 steps of 0.1 seconds make 1,800 seconds, the half hour of the name.
        game.Step(18_000, 0.1f);

        foreach (var ball in Town.Countryballs)
        {
            var own = visits.FindAll(visit => visit.Ball == ball);
            Assert.Equal(
                [Function.Sleep, Function.Work, Function.Eat, Function.Play],
                own.Select(visit => visit.Function).Distinct().Order()
            );
            // Having visited all four kinds once is not enough: a last visit more than 180 seconds
            // ago means the ball got stuck later on.
            Assert.InRange(Time.Now - own[^1].Time, 0, 180);
        }
        Assert.True(Purse.Coin > coins, "The mine paid nothing.");
    }

    [Fact]
    public void A_building_is_bought_placed_moved_with_an_empty_purse_and_sold()
    {
        using var game = Driver.Game().OpenTown(0);
        var obstacle = Place("inn", 0, -3);
        Purse.AddCrown(10 - Purse.Coin);
        game.Tap("shop");
        game.Tap(BuyButton("tent"));
        game.Tap("Build");
        // The purse holds the full 10 here, so it is the spot by the inn that is refused, not the
        // price.
        Assert.Equal([obstacle], Town.Buildings);

        game.Drag(Driver.PixelOf(new Vector2(0, 1)), Driver.PixelOf(new Vector2(14, 1)));
        // One coin short, 9 of 10, the free spot is refused too. With the coin back the same tap
        // builds and leaves 0, so the move that follows is done with nothing to pay.
        Purse.AddCrown(-1);
        game.Tap("Build");
        Assert.Equal([obstacle], Town.Buildings);
        Purse.AddCrown(1);
        game.Tap("Build");
        Assert.Equal(0, Purse.Coin);

        TapTwice();
        game.Tap("move");
        game.Drag(Driver.PixelOf(new Vector2(14, 1)), Driver.PixelOf(new Vector2(-14, 1)));
        game.Tap("Build");
        Assert.Equal(-14, Town.Buildings[1].Node.Position.X, 0.2f);

        TapTwice();
        game.Tap("sell");
        Assert.Equal([obstacle], Town.Buildings);
        Assert.Equal(10, Purse.Coin);

        // Low on the screen, the buttons go above the ghost rather than over it.
        game.Tap("shop");
        game.Tap(BuyButton("tent"));
        game.Drag(Driver.PixelOf(new Vector2(0, 1)), new(640, 640));
        var ghost = Scenes.Find<PlaygroundBuildingGhost>()?.Node ?? throw new PlaytestException("No ghost.");
        // Pixel Y grows downwards, so a smaller Y is higher: the button's middle must be at least
        // 100 pixels above the ghost.
        Assert.InRange(Driver.PixelOf(game.Find("Build")).Y, 0, Driver.PixelOf(ghost).Y - 100);
        game.Tap("Cancel");
        Assert.Equal(10, Purse.Coin);

        void TapTwice()
        {
            game.Tap(Pixel(Town.Buildings[1].Node));
            game.Tap(Pixel(Town.Buildings[1].Node));
        }
    }

    [Theory]
    [InlineData("cottage")]
    [InlineData("trampoline")]
    [InlineData("tent")]
    public void The_ghost_buttons_hang_clear_of_its_move_arrows(string id)
    {
        using var game = Driver.Game().OpenTown(0);
        Purse.AddCrown(500);
        game.Tap("shop");
        game.Tap(BuyButton(id));
        var ghost = Scenes.Find<PlaygroundBuildingGhost>()?.Node ?? throw new PlaytestException("No ghost.");
        var arrows = ghost.Child("Arrows");
        game.Wait(0.1f);
        // The arrows' lowest tip, and the top edge of the buttons below it.
        var reach = 270f / Sprite.PixelsPerUnit * arrows.LocalScale.Y;
        // World Y grows upwards, so the reach is subtracted to get the lowest point before it is
        // turned into a pixel.
        var tip = Driver.PixelOf(ghost.Position.XY + arrows.LocalPosition.XY - new Vector2(0, reach));
        var build = game.Find("Build");
        Assert.InRange(Driver.PixelOf(build).Y - build.Size.Y / 2, tip.Y, 720);
        game.Tap("Cancel");
    }

    [Fact]
    public void An_elixir_dropped_on_a_countryball_holds_its_needs_until_a_slap()
    {
        using var game = Driver.Game().OpenTown(1);
        var ball = Town.Countryballs[0];
        game.Drag(Pixel(ball.Node), Driver.PixelOf(new Vector2(0, 1.5f)));
        Assert.InRange(ball.Node.Position.Length(), 0, 0.5f);

        game.Drag(Pixel(Place("sleep-elixir", 10, 0).Node, 0), Pixel(ball.Node));
        var hunger = ball.Hunger;
        game.Wait(5);
        // Hunger is compared exactly: five seconds under the elixir may not move it at all.
        Assert.Equal((State.Sleep, hunger), (ball.MyState, ball.Hunger));

        game.Drag(Pixel(Place("slap", 10, 0).Node, 0), Pixel(ball.Node));
        game.Wait(1);
        Assert.True(ball.Hunger < hunger);
        Assert.Empty(Town.Items);
    }

    [Fact]
    public void Closing_the_window_keeps_the_town_and_a_lost_building_frees_its_occupant()
    {
        using var game = Driver.Game().OpenTown(2);
        Place("tent", 10, 0).SetOwner(Town.Countryballs[0]);
        Place("gold-mine", -10, 5).SetOwner(Town.Countryballs[1]);
        Place("apple", 3, 3);
        Town.Countryballs[1].MyJob = PlaygroundItemData.JobType.GoldMine;
        game.Tap("shop");
        game.Tap("backgrounds");
        game.Tap(BuyButton("autumn"));
        game.Tap(BuyButton("autumn"));
        var before = Summary();

        game.Restart();
        game.OpenTown(0);
        Assert.Equal(before, Summary());
        Assert.Equal(40, Purse.Coin, 3f);
        Assert.True(Town.Countryballs[0].CanIncreaseEnergy);

        var file = Path.Combine(game.DataFolder, "Playground", "playground_data.json");
        // The edit is made between the two runs, so that the next start reads it. The renamed tent
        // is lost, and its owner must be active and drawn again rather than stay hidden inside.
        game.Restart(() => File.WriteAllText(file, File.ReadAllText(file).Replace("\"tent\"", "\"igloo\"")));
        game.OpenTown(0);
        Assert.True(Town.Countryballs[0] is { IsActive: true, Gfx.Node.Active: true });

        static string Summary()
        {
            var town = PlaygroundSaveData.Serialize(Town);
            // The needs move on while the scene fades in.
            town.countryballs.ForEach(ball => ball.energy = ball.workProgress = 0);
            return Json.Write(town);
        }
    }
}
