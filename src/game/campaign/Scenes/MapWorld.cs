/*
 * Turns a map's data into the nodes that stand in its world. Build makes one renderer and passes
 * it to each territory's graphic, to the parallax picture and to the level, so a colour change on
 * a territory reaches the picture that draws it. Each territory node carries its own state,
 * garrison, graphic and interior, with hidden markers below it. Battle is separate and makes one
 * pair of swords per call, placed relative to its parent.
 */
using Orvik.Control;
using Orvik.Data;
using Orvik.Utils;

namespace Orvik.Map;

/// <summary>What stands in the world of a map: its territories and their markers.</summary>
static class MapWorld
{
    // Where the garrisons of a territory's first, second and third country stand.
    static readonly Vector2[] MarkerPlaces = [new(0, 0), new(-0.62f, -0.12f), new(0.7f, -0.12f)];

    /// <summary>Where a battle's crossed swords stand from the territory's marker, and how far they reach.</summary>
    public static readonly Vector2 SwordsPlace = new(-0.1f, 0.55f);
    public const float SwordsReach = 0.45f;

    /// <summary>The swords grow as the map zooms out, so that they stay in sight.</summary>
    public static float SwordsGrowth => Math.Max(1, (Camera.Main?.Size ?? 0) / 7);

    public static Node[] Build(MapData map)
    {
        var renderer = new MapRenderer(map);
        // The list is made at once because it is read twice below, for the holder and for the
        // tree. A lazy query would build a second set of territories, and the holder would then
        // list nodes that are not on the map.
        var lands = map.Territories.Select(data => Land(renderer, data)).ToList();
        return
        [
            new Node("Map")
                .With(new TerritoriesHolder { territoriesList = lands.ConvertAll(node => node.Get<Territory>()) })
                .Add([.. lands]),
            new Node("Picture") { Layer = MapRenderer.Layer }.With(
                renderer,
                new ParallaxMap(renderer) { isMap = true, SortingLayer = SortingLayer.Ground },
                new LevelController { spawned = true }
            ),
        ];
    }

    public static Node Battle()
    {
        var swords = Picture("campaign/battle", 20).Named("Swords");
        // The scale swings between 0.46 and 0.54, times the growth. At a camera size of 14 the
        // growth is 2, giving 0.92 to 1.08; at 7 or less it stays 1. The sine makes a whole turn
        // as t runs from 0 to 1, so the loop joins without a jump. The attacker's icon is a child
        // and scales along.
        swords.Looping(0.9f, (_, t) => swords.Scaled((0.5f + 0.04f * MathF.Sin(t * MathF.Tau)) * SwordsGrowth));
        var attacker = new SpriteRenderer { SortingOrder = 21 };
        return new Node("Battle")
            .Add(
                swords
                    .At(SwordsPlace.X, SwordsPlace.Y)
                    .Add(new Node("Attacker").At(0.8f, 0.6f).Scaled(0.22f).With(attacker))
            )
            .With(new MapBattle { attackerCountryIconRenderer = attacker });
    }

    /// <summary>
    /// The data is the key into the map's garrisons and secrets, and a territory missing from
    /// either gets an empty list. A garrison name must exist among the presets, as it is looked up
    /// without a fallback.
    /// </summary>
    static Node Land(MapRenderer renderer, TerritoryData data)
    {
        var map = renderer.Map;
        // The markers keep the order of MarkerPlaces, and the same nodes go into the tree and into
        // enemyIndicators, so indicator 0 is the middle one.
        var markers = Array.ConvertAll(MarkerPlaces, Marker);
        var node = new Node(data.territoryKey) { LocalPosition = new(map.ShapeOf(data).marker, 0) };
        return node.Add(new Node("Garrison").Add(markers))
            .With(
                new Territory
                {
                    territoryData = data,
                    startingOwner = map.StartingOwnerOf(data),
                    positionPoint = node,
                },
                new ArmyHolder
                {
                    startingSoldiers = Array.ConvertAll(map.garrisons.GetValueOrDefault(data, []), name =>
                        GameAssetsHandler.Assets.garrisonPresets[name]
                    ),
                    enemyIndicators = Array.ConvertAll(markers, marker => marker.Get<EnemyIndicatorMap>()),
                },
                new TerritoryGraphic(renderer),
                new TerritoryInterior
                {
                    secretCountries =
                    [
                        .. map
                            .secrets.GetValueOrDefault(data, [])
                            .Select(country => new TerritoryInterior.SecretCountry(country)),
                    ],
                }
            );
    }

    /// <summary>
    /// The sorting orders stack the parts: icon 1, badge 2, count 3. Badge and count share one
    /// offset, so move them together. All stay below a battle's swords at 20.
    /// </summary>
    static Node Marker(Vector2 place)
    {
        var icon = new SpriteRenderer { SortingOrder = 1 };
        return new Node("Marker")
            .At(place.X, place.Y)
            .Hidden()
            .Add(
                new Node("Ball").Scaled(0.135f).With(icon).Hopping(0.04f, 1.1f),
                Picture("campaign/badge", 2).At(0.27f, -0.2f),
                new Node("Count")
                    .At(0.27f, -0.2f)
                    .With(new Label { FontSize = 0.23f, SortingOrder = 3 })
                    .As(out Label count)
            )
            .With(new EnemyIndicatorMap { countryIconSpriteRenderer = icon, countryBattleCountTextMesh = count });
    }

    static Node Picture(string sprite, int order) =>
        new Node().With(new SpriteRenderer(Sprite.Load(sprite)) { SortingOrder = order });
}
