/*
 * Offers the vehicle of the temporary territory: Started stands its model under the spawn parent
 * and fills the panel with its base stats and price. Without a territory or a vehicle the panel
 * shows zeros and its purchase button is disabled. The panel checks money and army room and takes
 * the payment before it calls PurchaseVehicle, which charges nothing itself.
 */
using Orvik.Data;
using Orvik.Mobs;
using Orvik.UI;
using Orvik.Utils;

namespace Orvik.Core;

/// <summary>Shows the territory's vehicle, and sends it to the army when it is bought.</summary>
public sealed class FactoryManager : Component
{
    CountryballData? _vehicleData;
    TerritoryData? _tempData;
    Node? _vehicleTransform;

    public required Node vehicleSpawnParent { get; init; }
    public required FactoryVehicleUI factoryUI { get; init; }

    public float GetPrice() => _tempData?.factoryVehiclePrice ?? 0;

    /// <summary>
    /// Stays true after a purchase; the panel's disabled button is what stops a second one.
    /// </summary>
    public bool HasVehicle => _vehicleData != null;

    public void PurchaseVehicle()
    {
        if (_vehicleData == null || _tempData == null)
            return;
        // Takes the same base attack, defense and health that the panel shows, so the player gets
        // what was advertised.
        var data = new FighterData
        {
            ai = AIType.Vehicle,
            vehicleType = _tempData.factoryVehicleType,
            stats = new CountryStats(
                _vehicleData.GetBaseAttack(),
                _vehicleData.GetBaseDefense(),
                _vehicleData.GetBaseHealth(),
                0,
                0
            ),
        };
        Map.SoldiersManager.AddFighterStatic(new Fighter(_vehicleData, data, isSoldier: true));
        _vehicleTransform?.Destroy();
    }

    protected override void Started()
    {
        _tempData = GameManager.Instance.GetTempTerritoryData();
        _vehicleData = _tempData == null ? null : UtilsClass.GetVehicle(_tempData.factoryVehicleType);
        if (_vehicleData == null || _tempData == null)
        {
            factoryUI.Setup("", 0, 0, 0, 0);
            factoryUI.purchaseButton.Interactable = false;
            return;
        }
        _vehicleTransform = _vehicleData.prefab();
        vehicleSpawnParent.Add(_vehicleTransform);
        factoryUI.Setup(
            _vehicleData.Name,
            _vehicleData.GetBaseAttack(),
            _vehicleData.GetBaseDefense(),
            _vehicleData.GetBaseHealth(),
            _tempData.factoryVehiclePrice
        );
    }
}
