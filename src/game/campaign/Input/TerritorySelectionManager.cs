/*
 * Turns presses and releases of the pointer into a picked territory. Press remembers the territory
 * under the pointer, and a release on the same one makes Pick recolour the old and new picks and
 * raise OnClickMap; a tap that ends elsewhere clears the pick. While LockClick holds, Update
 * ignores the pointer, and the tap in progress is void even after UnlockClick.
 */
using Orvik.Control;
using Orvik.Core;
using Orvik.Map.Campaign;
using Orvik.UI;
using Orvik.Utils;

namespace Orvik.Map;

/// <summary>Picks the territory that is tapped. A press on the picked one opens the quick menu.</summary>
public sealed class TerritorySelectionManager : SceneManager<TerritorySelectionManager>, IMapPicker
{
    Territory? _selectedTerritory;
    Territory? _territoryMouseDown;
    bool _isClickingLocked;

    // The lock lifts as soon as the camera catches up, but a drag is no tap however it ends.
    bool _isTap;

    public event EventHandler<Args>? OnClickMap;

    static Territory? TerritoryUnderPointer =>
        Scenes.Find<MapRenderer>()?.TerritoryAt(UtilsClass.GetMouseWorldPosition().XY);

    public void LockClick() => (_isClickingLocked, _isTap) = (true, false);

    public void UnlockClick() => _isClickingLocked = false;

    public Territory? GetSelection() => _selectedTerritory;

    protected override void Update()
    {
        if (_isClickingLocked || !(Input.PointerDown || Input.PointerUp))
            return;
        // Dropping the tap here keeps a press that began on a button from ending as a pick, and a
        // release over the interface from clearing the pick.
        if (UtilsClass.IsPointerOverUIObject() || !CampaignManager.IsOnMap)
            _isTap = false;
        else if (Input.PointerDown)
            Press();
        else if (_isTap)
            Pick(TerritoryUnderPointer == _territoryMouseDown ? _territoryMouseDown : null);
    }

    void Press()
    {
        MapClickUI.Instance.Hide();
        (_territoryMouseDown, _isTap) = (TerritoryUnderPointer, true);
        // Two nulls are equal, so without the first test a press on open water with nothing picked
        // would go on to use a null territory.
        if (_selectedTerritory == null || _territoryMouseDown != _selectedTerritory)
            return;
        _selectedTerritory.GetGraphic().SetColorPeek(Color.Red, Color.White, 0.1f);
        MapClickUI.Instance.Show(_selectedTerritory);
    }

    void Pick(Territory? territory)
    {
        if (territory != null)
        {
            territory.GetGraphic().SetColorSelected();
            territory.GetGraphic().SetColorSelectedMinimap();
            SoundManager.PlaySound(Sound.MapSelect);
        }
        _selectedTerritory?.GetGraphic().SetColorDeselected();
        _selectedTerritory?.GetGraphic().SetColorDeselectedMinimap();
        // Set before the event, so that handlers which call GetSelection get the new pick, or null
        // when it was cleared.
        _selectedTerritory = territory;
        OnClickMap?.Invoke(this, new(territory));
    }

    public sealed record Args(Territory? territory);
}
