/*
 * Shows the bought amount of a single stat and passes clicks on its button to the shared
 * BaseStatUpgraderUI. It holds no amount itself: Refresh reads the stored upgrade again whenever a
 * country is activated, a step is paid for or the upgrades are reset.
 */
using System.Globalization;
using Orvik.Core;
using Orvik.Utils;

namespace Orvik.UI;

/// <summary>One stat of the upgrade panel: how much has been bought of it, and the button that buys more.</summary>
public sealed class BaseUpgradeBoxUI : Component
{
    Color _defaultTextColor;

    public enum Type
    {
        Attack,
        Defense,
        Health,
        Mana,
        Money,
    }

    public required BaseStatUpgraderUI upgraderUI { get; init; }
    public required Type type { get; init; }
    public required Button upgradeButton { get; init; }
    public required Label upgradeAmountTextMesh { get; init; }

    public void Refresh()
    {
        if (upgraderUI.Data is not { } country)
            return;
        var upgrade = BaseStatUpgradeManager.GetUpgrade(country);
        var value = type switch
        {
            Type.Attack => upgrade.attack,
            Type.Defense => upgrade.defense,
            Type.Health => upgrade.health,
            Type.Mana => upgrade.mana,
            _ => upgrade.money,
        };
        // An amount of 5 reads "+5" in orange; nothing bought reads a plain "0" in the label's
        // first colour.
        upgradeAmountTextMesh.Text = value > 0 ? "+" + value.ToString("G", CultureInfo.CurrentCulture) : "0";
        upgradeAmountTextMesh.Color = value > 0 ? UtilsClass.GetOrangeColor() : _defaultTextColor;
    }

    protected override void Created()
    {
        // Must be taken before the first Refresh, which may turn the label orange.
        _defaultTextColor = upgradeAmountTextMesh.Color;
        upgradeButton.OnClick += () => upgraderUI.Upgrade(type);
    }

    protected override void Started()
    {
        upgraderUI.OnActivated += Refresh;
        upgraderUI.OnUpgradeSuccess.Add(Refresh);
        // Catches up when a country was activated before this box subscribed.
        if (upgraderUI.Data != null)
            Refresh();
    }
}
