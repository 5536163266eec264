/*
 * Sells stat upgrades for one country at a time, the one last passed to Activate. Upgrade only
 * remembers the chosen stat and opens a prompt; accepting it runs Buy, which works out the step,
 * checks limit and coins, takes the price and stores the step through BaseStatUpgradeManager.
 * Reset turns the stored upgrades back into coins before clearing them. Buy and Reset both end by
 * redrawing the stats and running the OnUpgradeSuccess actions, so other widgets can follow.
 */
using System.Globalization;
using Orvik.Core;
using Orvik.Country;
using Orvik.Data;
using Orvik.Utils;

namespace Orvik.UI;

/// <summary>Spends countrycoins on permanent base-stat upgrades of one country, and gives them all back on a reset.</summary>
public sealed class BaseStatUpgraderUI : Component
{
    /// <summary>
    /// The price of one step, whatever the stat. Refunds multiply by the same number, so changing
    /// it also changes what steps bought earlier pay back.
    /// </summary>
    public const int UpgradeCost = 20;

    // Defence stops growing here, where it would make a country hard to hurt at all.
    const float DefenseLimit = 100;

    /// <summary>
    /// Channels run from 0 to 1; the f suffix matters, since whole-number division would turn 235 /
    /// 255 into 0.
    /// </summary>
    static readonly Color Upgraded = new(1, 235 / 255f, 4 / 255f, 1);

    /// <summary>
    /// Carries the chosen stat from Upgrade to Buy, which runs only once the prompt is accepted.
    /// </summary>
    BaseUpgradeBoxUI.Type _upgradeType;
    string _countryPredicateString = "";

    public event Action? OnActivated;

    public required Node upgradesPanelGameObject { get; init; }
    public required Image countryIconImage { get; init; }
    public required Label countryNameTextMesh { get; init; }
    public required Label attackTextMesh { get; init; }
    public required Label defenseTextMesh { get; init; }
    public required Label healthTextMesh { get; init; }
    public required Label manaTextMesh { get; init; }
    public required Label moneyTextMesh { get; init; }
    public required Button resetUpgradesButton { get; init; }
    public required Node hintPanel { get; init; }
    public required Label hintTextMesh { get; init; }
    public required Label upgradePromptCostText { get; init; }
    public required Node upgradePromptPanelGameObject { get; init; }
    public required Button upgradePromptAcceptButton { get; init; }

    public CountryballData? Data { get; private set; }

    /// <summary>Runs after every paid step and every reset.</summary>
    public List<Action> OnUpgradeSuccess { get; } = [];

    public static int CalculateTotalUpgradeCostValue(CountryballData data)
    {
        var upgrade = BaseStatUpgradeManager.GetUpgrade(data);
        // Turns stored amounts back into bought steps: health, mana and money grow by 5 a step,
        // attack and defence by 1. With attack 2 and health 10 that is 2 + 10 / 5 = 4 steps, worth
        // 80 coins. These divisors must match the amounts in CalculateUpgrade.
        var steps = upgrade.attack + upgrade.defense + upgrade.health / 5 + upgrade.mana / 5 + upgrade.money / 5;
        // Counted wide: the steps of an upgrade read from a damaged file may be more than a whole number holds.
        return (int)Math.Min(int.MaxValue, UpgradeCost * Math.Truncate((double)steps));
    }

    public void Activate(CountryballData countryballData)
    {
        Data = countryballData;
        RefreshStatTexts();
        countryIconImage.Sprite = countryballData.countryIcon;
        countryNameTextMesh.Text = UtilsClass.Translate(countryballData.countryName);
        upgradesPanelGameObject.Active = true;
        // Raised last, because listeners such as the upgrade boxes read Data and must find the new
        // country there.
        OnActivated?.Invoke();
    }

    public void RefreshStatTexts()
    {
        if (Data is not { } country)
            return;
        var upgrade = BaseStatUpgradeManager.GetUpgrade(country);
        Show(attackTextMesh, country.GetBaseAttack(), upgrade.attack);
        Show(defenseTextMesh, country.GetBaseDefense(), upgrade.defense);
        Show(healthTextMesh, country.GetBaseHealth(), upgrade.health);
        Show(manaTextMesh, country.GetBaseMana(), upgrade.mana);
        Show(moneyTextMesh, country.GetBaseMoney(), upgrade.money);
    }

