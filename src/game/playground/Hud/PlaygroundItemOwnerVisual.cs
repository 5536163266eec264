/*
 * Shows and hides an item's badge as its owner changes. The item's OnOwnerChanged event fills in
 * the icon, name and action, while LateUpdate moves the bar each frame, because a need rises
 * without raising that event.
 */
using Orvik.Core;
using Orvik.Utils;

namespace Orvik.Playground;

/// <summary>The badge of an occupied building: who is inside, doing what, and how far they have got.</summary>
public sealed class PlaygroundItemOwnerVisual(PlaygroundItem item) : Component
{
    public required Node visualGameObject { get; init; }
    public required SpriteRenderer countryIconRenderer { get; init; }
    public required Image bar { get; init; }
    public required Label countryNameTextMesh { get; init; }
    public required Label actionTextMesh { get; init; }

    public string GetActionString()
    {
        var key = item.data.buildingFunction switch
        {
            PlaygroundItemData.BuildingFunction.Sleep => "sleeping",
            PlaygroundItemData.BuildingFunction.Work => "working",
            PlaygroundItemData.BuildingFunction.Eat => "eating",
            PlaygroundItemData.BuildingFunction.Play => "playing",
            _ => null,
        };
        // A function of None has no word, and the empty string avoids a pair of empty brackets.
        return key == null ? "" : $"({LocalizationManager.GetTextFromPlaygroundTable(key)})";
    }

    /// <summary>
    /// Gives 0 without an owner, and also for an item without a PlaygroundBuilding, so the bar is
    /// then empty.
    /// </summary>
    public float GetStat() => item.Owner is { } owner ? item.Node.Find<PlaygroundBuilding>()?.GetStat(owner) ?? 0 : 0;

    protected override void Created() => item.OnOwnerChanged += Show;

    protected override void LateUpdate() => bar.FillAmount = GetStat() / PlaygroundCountryball.Satisfied;

    void Show(PlaygroundCountryball? owner)
    {
        visualGameObject.Active = owner != null;
        // The old icon and texts stay in place, but hidden, until the next owner replaces them.
        if (owner == null)
            return;
        countryIconRenderer.Sprite = owner.Data.countryIcon;
        countryNameTextMesh.Text = UtilsClass.Translate(owner.Data.countryName);
        actionTextMesh.Text = GetActionString();
    }
}
