/*
 * Fills the shop's three shelves with a slot for each catalogue entry and handles the buy buttons.
 * Started builds the slots into _slots, then calls CheckBackgroundChange for the first prices; the
 * same method runs again when the background changes. Buy either changes the background at once or
 * hands the entry to the placement ghost.
 */
using Orvik.Core;
using Orvik.Playground;

namespace Orvik;

public sealed class PlaygroundShopUI : Component
{
    readonly Dictionary<PlaygroundItemData, Node> _slots = [];

    public required Node buildingsParent { get; init; }
    public required Node backgroundsParent { get; init; }
    public required Node itemsParent { get; init; }
    public required Func<PlaygroundItemData, Node> slotTemplate { get; init; }
    public required Node shopPanelGameObject { get; init; }

    static PlaygroundManager Town => PlaygroundManager.Instance;

    public void CheckBackgroundChange()
    {
        foreach (var (data, slot) in _slots)
        {
            // The child paths must match the names that the slot template gives its nodes.
            slot.Child("_ItemCost").Get<Label>().Text = $"{Town.PriceOf(data)}";
            if (Town.PriceOf(data) <= 0)
                slot.Child("_BuyButton/Text").Get<Label>().Text = LocalizationManager.get_text_shop("Set");
        }
    }

    protected override void Started()
    {
        Town.OnBackgroundChange += CheckBackgroundChange;
        foreach (var data in Town.AllPlaygroundItems.playgroundItemDataArray)
        {
            var list = data.type switch
            {
                PlaygroundItemData.Type.Building => buildingsParent,
                PlaygroundItemData.Type.Background => backgroundsParent,
                _ => itemsParent,
            };
            var slot = _slots[data] = slotTemplate(data);
            slot.Child("_BuyButton").Get<Button>().OnClick += () => Buy(data);
            list.Add(slot);
        }
        CheckBackgroundChange();
    }

    void Buy(PlaygroundItemData data)
    {
        // An entry that cannot be afforded ends here, before the background or the ghost is
        // touched.
        if (!Town.CheckAffordable(data))
            return;
        if (data.type == PlaygroundItemData.Type.Background)
        {
            Town.ChangeBackground(data);
            return;
        }
        Town.SpawnGhostBuilding(data, default);
        // The open panel would be in the way while the ghost is placed; choosing a background
        // leaves it open.
        shopPanelGameObject.Active = false;
    }
}
