/*
 * Turns the running town into plain records and back. Serialize copies the manager's state, naming
 * items by id and countryballs by country name instead of holding references. Deserialize looks
 * those names up again in a manager whose countryballs have already been spawned, and skips what
 * it can't find. IsWhole is the check a loaded record should pass first, since Deserialize reads
 * each entry without testing it for null.
 */
using Orvik.Playground;

namespace Orvik.Save;

public sealed class PlaygroundSaveData
{
    public string currentBackgroundId = "";
    public List<string> boughtBackgroundIds = [];
    public List<PlaygroundCountryballSerializable> countryballs = [];
    public List<ItemSerializable> items = [];

    /// <summary>
    /// A missing background or owner is written as an empty string.
    /// </summary>
    public static PlaygroundSaveData Serialize(PlaygroundManager manager) =>
        new()
        {
            currentBackgroundId = manager.CurrentBackground?.id ?? "",
            boughtBackgroundIds = manager.BoughtBackgrounds.ConvertAll(data => data.id),
            countryballs = manager.Countryballs.ConvertAll(ball => new PlaygroundCountryballSerializable
            {
                countryName = ball.Data.countryName,
                position = ball.Node.Position,
                localScale = ball.Node.LocalScale,
                energy = ball.Energy,
                hunger = ball.Hunger,
                joy = ball.Joy,
                workProgress = ball.WorkProgress,
                state = ball.MyState,
                job = ball.MyJob,
            }),
            items = manager.Items.ConvertAll(item => new ItemSerializable
            {
                id = item.data.id,
                position = item.Node.Position,
                ownerCountryballName = item.Owner?.Data.countryName ?? "",
            }),
        };

    /// <summary>
    /// Pulls x and y back within the limits, so 150 becomes 120; z passes unchanged.
    /// </summary>
    static Vector3 InTown(Vector3 position) =>
        new(TownLimits.Clamp(position.X), TownLimits.Clamp(position.Y), position.Z);

    /// <summary>False for a record with a hole in one of its lists, which no town can be built from.</summary>
    public static bool IsWhole(PlaygroundSaveData town) =>
        !town.countryballs.Contains(null!) && !town.items.Contains(null!) && !town.boughtBackgroundIds.Contains(null!);

    /// <summary>
    /// Countryballs come before items, because giving a building its owner must follow the owner's
    /// own state. Items are added to those the manager already has, so a second call would double
    /// them.
    /// </summary>
    public void Deserialize(PlaygroundManager manager)
    {
        // Gives the first match, or null when no countryball of that country is in the town.
        PlaygroundCountryball? Named(string name) => manager.Countryballs.Find(ball => ball.Data.countryName == name);

        foreach (var record in countryballs)
        {
            if (Named(record.countryName) is not { } ball)
                continue;
            // The scale only tells which way the ball faces.
            ball.Node.Position = InTown(record.position);
            // Only the sign of x is used, so a stored 0.5 becomes 1 and -0.5 becomes -1.
            ball.Node.LocalScale = new(record.localScale.x < 0 ? -1 : 1, 1, 1);
            (ball.Energy, ball.Hunger, ball.Joy) = (record.energy, record.hunger, record.joy);
            (ball.WorkProgress, ball.MyJob) = (record.workProgress, record.job);
            // Its building hides it again below; if that is gone, it stays in the street.
            ball.SetState(
                record.state == PlaygroundCountryball.State.Inactive ? PlaygroundCountryball.State.Active : record.state
            );
            ball.SpriteSorter.SortUpdate();
        }
        foreach (var record in items)
        {
            if (manager.GetItemById(record.id) is not { } data)
                continue;
            var item = manager.CreateItemDirect(data, InTown(record.position));
            // Ownership is restored only for buildings; any other item stays unowned whatever its
            // record says.
            if (item.IsBuilding() && Named(record.ownerCountryballName) is { } owner)
                item.SetOwner(owner);
        }
        // Ids that no longer match an item are dropped. This runs before the background is set, so
        // that listeners to that change already find it owned.
        foreach (var data in boughtBackgroundIds.Select(manager.GetItemById).OfType<PlaygroundItemData>())
            manager.AddBoughtBackground(data);
        // Calls SetBackground and not ChangeBackground, which could charge for it again. An
        // unknown id leaves the present background.
        if (manager.GetItemById(currentBackgroundId) is { } background)
            manager.SetBackground(background);
    }
}

/// <summary>
/// Matched to a living countryball by countryName alone; it never creates one.
/// </summary>
public sealed class PlaygroundCountryballSerializable
{
    public string countryName = "";
    public SavedVector position;
    public SavedVector localScale = Vector3.One;
    public float energy;
    public float hunger;
    public float joy;
    public float workProgress;
    public PlaygroundCountryball.State state;
    public PlaygroundItemData.JobType job;
}

public sealed class ItemSerializable
{
    public string id = "";
    public SavedVector position;
    public string ownerCountryballName = "";
}

/// <summary>
/// The implicit conversions both ways let the records be filled from and read as Vector3 without
/// further code.
/// </summary>
public struct SavedVector
{
    public float x;
    public float y;
    public float z;

    public static implicit operator Vector3(SavedVector saved) => new(saved.x, saved.y, saved.z);

    public static implicit operator SavedVector(Vector3 vector) =>
        new()
        {
            x = vector.X,
            y = vector.Y,
            z = vector.Z,
        };
}
