/*
 * Describes what can be placed in the town, as entries read from two YAML files into one array. An
 * entry's type, buildingFunction and jobType say what it is for, and its optional members add
 * moving parts, a figure, produce or a landscape. FindMistakes reports combinations that
 * contradict one another. The icon is painted from the entry's own sprites on first use and then
 * kept.
 */
using Orvik.Content;
using Orvik.Core;
using SkiaSharp;

namespace Orvik.Playground;

/// <summary>An entry of content/data/playground.yaml. Places are in world units from the foot of the thing.</summary>
public sealed class PlaygroundItemData : ICheckedContent
{
    public enum Type
    {
        Building,
        Background,
        OtherItem,
    }

    public enum BuildingFunction
    {
        None,
        Sleep,
        Work,
        Eat,
        Play,
    }

    public enum JobType
    {
        None,
        AppleFarm,
        CoffeeShop,
        GoldMine,
        BurgerShop,
        IceCreamShop,
    }

    public required string id { get; init; }
    public required Type type { get; init; }
    /// <summary>
    /// Left out of an entry, this is None, the enum's first value, and so is jobType; the workplace
    /// rule in FindMistakes then holds for things that aren't workplaces.
    /// </summary>
    public BuildingFunction buildingFunction { get; init; }
    public JobType jobType { get; init; }
    public required Sprite sprite { get; init; }

    [Within(0)]
    public required float cost { get; init; }

    public MovingPartData[] parts { get; init; } = [];
    public Vector2[] chimneys { get; init; } = [];

    /// <summary>Where the occupant is seen; none for a building that hides it.</summary>
    public FigureSpot? figure { get; init; }
    public Sound? enterSound { get; init; }
    public ProduceData? produce { get; init; }
    public AudioClip[] hitSounds { get; init; } = [];
    public PlaygroundDraggable.Type itemType { get; init; }

    [Within(0, 100)]
    public float statIncrease { get; init; } = 20;
    public LandscapeData? landscape { get; init; }

    /// <summary>A key of the "Playground" table, like the description.</summary>
    public string itemName => id;
    public string itemDescription => id + "-info";

    /// <summary>The whole thing at rest, moving parts included.</summary>
    public Sprite icon => field ??= Sprite.Drawn("playground-icon/" + id, sprite.Frame, DrawIcon);

    /// <summary>
    /// Yields one message for each broken rule, so an entry can get several, and none when it is
    /// consistent.
    /// </summary>
    public IEnumerable<string> FindMistakes()
    {
        // Unequal answers mean a mistake: a Background without a landscape gives true != false and
        // is reported, while a Building without one gives false != false and passes.
        if ((type == Type.Background) != (landscape != null))
            yield return "backgrounds, and only they, have a landscape";
        if ((buildingFunction == BuildingFunction.Work) != (jobType != JobType.None))
            yield return "workplaces, and only they, have a jobType";
        if (jobType == JobType.GoldMine && (figure == null || hitSounds.Length == 0))
            yield return "a gold mine needs a figure and hitSounds";
        // The pattern doesn't match null, so an entry without produce passes.
        if (produce is { item.type: not Type.OtherItem })
            yield return "produce must be an OtherItem";
    }

    /// <summary>
    /// Paints from back to front: the ground, the sprite, then the parts in their listed order, so
    /// a later part covers an earlier one.
    /// </summary>
    void DrawIcon(SKCanvas canvas)
    {
        if (landscape != null)
        {
            using var ground = new SKPaint { Color = landscape.ground, IsAntialias = true };
            canvas.DrawRoundRect(sprite.Frame, 40, 40, ground);
        }
        sprite.Draw(canvas);
        foreach (var part in parts)
        {
            canvas.Save();
            // World Y points up and canvas Y down, hence the minus: a part at (1, 2) is drawn one
            // unit to the right and two units up, each PixelsPerUnit pixels long.
            canvas.Translate(part.at.X * Sprite.PixelsPerUnit, -part.at.Y * Sprite.PixelsPerUnit);
            part.sprite.Draw(canvas);
            // Without this, each part's offset would be added to the next one's.
            canvas.Restore();
        }
    }
}

public sealed class MovingPartData
{
    public required Sprite sprite { get; init; }
    public required Vector2 at { get; init; }
    public required MovingPart.Motion motion { get; init; }
}

public sealed class FigureSpot
{
    public required Vector2 at { get; init; }

    [Within(0.1f, 1)]
    public float scale { get; init; } = 0.7f;
}

public sealed class ProduceData
{
    public required PlaygroundItemData item { get; init; }

    [Within(1)]
    public int count { get; init; } = 1;
}

/// <summary>What lies around a background's trees, which are its entry's sprite.</summary>
public sealed class LandscapeData
{
    public required Color ground { get; init; }
    public required Color patch { get; init; }
    public required Color road { get; init; }

    /// <summary>Petals, sand, snow or leaves on the wind.</summary>
    public required Color drift { get; init; }
    public required Sprite[] scatter { get; init; }
}

public sealed record AllPlaygroundItemsData(PlaygroundItemData[] playgroundItemDataArray)
{
    /// <summary>
    /// The entries of playground-items.yaml come first in the array, followed by those of
    /// playground.yaml.
    /// </summary>
    public static AllPlaygroundItemsData Read(ContentLoader loader) =>
        new([
            .. loader.ReadDefinitions<PlaygroundItemData>("data/playground-items.yaml", nameof(PlaygroundItemData.id)),
            .. loader.ReadDefinitions<PlaygroundItemData>("data/playground.yaml", nameof(PlaygroundItemData.id)),
        ]);
}
