using Orvik.Control;
using Orvik.Core;
using Orvik.Data;
using Orvik.Playground.AI;
using Orvik.Save;
using Orvik.UI;
using Orvik.Utils;

namespace Orvik.Playground;

/// <summary>Runs the town: who lives in it, what stands in it, and its save file.</summary>
public sealed class PlaygroundManager : SceneManager<PlaygroundManager>
{
    public const string SaveFileName = "playground_data";

    ModFileSystem<PlaygroundSaveData>? _saveData;

    public event Action? OnBackgroundChange;
    public event Action? OnCountryballsSpawned;

    public required Landscape backgroundRenderer { get; init; }
    public required PlaygroundBuildingGhost buildingGhost { get; init; }
    public required AllPlaygroundItemsData AllPlaygroundItems { get; init; }
    public required TreeNode playgroundBehaviourTree { get; init; }
    public Func<Animator> playgroundAnimatorController { get; init; } = TownTemplates.TownMoves;
    public Func<Node> playgroundStatIndicatorVisualTemplate { get; init; } = TownTemplates.NeedIndicator;

    public List<PlaygroundCountryball> Countryballs { get; } = [];
    public List<PlaygroundItem> Items { get; } = [];
    public List<PlaygroundItem> Buildings { get; } = [];
    public List<PlaygroundDraggable> Draggables { get; } = [];
    public List<PlaygroundItemData> BoughtBackgrounds { get; } = [];
    public PlaygroundItemData? CurrentBackground { get; private set; }

    public PlaygroundItem CreateItemDirect(PlaygroundItemData data, Vector3 position)
    {
        var item = Scenes.Spawn(TownTemplates.Thing(data).At(position.X, position.Y)).Get<PlaygroundItem>();
        AddItem(item);
        return item;
    }

    public void AddItem(PlaygroundItem item)
    {
        Items.Add(item);
        if (item.IsBuilding())
            Buildings.Add(item);
    }

    public void RemoveItem(PlaygroundItem item)
    {
        Items.Remove(item);
        Buildings.Remove(item);
    }

    public PlaygroundItemData? GetItemById(string? id) =>
        Array.Find(AllPlaygroundItems.playgroundItemDataArray, data => data.id == id);

    /// <summary>A background is paid for only once.</summary>
    public float PriceOf(PlaygroundItemData data) => IsBackgroundBought(data) ? 0 : data.cost;

    /// <summary>False while the town's file can be neither read nor set aside: nothing bought would be kept.</summary>
    public bool IsKept { get; private set; } = true;

    /// <summary>Tells the player when the coins do not reach, or when the town cannot keep what is bought.</summary>
    public bool CheckAffordable(PlaygroundItemData data)
    {
        if (!IsKept)
        {
            TopTextUI.Create(LocalizationManager.GetLongText("town_unkept"), TopTextUI.Type.Error);
            return false;
        }
        if (CountrycoinManager.Instance.CanAfford(PriceOf(data)))
            return true;
        TopTextUI.Create(LocalizationManager.GetLongText("cant_afford"), TopTextUI.Type.Error);
        return false;
    }

    public void Charge(PlaygroundItemData data)
    {
        var price = PriceOf(data);
        if (price <= 0)
            return;
        TopTextUI.Create($"-{price}", TopTextUI.Type.Info);
        CountrycoinManager.Instance.AddCrown(-price);
        SoundManager.PlaySound(Sound.Purchase);
    }

    public void SetBackground(PlaygroundItemData data)
    {
        backgroundRenderer.Show(CurrentBackground = data);
        OnBackgroundChange?.Invoke();
    }

    public void ChangeBackground(PlaygroundItemData data)
    {
        Charge(data);
        // Before the change is announced, so that the shop shows it as owned at once.
        AddBoughtBackground(data);
        SetBackground(data);
    }

    public void AddBoughtBackground(PlaygroundItemData data)
    {
        if (!IsBackgroundBought(data))
            BoughtBackgrounds.Add(data);
    }

