/*
 * Checks the hints the map gives about a land under attack, the territory a point on the map
 * resolves to, and the card count in the overview. The tests tap real buttons and lands through
 * the driver and then read the labels and panels on screen. The picking test also asks the map
 * renderer directly, comparing its answer with the bare shape of the territory, so that a marker
 * or name lying over a neighbour's land is really put to the test.
 */
using Orvik.Control;
using Orvik.Core;
using Orvik.Map;
using Orvik.Map.Campaign;
using Orvik.Playtest;
using Orvik.UI;
using Orvik.UI.Box;
using Orvik.Utils;
using static Orvik.Playtest.CampaignMoves;

namespace Orvik.Tests;

/// <summary>What the map tells a newcomer, and what a tap on it picks.</summary>
public sealed class MapGuidanceTests
{
    [Fact]
    public void Land_under_attack_is_named_when_the_turn_ends_and_its_panel_leads_to_the_battle()
    {
        using var game = Driver.Game().BeginCampaign(GameMode.Campaign1914, "France");
        var nancy = Land("nancy");
        // The first press, with no battle on the map, gives the plain question to compare with.
        // Answering no keeps the turn open, so the same button can be pressed again once Nancy is
        // under attack.
        game.Tap(The<EndTurnButtonUI>().endTurnButton);
        var calm = BoxText();
        game.Answer(yes: false);

        MapBattle.Create(Nation("German Empire"), nancy);
        game.Tap(The<EndTurnButtonUI>().endTurnButton);
        var warned = BoxText();
        game.Answer(yes: false);
        Assert.NotEqual(calm, warned);
        Assert.Contains(LocalizationManager.get_city("Nancy"), warned);
        Assert.Contains(LocalizationManager.GetLongText("map_join"), warned);

        // A land of the enemy, with no battle on it, says nothing of joining.
        var panel = The<TerritoryMapUI>();
        game.TapLand(Land("strasbourg"));
        Assert.False(panel.joinHintGameObject!.IsActiveInScene);
        // The panel of the land under attack tells the way, and the way leads to the battle.
        game.TapLand(nancy);
        Assert.True(panel.joinHintGameObject.IsActiveInScene);
        Assert.Contains(LocalizationManager.GetLongText("map_join"), panel.joinHintTextMesh!.Text);
        // Nancy is already picked by the tap above, and this second tap comes before the join
        // button is used.
        game.TapLand(nancy);
        game.Tap(The<MapClickUI>().joinBattleButton);
        game.Step(2);
        Assert.True(The<CallForBattlePanelUI>().Node.IsActiveInScene);
    }

    [Fact]
    public void A_battle_marker_and_a_city_name_pick_their_own_territory_across_a_border()
    {
        using var game = Driver.Game().BeginCampaign(GameMode.Campaign1914, "France");
        var chambery = Land("chambery");
        MapBattle.Create(Nation("German Empire"), chambery);
        var camera = Camera.Main!;
        // Centres the view on the land and keeps the camera's own depth, so the marker is in sight
        // for the tap at the end.
        camera.Node.Position = new(chambery.GetPosition().XY, camera.Node.Position.Z);
        game.Step(2);
        // The names are laid out as a picture is drawn.
        game.Screenshot().Dispose();
        var renderer = Scenes.Find<MapRenderer>()!;
        // Tells whether a point lies in the territory's drawn shape alone, without regard to
        // markers or names.
        bool IsOwnShape(Territory territory, Vector2 point) =>
            renderer.Map.ShapeOf(territory.territoryData).Contains(point);

        // Well inside the picture of the crossed swords, at its four corners.
        var swords = MapBattle.On(chambery)!.Node.Child("Swords");
        var picture = swords.Get<SpriteRenderer>();
        // The edge of a picture lies 0.5 of its size from the centre, so 0.3 stays well inside.
        // For a picture 10 units wide at scale 1, the reach is 3 and the edge is at 5.
        var reach = picture.Sprite!.Size * swords.WorldMatrix.M11 * 0.3f;
        Vector2[] corners =
        [
            .. new[] { (-1, -1), (-1, 1), (1, -1), (1, 1) }.Select(c =>
                swords.Position.XY + new Vector2(c.Item1, c.Item2) * reach
            ),
        ];
        Assert.All(corners, corner => Assert.Same(chambery, renderer.TerritoryAt(corner)));
        // At least one corner must lie outside Chambery's shape. Otherwise the land's shape alone
        // would explain the picks above, and the tap below would have no such corner to use.
        Assert.Contains(corners, corner => !IsOwnShape(chambery, corner));

        // Counts the corners of names that lie outside their own territory. At zero, the loop
        // would pass even if names were ignored when picking.
        var across = 0;
        foreach (var (city, room) in renderer.Painter.NamesShown)
        {
            var named = renderer.TerritoryOf(city);
            foreach (
                var pixel in new[]
                {
                    (room.Left + 2, room.Top + 2),
                    (room.Right - 2, room.Bottom - 2),
                    (room.Left + 2, room.Bottom - 2),
                    (room.Right - 2, room.Top + 2),
                }
            )
            {
                // The room of a name is measured in screen pixels, while the renderer looks up
                // points in the world. The corners are moved in by 2 pixels so that they do not
                // fall on the very edge.
                var point = camera.ToWorld(new(pixel.Item1, pixel.Item2));
                Assert.Same(named, renderer.TerritoryAt(point));
                across += IsOwnShape(named, point) ? 0 : 1;
            }
        }
        Assert.True(across > 0, "no name in view reaches across a border, so the picture proves nothing");

        // And a real tap on the swords picks the land under attack.
        game.Tap(Driver.PixelOf(corners.First(corner => !IsOwnShape(chambery, corner))));
        Assert.Same(chambery, TerritorySelectionManager.Instance.GetSelection());
    }

    [Fact]
    public void The_overview_counts_a_card_bought_since_the_last_save()
    {
        using var game = Driver.Game().BeginCampaign(GameMode.Campaign1914, "France");
        var deck = GameManager.Instance.GetPlayerDeck();
        // Taken before the purchase, so a deck with 12 different cards must show 13 afterwards.
        // The added card is one not yet held, because a duplicate would not raise the number of
        // distinct cards.
        var held = deck.GetAllCardsDistinct();
        deck.Add(GameAssetsHandler.Assets.allCardsDeck.GetAllCardsDistinct().First(card => !held.Contains(card)));
        game.Tap("Info Tab");
        Assert.Equal($"{held.Count + 1}", The<InfoPanelTab>().totalCardTextMesh.Text);
    }

    /// <summary>
    /// Reads the last box found and throws if there is none. All its labels are joined, so a test
    /// can search the text without knowing which label holds it.
    /// </summary>
    static string BoxText() =>
        string.Join(" ", Scenes.FindAll<BoxUI>()[^1].Node.FindAllInChildren<Label>().Select(label => label.Text));
}
