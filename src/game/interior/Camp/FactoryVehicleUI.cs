/*
 * Shows a vehicle's name, stats and price, and handles the click that buys it. FactoryManager
 * fills the labels through Setup and later supplies the price and hands over the vehicle, while
 * the checks and the payment happen here in Purchase.
 */
using Orvik.Core;
using Orvik.Map;

namespace Orvik.UI;

public sealed class FactoryVehicleUI : Component
{
    public required Label vehicleNameTextMesh { get; init; }
    public required Label vehicleAttackTextMesh { get; init; }
    public required Label vehicleDefenseTextMesh { get; init; }
    public required Label vehicleHealthTextMesh { get; init; }
    public required Label vehiclePriceTextMesh { get; init; }
    public required Button backButton { get; init; }
    public required Button purchaseButton { get; init; }

    public void Setup(string vehicleName, float attack, float defense, float health, float price)
    {
        vehicleNameTextMesh.Text = Utils.UtilsClass.Translate(vehicleName);
        vehicleAttackTextMesh.Text = $"{attack}";
        vehicleDefenseTextMesh.Text = $"{defense}";
        vehicleHealthTextMesh.Text = $"{health}";
        vehiclePriceTextMesh.Text = $"{price}";
    }

    protected override void Created()
    {
        backButton.OnClick += TerrainManager.LoadFromGM;
        purchaseButton.OnClick += Purchase;
    }

    void Purchase()
    {
        // The factory is looked up at each click, and a click without a vehicle to sell ends
        // silently.
        if (Scenes.Find<FactoryManager>() is not { HasVehicle: true } factory || !purchaseButton.Interactable)
            return;
        var price = factory.GetPrice();
        if (!ResourceManager.Instance.CanAfford(price))
        {
            TopTextUI.Create(LocalizationManager.GetText("CANNOT_AFFORD"), TopTextUI.Type.Error);
            return;
        }
        // Recruits take up room as well as soldiers: with a limit of 10, 7 soldiers and 3 recruits
        // already leave none.
        if (SoldiersManager.SoldiersCount + SoldiersManager.RecruitsCount >= SoldiersManager.ArmyLimit)
        {
            TopTextUI.Create(LocalizationManager.GetText("MAXIMUM_ARMY"), TopTextUI.Type.Error);
            return;
        }
        // Every refusal returns above this line, so a refused purchase costs nothing.
        ResourceManager.Instance.Afford(price);
        SoundManager.PlaySound(Sound.Purchase);
        PlayGames.UnlockAchievement(Ach.MilitaryVehicles);
        factory.PurchaseVehicle();
        // The check at the top of this method reads this flag, which limits the panel to one sale.
        purchaseButton.Interactable = false;
    }
}