    public void Upgrade(BaseUpgradeBoxUI.Type type)
    {
        _upgradeType = type;
        upgradePromptPanelGameObject.Active = true;
    }

    /// <summary>
    /// Builds the single step to be added, not the new total. Defence is tested before the step is
    /// added, so a base defence of 99 still gets one more, while 100 yields only the isLimitReached
    /// flag.
    /// </summary>
    public BaseStatUpgrade CalculateUpgrade(CountryballData data) =>
        _upgradeType switch
        {
            BaseUpgradeBoxUI.Type.Attack => new() { attack = 1 },
            BaseUpgradeBoxUI.Type.Defense when data.GetBaseDefense() >= DefenseLimit => new() { isLimitReached = true },
            BaseUpgradeBoxUI.Type.Defense => new() { defense = 1 },
            BaseUpgradeBoxUI.Type.Health => new() { health = 5 },
            BaseUpgradeBoxUI.Type.Mana => new() { mana = 5 },
            _ => new() { money = 5 },
        };

    public void SetHintPanelText(string countryPredicate) => _countryPredicateString = countryPredicate;

    public void OpenHintPanel()
    {
        hintTextMesh.Text = _countryPredicateString;
        hintPanel.Active = true;
    }

    protected override void Created()
    {
        upgradePromptCostText.Text = UpgradeCost.ToString(CultureInfo.InvariantCulture);
        upgradePromptAcceptButton.OnClick += Buy;
        resetUpgradesButton.OnClick += () =>
            PopUpManager.Prompt(
                LocalizationManager.GetLongText("are_you_sure"),
                LocalizationManager.GetText("reset_base_upgrades_prompt"),
                Reset,
                null
            );
    }

    void Buy()
    {
        if (Data is not { } country)
            return;
        var step = CalculateUpgrade(country);
        // Both refusals come before any coin is taken, and they leave the prompt open.
        if (step.isLimitReached)
        {
            TopTextUI.Create("Upgrade limit reached!", TopTextUI.Type.Error);
            return;
        }
        var coins = CountrycoinManager.Instance;
        if (!coins.CanAfford(UpgradeCost))
        {
            TopTextUI.Create(LocalizationManager.GetLongText("cant_afford"), TopTextUI.Type.Error);
            return;
        }
        coins.AddCrown(-UpgradeCost);
        BaseStatUpgradeManager.AddUpgrade(country, step);
        RefreshStatTexts();
        SoundManager.PlaySound(Sound.Gold);
        SoundManager.PlaySound(Sound.EquipSpell);
        TopTextUI.Create("-" + UpgradeCost, TopTextUI.Type.Info);
        upgradePromptPanelGameObject.Active = false;
        Succeeded();
    }

    void Reset()
    {
        if (Data is not { } country)
            return;
        // The refund is computed from the stored upgrades, so it has to be read before
        // ResetUpgrades clears them; afterwards there would be nothing left to count.
        var refund = CalculateTotalUpgradeCostValue(country);
        CountrycoinManager.Instance.AddCrown(refund);
        SoundManager.PlaySound(Sound.Gold);
        TopTextUI.Create("+" + refund, TopTextUI.Type.Info);
        BaseStatUpgradeManager.ResetUpgrades(country);
        RefreshStatTexts();
        Succeeded();
    }

    void Succeeded()
    {
        // Walks a copy, so that an action may add or remove entries in the list without breaking
        // the loop.
        foreach (var action in OnUpgradeSuccess.ToArray())
            action();
    }

    static void Show(Label label, float value, float upgrade)
    {
        label.Text = value.ToString("G", CultureInfo.CurrentCulture);
        // The colour tells whether any of the stat was bought, while the number is the country's
        // base value.
        label.Color = upgrade > 0 ? Upgraded : Color.White;
    }
}