    public bool IsBackgroundBought(PlaygroundItemData data) => BoughtBackgrounds.Contains(data);

    public void SpawnGhostBuilding(PlaygroundItemData itemData, Vector3 position) =>
        buildingGhost.Setup(itemData, position);

    public PlaygroundItem? GetClosestBuildingOf(PlaygroundItemData.BuildingFunction function, Vector3 targetPosition) =>
        Closest(FreeBuildings(function), targetPosition);

    public bool HaveAvailableBuildingOf(PlaygroundItemData.BuildingFunction function) => FreeBuildings(function).Any();

    public PlaygroundDraggable? GetClosestDraggableOf(PlaygroundDraggable.Type type, Vector3 targetPosition) =>
        Closest(Draggables.Where(item => item.itemType == type), targetPosition);

    public bool HaveAvailableDraggableOf(PlaygroundDraggable.Type type) =>
        Draggables.Exists(item => item.itemType == type);

    public IEnumerable<PlaygroundWorkBuilding> GetCurrentJobBuildings(PlaygroundItemData.JobType jobType) =>
        Buildings
            .Where(item => item.data.jobType == jobType)
            .Select(item => item.Node.Find<PlaygroundWorkBuilding>())
            .OfType<PlaygroundWorkBuilding>();

    /// <summary>1 when there is any, else 0.</summary>
    public int GetCurrentJobBuildingsCount(PlaygroundItemData.JobType jobType) =>
        GetCurrentJobBuildings(jobType).Any() ? 1 : 0;

    public void Save()
    {
        _saveData?.SetData(PlaygroundSaveData.Serialize(this));
        _saveData?.Save(SaveFileName);
    }

    protected override void Started()
    {
        foreach (var country in GameManager.Instance.GetCountryPool().GetFinishedCountries())
            Spawn(country);
        OnCountryballsSpawned?.Invoke();

        var store = new ModFileSystem<PlaygroundSaveData>(Files.DataFolder, ["Playground"], "json");
        var stored = store.Load(SaveFileName, PlaygroundSaveData.IsWhole, out var saved);
        if (stored is Stored.KeptAside or Stored.Unkept)
            Losses.Tell(Losses.Town);
        saved?.Deserialize(this);
        // Only now: a town that failed to load must not be written over its file.
        IsKept = stored != Stored.Unkept;
        if (IsKept)
            _saveData = store;
    }

    // Coins are saved as they are spent, so what they bought must survive a closed window too.
    protected override void Destroyed() => Save();

    static T? Closest<T>(IEnumerable<T> things, Vector3 to)
        where T : Component => things.MinBy(thing => Vector2.Distance(thing.Node.Position.XY, to.XY));

    IEnumerable<PlaygroundItem> FreeBuildings(PlaygroundItemData.BuildingFunction function) =>
        Buildings.Where(item => item.data.buildingFunction == function && !item.HasOwner());

    void Spawn(CountryballData country)
    {
        var place = TownLimits.Clamp(2 * Countryballs.Count - 10);
        var body = Scenes.Spawn(country.prefab().At(place, place));
        // Without gravity, and kinematic: the ball walks by its own steps, and neither pushes nor is pushed out of the
        // buildings that it goes into or the neighbours that it meets.
        body.With(new Body { GravityScale = 0, IsKinematic = true });
        var ball = body.Attach(new PlaygroundCountryball());
        ball.Setup(country);
        ball.Node.With(new BehaviourTreeRunner(playgroundBehaviourTree, ball, UtilsClass.RandomFloat(0.5f, 2)));
        var needs = playgroundStatIndicatorVisualTemplate();
        ball.Gfx.Node.Add(needs);
        needs.Get<PlaygroundStatIndicatorVisual>().SetTarget(ball);
        ball.AssignAnimator(ball.Node.Attach(playgroundAnimatorController()));
        ball.SpriteSorter.SortUpdate();
        Countryballs.Add(ball);
    }
}
