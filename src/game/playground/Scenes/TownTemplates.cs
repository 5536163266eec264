/*
 * Turns a catalogue entry into the node that stands in the town. Thing is the way in: it makes the
 * item and a collider that fits the sprite, then either goes on to Building or finishes a
 * draggable item. Building adds what the entry asks for, such as moving parts, smoke, a figure or
 * a service, and ends with the owner's badge and the sort point. NeedIndicator and TownMoves stand
 * apart and serve the countryballs.
 */
using Orvik.Core;
using Orvik.Mobs;
using Orvik.Objects;
using Orvik.UI;
using Orvik.Utils;

namespace Orvik.Playground;

/// <summary>Builds what stands in the town from its catalogue entry.</summary>
static class TownTemplates
{
    // The badge is laid out in interface-sized units and shrunk into the world.
    const float BadgeScale = 0.048f;

    /// <summary>
    /// Four places from left to right, relative to the building and below its origin, where its
    /// produce is to appear.
    /// </summary>
    static readonly Vector2[] Doorstep = [new(-3.6f, -3.4f), new(-1.2f, -4), new(1.2f, -4), new(3.6f, -3.4f)];

    public static Sprite Art(string name) => Sprite.Load("playground/" + name);

    public static Bounds Footprint(PlaygroundItemData data)
    {
        // Frame coordinates grow downwards and world ones upwards, so Y changes sign and the
        // frame's bottom gives the lower corner. At 100 pixels per unit, for example, Left -50,
        // Right 50, Top -80 and Bottom 20 give the corners (-0.5, -0.2) and (0.5, 0.8).
        var frame = data.sprite.Frame;
        return new(
            new Vector2(frame.Left, -frame.Bottom) / Sprite.PixelsPerUnit,
            new Vector2(frame.Right, -frame.Top) / Sprite.PixelsPerUnit
        );
    }

    public static Node Thing(PlaygroundItemData data)
    {
        var footprint = Footprint(data);
        var item = new PlaygroundItem { data = data };
        // The offset lays the collider over the picture even when the sprite's origin is not at
        // its centre: the corners (-0.5, -0.2) and (0.5, 0.8) give a size of 1 by 1 and an offset
        // of (0, 0.3).
        var node = new Node(data.id).With(
            item,
            new BoxCollider(footprint.Size.X, footprint.Size.Y) { Offset = footprint.Center }
        );
        if (item.IsBuilding())
            return Building(node, item);
        // What is not a building can be dragged. Its picture sits on a child, so the bobbing does
        // not shift the collider or the position that a drag sets. The crumbs are given as a
        // function, as they are only wanted once the item is eaten.
        return node.With(
                new PlaygroundDraggable
                {
                    itemType = data.itemType,
                    statIncrease = data.statIncrease,
                    foodParticle = () => new Node("Crumbs").With(Sparks(playsAtStart: true)),
                }
            )
            .Add(
                new Node("Picture").With(
                    new SpriteRenderer(data.sprite) { SortingLayer = SortingLayer.Effects },
                    new MovingPart(MovingPart.Motion.Bob)
                )
            );
    }

    /// <summary>
    /// The three icons start hidden, and there are as many placement zones as icons: one in the
    /// middle, one to the right and one to the left.
    /// </summary>
    public static Node NeedIndicator() =>
        new Node("Needs")
            .Add(
                Ui.WorldText("", 0.64f).At(0, -0.7f).As(out Label job),
                NeedIcon("need-food").As(out Node hungry),
                NeedIcon("need-sleep").As(out Node sleepy),
                NeedIcon("need-fun").As(out Node bored)
            )
            .With(
                new PlaygroundStatIndicatorVisual
                {
                    jobText = job,
                    hungryImage = hungry,
                    needsSleepImage = sleepy,
                    boredImage = bored,
                    placementZones = [new(0, 5.6f, 0), new(1.7f, 5.2f, 0), new(-1.7f, 5.2f, 0)],
                }
            );

    /// <summary>The countryball's second animator, which stays switched off: the body plays every mood itself.</summary>
    public static Animator TownMoves() => new() { Clips = [new("Idle", 1, _ => { }) { Loops = true }] };

    static Node NeedIcon(string art) =>
        new Node(art).With(new SpriteRenderer(Art(art)) { SortingLayer = SortingLayer.Overlay }).Hidden();

    static Node Building(Node node, PlaygroundItem item)
    {
        var data = item.data;
        node.Layer = PlaygroundObject.Layer;
        // The moving parts below use -1, so they are drawn over this picture and not behind it.
        node.With(new SpriteRenderer(data.sprite) { SortingOrder = -2 }, new PlaygroundObject());
        foreach (var part in data.parts)
            node.Add(
                new Node("Part")
                    .At(part.at.X, part.at.Y)
                    .With(new SpriteRenderer(part.sprite) { SortingOrder = -1 }, new MovingPart(part.motion))
            );
        foreach (var chimney in data.chimneys)
            node.Add(new Node("Chimney").At(chimney.X, chimney.Y).With(Smoke()));
        // The figure has to be added before the gold mine step, which looks up the child of that
        // name.
        if (data.figure != null)
            node.Add(Figure(data.figure));
        if (data.produce != null)
            node.With(
                new PlaygroundWorkCompleteSettings
                {
                    itemSpawn = data.produce.item,
                    spawnCount = data.produce.count,
                    spawnLocations = Doorstep,
                }
            );
        if (data.enterSound is { } sound)
            node.With(new PlaygroundCountryballEnterBuildingSoundPlayer { sound = sound });
        // An entry with this job type relies on having a figure too, because the mine takes its
        // PlaygroundNPC. The sparks do not play at start; the mine holds them as its particle.
        if (data.jobType == PlaygroundItemData.JobType.GoldMine)
            node.Add(new Node("Seam").At(0, 2).With(Sparks()).As(out Particles sparks))
                .With(
                    new PlaygroundGoldMine
                    {
                        particle = sparks,
                        hitSounds = data.hitSounds,
                        npc = node.Child("Figure").Get<PlaygroundNPC>(),
                    }
                );
        // Service gives null for a function without a component of its own, and the building is
        // then left without one.
        if (Service(data.buildingFunction) is { } service)
            node.With(service);
        // The sprite sorter gets this point, 0.4 above the building's origin, as its place in the
        // drawing order.
        return node.Add(Badge(item), new Node("SortPoint").At(0, 0.4f).As(out Node sortPoint))
            .With(new PlaygroundBuildingSpriteSorter { sortPoint = sortPoint });
    }

