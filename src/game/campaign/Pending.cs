// Stand-ins for the map's screens. Each goes when its real class arrives.

using Orvik.Combat;
using Orvik.Core;
using Orvik.Data;
using Orvik.Map;
using Orvik.Map.Campaign;
using Orvik.UI;
using Orvik.UI.Box;
using Orvik.Utils;

namespace Orvik.Map
{
    public sealed class TerritoryGraphic : Component
    {
        public void SetColorOwner(Color color) { }

        public void SetMaterialColor(Territory.Visibility visibility) { }

        public void SetMinimapLandColor(CountryballData owner, CountryballData reference) { }
    }

    public sealed class EnemyIndicatorMap : Component
    {
        public void Setup(Sprite countryIcon, int count) { }
    }

    public sealed class DateTurnTextUI : Component
    {
        public void Setup() { }
    }

    public sealed class TerritorySelectionManager : SceneManager<TerritorySelectionManager>
    {
        public event EventHandler<Args>? OnClickMap
        {
            add { }
            remove { }
        }

        public sealed record Args(Territory? territory);
    }

    static class CampaignScenes
    {
        /// <summary>
        /// Registers the campaign screen, and a land scene for each MapScene value under that
        /// value's name, which is the name CampaignManager later loads by. The map asset is looked
        /// up inside the lambda, so that happens when the scene is built and not while registering.
        /// </summary>
        public static void Register()
        {
            GameApp.Register(GameScene.CampaignMapScene, Screen);
            foreach (var scene in Enum.GetValues<MapScene>())
                Scenes.Register(scene.ToString(), () => Land(GameAssetsHandler.Assets.allMaps[scene]));
        }

        /// <summary>
        /// Arguments run before the With call that follows them, so endTurn is set by the time
        /// EndTurnButtonUI takes it. CampaignManager.MapCamera reads the Camera component from the
        /// first node with the tag, so tag and component must stay on one node. The panel that
        /// CallForBattlePanel gives out is dropped here because the node it returns already holds
        /// it.
        /// </summary>
        static Node[] Screen() =>
            [
                CampaignManagers.Build(),
                new Node("Input").With(new TerritorySelectionManager(), new MapClickUI(), new BattlePreviewManager()),
                new Node("Camera") { Tag = CampaignManager.CameraTag }.With(new Camera { Background = Palette.Blue }),
                Ui.Canvas(
                        "Hud",
                        CanvasOrder.Hud,
                        Ui.Button(Texts.PopUps("END_TURN"), Tone.Confirm, out var endTurn)
                            .Pinned(Anchor.BottomRight, -20, 20)
                    )
                    .With(new EndTurnButtonUI { endTurnButton = endTurn }),
                CallForBattlePanel.Build(out _),
            ];

        /// <summary>
        /// Builds the territory nodes once, as a list, because they are used twice: the holder
        /// takes their Territory components and the map node takes the same nodes as children.
        /// Enumerating the query twice would build two sets, and the holder would then list
        /// territories that are not on the map.
        /// </summary>
        static Node[] Land(MapData map)
        {
            var nodes = map.Territories.Select(data => Land(map, data)).ToList();
            return
            [
                new Node("Map")
                    .With(new TerritoriesHolder { territoriesList = nodes.ConvertAll(node => node.Get<Territory>()) })
                    .Add([.. nodes]),
            ];
        }

        /// <summary>
        /// Puts the node at the marker of the territory's shape and hands that same node over as
        /// positionPoint, so the two cannot drift apart.
        /// </summary>
        static Node Land(MapData map, TerritoryData data)
        {
            var node = new Node(data.territoryKey) { LocalPosition = new(map.ShapeOf(data).marker, 0) };
            // A territory without an entry gets an empty array and so no starting soldiers.
            // Otherwise each name is swapped for its preset in the same order, so three names give
            // three entries.
            var presets = map.garrisons.GetValueOrDefault(data, []);
            return node.With(
                new Territory
                {
                    territoryData = data,
                    startingOwner = map.StartingOwnerOf(data),
                    positionPoint = node,
                },
                new ArmyHolder
                {
                    startingSoldiers = Array.ConvertAll(presets, name =>
                        GameAssetsHandler.Assets.garrisonPresets[name]
                    ),
                },
                new TerritoryGraphic()
            );
        }
    }
}

namespace Orvik.UI
{
    public sealed class MapClickUI : SceneManager<MapClickUI>
    {
        public event EventHandler<SoldierArgs>? OnJoinDefensiveBattle
        {
            add { }
            remove { }
        }

        public sealed record SoldierArgs(Territory selectedTerritory, AttackType attackType);
    }
}

namespace Orvik.Data.Assets
{
    public sealed partial class GameAssetsData
    {
        /// <summary>
        /// Gives a factory, so each invocation makes a new node with its own renderer. That
        /// renderer is both placed on the node and handed to MapBattle, so an icon set through
        /// MapBattle is the one on the map.
        /// </summary>
        public Func<Node> pfMapBattle =>
            () =>
            {
                var icon = new SpriteRenderer();
                return new Node("Battle")
                    .Scaled(0.15f)
                    .With(icon, new MapBattle { attackerCountryIconRenderer = icon });
            };
    }
}

namespace Orvik
{
    public static class CountryEmotionsLoader
    {
        public static BoxUI LoadAlliance(
            CountryballData country1,
            CountryballData country2,
            string info,
            bool isPeace
        ) => Tell(info);

        public static BoxUI LoadWarDeclaration(CountryballData country1, CountryballData country2, string info) =>
            Tell(info);

        public static BoxUI LoadHappy(CountryballData country, string info) => Tell(info);

        public static BoxUI LoadAngry(CountryballData country, string info) => Tell(info);

        public static BoxUI LoadDefeated(CountryballData country, string info) => Tell(info);

        /// <summary>
        /// The loaders above all end here, so their boxes are of one type and differ only in the
        /// text passed as info.
        /// </summary>
        static BoxUI Tell(string info) => PopUpManager.Create(BoxType.BasicBox, "", info);
    }
}
