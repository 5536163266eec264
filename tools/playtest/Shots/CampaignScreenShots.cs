/*
 * Photographs the campaign map in four campaigns. TakeEurope does most of the work in a single
 * game, opening one panel after another, and its game is gone before Take starts the other three
 * for one picture each. The steps in TakeEurope build on each other: a panel left open or news
 * left unread would lie over the pictures that follow.
 */
using Orvik.Control;
using Orvik.Map;
using static Orvik.Playtest.CampaignMoves;

namespace Orvik.Playtest;

/// <summary>The campaign map with each of its panels and tabs.</summary>
sealed class CampaignScreenShots : IShots
{
    public void Take(Album album)
    {
        if (!album.Wants("CampaignMapScene"))
            return;
        TakeEurope(album);
        // The country is the first in the campaign's own list, so no name has to be kept in step
        // with the campaign's data.
        using var game = album
            .Game()
            .BeginCampaign(
                GameMode.ConquestRetro,
                Utils.UtilsClass.GetCampaign(GameMode.ConquestRetro)?.GetAllCountries()[0].countryName ?? ""
            );
        album.Snap(game, "CampaignMapScene-atlas");

        // The most countries, each on its one territory among the rebels.
        using var madness = album.Game().BeginCampaign(GameMode.ConquestMadness, "France");
        madness.Wait(0.6f);
        album.Snap(madness, "CampaignMapScene-madness");

        // The longest names shrink to one line in the top bar.
        using var italy = album.Game().BeginCampaign(GameMode.Campaign1914, "Kingdom of Italy");
        album.Snap(italy, "CampaignMapScene-italy");
    }

    static void TakeEurope(Album album)
    {
        using var game = album.Game().BeginCampaign(GameMode.Campaign1914, "France");
        // Five clones are added to the army, going round the garrison again if it has fewer than
        // five soldiers. It needs at least one, since the index is taken modulo its count.
        var garrison = Land("paris").GetArmyHolder().GetSoldiers();
        for (var i = 0; i < 5; i++)
            SoldiersManager.Instance.AddSoldier(garrison[i % garrison.Count].Clone());
        MapBattle.Create(Nation("German Empire"), Land("brussels"));
        MapNotificationsManager.Instance.AddNotification(Core.LocalizationManager.GetText("TAXES_INFO"));
        // Tapped at the right of the view, the territory glides out from under its panel.
        var camera = Camera.Main!.Node;
        camera.Position = new(Land("paris").GetPosition().XY, camera.Position.Z);
        game.Step(2);
        game.Tap(Driver.PixelOf(Land("strasbourg").GetPosition().XY));
        Snap("territory");

        game.TapLand(Land("paris"));
        // The first tap selects Paris; the second, on the land already selected, brings up the
        // quick menu.
        game.TapLand(Land("paris"));
        Snap("quick-menu");
        game.Tap("map_put");
        Snap("soldiers");
        game.Tap("Close");
        game.Tap("Notifications");
        Snap("news");
        game.Tap("Close");

        // The tab's name serves twice, as the button "Army Tab" and as the picture "army". Options
        // stays last because the settings button below is tapped while that tab is open.
        foreach (var tab in new[] { "Objectives", "Countries", "Army", "Info", "Options" })
        {
            game.Tap($"{tab} Tab");
            Snap(tab.ToLowerInvariant());
        }
        game.Tap("settings");
        Snap("settings");
        game.Tap("Close");
        // The first tap closes the settings, the second the panel they were opened from.
        game.Tap("Close");
        game.TapLand(Land("strasbourg"));
        game.Tap(The<TerritoryMapUI>().countryInfoButton);
        Snap("owner");
        game.Tap("Close");
        game.PickForDiplomacy("German Empire");
        Snap("diplomacy");
        game.Tap("map_compare");
        Snap("comparison");
        game.Tap("map_back");
        game.Tap(game.PickForDiplomacy("Kingdom of Spain").declareWarButton);
        game.Answer();
        Snap("war");
        game.ReadNews();
        // Raised before the diplomacy panel opens, so that the alliance offer is made with this
        // attack value.
        Core.GameManager.Instance.GetPlayerData().playerStats.attack = 5000;
        game.Tap(game.PickForDiplomacy("Switzerland").offerAllianceButton);
        game.Answer();
        Snap("alliance");
        game.ReadNews();
        game.Tap("Close");
        var belgium = Nation("Belgium");
        // The notice is shown directly; Belgium is not defeated on the map.
        CountryEmotionsLoader.LoadDefeated(
            belgium,
            Core.LocalizationManager.GetText("IS_GONE", Utils.UtilsClass.Translate(belgium.Name))
        );
        Snap("gone");
        game.ReadNews();
        game.Roll(Display.Current.Size / 2, -20);
        Snap("far");

        // The wait lets panels finish moving before the picture, and the prefix ties the names to
        // the test in Take.
        void Snap(string name)
        {
            game.Wait(0.6f);
            album.Snap(game, $"CampaignMapScene-{name}");
        }
    }
}
