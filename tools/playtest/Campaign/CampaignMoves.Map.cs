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
        game.Tap(Driver.PixelOf(territory.GetPosition().XY));
    }

    /// <summary>Opens the diplomacy tab, if need be, and picks a country that is in sight in its list.</summary>
    public static DiplomacyPanelPage PickForDiplomacy(this Driver game, string country)
    {
        var page = The<DiplomacyPanelPage>();
        if (!page.IsRunning)
            game.Tap("Diplomacy Tab");
        game.Tap(page.Node.Descendants().First(node => node.Name == country));
        return page;
    }
}