    /// <summary>
    /// The component's type also serves as a mark: PlaygroundItem.IsSleepable is true for a
    /// building only when a PlaygroundSleepBuilding is found on it.
    /// </summary>
    static PlaygroundBuilding? Service(PlaygroundItemData.BuildingFunction function) =>
        function switch
        {
            PlaygroundItemData.BuildingFunction.Sleep => new PlaygroundSleepBuilding(),
            PlaygroundItemData.BuildingFunction.Work => new PlaygroundWorkBuilding(),
            PlaygroundItemData.BuildingFunction.Eat => new PlaygroundEatBuilding(),
            PlaygroundItemData.BuildingFunction.Play => new PlaygroundPlayBuilding(),
            _ => null,
        };

    static Node Figure(FigureSpot spot)
    {
        // Any ball will do: it takes the occupant's flag and hat before it is shown.
        var view = GameAssetsHandler.Assets.france.prefab().Child("CountryballGFX").Hidden();
        // The body and hat are looked up by path, so the ball's prefab must keep these child
        // names. The wrapper carries the position and scale, which leaves the view's own
        // untouched.
        return new Node("Figure")
            .At(spot.at.X, spot.at.Y)
            .Scaled(spot.scale)
            .Add(view)
            .With(
                new PlaygroundNPC
                {
                    npcObject = view,
                    bodyRenderer = view.Child("Countryball/Body").Get<SpriteRenderer>(),
                    hatRenderer = view.Child("Countryball/Hat").Get<SpriteRenderer>(),
                }
            );
    }

    static Node Badge(PlaygroundItem item)
    {
        // Sizes are in badge units: 170 by 52 times BadgeScale comes to about 8.2 by 2.5 in the
        // world. The plate is scaled by PixelsPerUnit to undo the division that turns a sprite's
        // pixels into units, so one of its pixels covers one badge unit.
        var badge = Ui.Area(
                170,
                52,
                new Node("Plate").With(new SpriteRenderer(Art("badge"))).Scaled(Sprite.PixelsPerUnit),
                Ui.Title("", 15).Sized(150, 18).At(16, 14).As(out Label name),
                Ui.Title("", 14).Sized(150, 18).At(16, -2).As(out Label action),
                Ui.Area(130, 6).At(16, -17).With(new Image { Color = Palette.Green }).As(out Image bar),
                new Node("Country").At(-80, -3).With(new SpriteRenderer()).Scaled(10).As(out SpriteRenderer icon)
            )
            .At(0, -1.7f)
            .Scaled(BadgeScale)
            .Hidden();
        // Long names are cut short by no box here; they may reach over the plate's edge.
        name.Node.Rect = action.Node.Rect = null;
        // The badge is already hidden at this point, so the search has to include inactive nodes
        // to reach its parts. It runs last, when the plate, labels, bar and icon are all in place.
        foreach (var visual in badge.FindAllInChildren<Visual>(includeInactive: true))
            visual.SortingLayer = SortingLayer.Overlay;
        // The component sits on an outer node, so hiding the badge inside does not switch off the
        // component that has to show it again.
        return new Node("Badge")
            .Add(badge)
            .With(
                new PlaygroundItemOwnerVisual(item)
                {
                    visualGameObject = badge,
                    countryIconRenderer = icon,
                    bar = bar,
                    countryNameTextMesh = name,
                    actionTextMesh = action,
                }
            );
    }

    /// <summary>
    /// Rate times lifetime gives the number of puffs in the air at once: 1.6 × 1.8 is about 2.9 and
    /// 1.6 × 2.4 about 3.8, so three or four.
    /// </summary>
    static Particles Smoke() =>
        new()
        {
            Colors = [Color.White.WithAlpha(0.75f)],
            Rate = 1.6f,
            PlaysAtStart = true,
            Lifetime = (1.8f, 2.4f),
            Speed = (0.9f, 1.2f),
            Degrees = (65, 90),
            Diameter = (0.5f, 0.7f),
            Growth = 2.4f,
        };

    /// <summary>
    /// Crumbs ask to play at start, while the gold mine's seam keeps the default and waits. A spark
    /// thrown straight up at 7 rises 49 / 32, about 1.5 units, before the acceleration of -16 pulls
    /// it down.
    /// </summary>
    static Particles Sparks(bool playsAtStart = false) =>
        new()
        {
            Colors = [Palette.Gold, Palette.Paper],
            Burst = 12,
            PlaysAtStart = playsAtStart,
            Speed = (4, 7),
            Degrees = (30, 150),
            Acceleration = new(0, -16),
            SortingLayer = SortingLayer.Effects,
        };
}
