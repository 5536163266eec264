/*
 * Shows one fighter's country, weapon, behaviour and stats on a card, and binds the card's click.
 * Callers such as SoldierPutTakeUI pass their own action; otherwise the click leads to a prompt
 * for disbanding.
 */
using Orvik.Core;
using Orvik.Data;
using Orvik.UI;
using Orvik.Utils;

namespace Orvik.Map;

/// <summary>One soldier's card.</summary>
public sealed class SoldierUI : Component
{
    public required Label countryNameTextMesh { get; init; }
    public required Image countryImage { get; init; }
    public required Image weaponImage { get; init; }
    public required Label countryAITextMesh { get; init; }
    public required StatLabels stats { get; init; }
    public required Button button { get; init; }

    /// <summary>Fills the card and gives its node. Without an action of its own, a click offers to disband the soldier.</summary>
    public Node Setup(Fighter fighter, Action? customAction = null)
    {
        var data = fighter.fighterData;
        countryNameTextMesh.Text = UtilsClass.Translate(fighter.country.Name);
        countryImage.Sprite = fighter.country.countryIcon;
        // A fighter without a weapon, or whose weapon has no icon, gets the bare hand.
        weaponImage.Sprite = data.weapon?.icon ?? GameAssetsHandler.Assets.handWeaponIcon;
        countryAITextMesh.Text = UtilsClass.Translate(data.ai);
        stats.Show(data);
        // The handler is added to those already there, so a second Setup on the same card would
        // make one click act twice.
        button.OnClick += customAction ?? (() => OfferToDisband(fighter));
        return Node;
    }

    /// <summary>
    /// Nothing changes until the prompt is confirmed; the fighter then leaves the travelling army,
    /// not a garrison.
    /// </summary>
    void OfferToDisband(Fighter fighter) =>
        PopUpManager.Prompt(
            LocalizationManager.GetLongText("disband_soldier"),
            LocalizationManager.GetLongText("disband_soldier_info"),
            () =>
            {
                TopTextUI.Create(LocalizationManager.GetLongText("disbanded"), TopTextUI.Type.Info);
                SoldiersManager.Instance.RemoveSoldier(fighter);
                Node.Destroy();
            }
        );
}
