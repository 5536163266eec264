/*
 * Sells or moves the building that the player has tapped twice. Presses reach CountTap through the
 * click manager's event; the second one on a building shows the panel there and puts the item in
 * _item, which both buttons then act on. Deactivate clears the item and the tap count together, so
 * a closed panel has nothing left to sell.
 */
using Orvik.Core;
using Orvik.Playground;

namespace Orvik.UI;

/// <summary>The panel that sells or moves a building, opened by a second tap.</summary>
public sealed class PlaygroundBuildingRemoverUI : SceneManager<PlaygroundBuildingRemoverUI>
{
    PlaygroundItem? _item;
    int _tapIndex;

    public required Node canvasGameObject { get; init; }
    public required Button sellButton { get; init; }
    public required Button moveButton { get; init; }
    public required Button closeButton { get; init; }
    public required Label coinTextMesh { get; init; }

    public void Activate(Node target)
    {
        canvasGameObject.Get<PinnedToWorld>().Follow(target, new(0, -1));
        canvasGameObject.Active = true;
        _tapIndex = 0;
    }

    public void Deactivate()
    {
        canvasGameObject.Active = false;
        (_item, _tapIndex) = (null, 0);
    }

    public void SetupSellInfo(PlaygroundItem item) => (_item, coinTextMesh.Text) = (item, $"{item.data.cost}");

    public void Sell(PlaygroundItem item)
    {
        // Freeing the owner comes before the building goes, since SetOwner(null) puts the occupant
        // back into the Active state.
        item.SetOwner(null);
        PlaygroundManager.Instance.RemoveItem(item);
        item.Node.Destroy();
        SoundManager.PlaySound(Sound.Gold);
        CountrycoinManager.Instance.AddCrown(item.data.cost);
        TopTextUI.Create($"+{item.data.cost}", TopTextUI.Type.Info);
        Deactivate();
    }

    protected override void Started()
    {
        closeButton.OnClick += Deactivate;
        sellButton.OnClick += () =>
        {
            if (_item != null)
                Sell(_item);
        };
        moveButton.OnClick += Move;
        PlaygroundClickManager.Instance.OnPlaygroundItemClicked += CountTap;
    }

    void Move()
    {
        // Sell ends in Deactivate, which clears _item, so the ghost is spawned from this local
        // copy.
        if (_item is not { } item)
            return;
        // The refund comes first, so that even an empty purse can pay for the new place.
        Sell(item);
        PlaygroundManager.Instance.SpawnGhostBuilding(item.data, item.Node.Position);
    }

    void CountTap(PlaygroundItem? item)
    {
        if (item?.IsBuilding() != true)
        {
            Deactivate();
            return;
        }
        SoundManager.PlaySound(Sound.KnobClick);
        // The first tap gives 1 and returns; the second gives 2 and goes on, and Activate sets the
        // count back to 0.
        if (++_tapIndex < 2)
            return;
        Activate(item.Node);
        SetupSellInfo(item);
    }
}
