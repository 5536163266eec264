using Orvik.Map;

namespace Orvik.Playtest;

public static partial class CampaignMoves
{
    /// <summary>Brings a territory to the middle of the screen, and taps it.</summary>
    public static void TapLand(this Driver game, Territory territory)
    {
        var camera = Camera.Main ?? throw new PlaytestException("There is no camera.");
        camera.Node.Position = new(territory.GetPosition().XY, camera.Node.Position.Z);
        game.Step(2);
        var pixel = Driver.PixelOf(territory.GetPosition().XY);
        // A quick menu left open over a neighbour is put away by a tap on the map beside it.
        if (Canvas.HitTest(pixel) != null)
        {
            var aside = new[] { -260, 260 }
                .SelectMany(dx => new[] { -160, 160 }.Select(dy => pixel + new Vector2(dx, dy)))
                .FirstOrDefault(free => Canvas.HitTest(free) == null, pixel);
            game.Tap(aside);
        }
        game.Tap(pixel);
    }

    /// <summary>Opens the diplomacy tab, if need be, and picks a country that is in sight in its list.</summary>
    public static DiplomacyPanelPage PickForDiplomacy(this Driver game, string country)
    {
        var page = The<DiplomacyPanelPage>();
        if (!page.IsRunning)
            game.Tap("Diplomacy Tab");
        var button = page.Node.Descendants().First(node => node.Name == country);
        game.ScrollTo(button);
        game.Tap(button);
        return page;
    }

    /// <summary>Rolls the wheel over the list that holds a node, as far as need be to bring it into sight.</summary>
    public static void ScrollTo(this Driver game, Node node)
    {
        game.Step();
        if (Driver.CanReach(node) || node.FindInParents<ScrollView>() is not { } list)
            return;
        foreach (var notches in new[] { -1f, 1f })
        {
            for (var roll = 0; roll < 40 && !Driver.CanReach(node); roll++)
                game.Roll(Driver.PixelOf(list.Node), notches);
        }
    }
}
