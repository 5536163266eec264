/*
 * Shows the selected country on the main panel and on the stats, cards, strategy and history tabs.
 * The swipe component's OnSelect leads to Select, which stores the country, refreshes the main
 * panel and the open tab, and sets the select and unlock buttons by the lock state. A tab event
 * takes the shorter way through SetTabInformation, which calls the Configure method for that tab.
 * These methods read the stored country, so they have nothing to show before the first selection.
 */
using System.Globalization;
using Orvik.Control;
using Orvik.Core;
using Orvik.Data;
using Orvik.Menus;
using Orvik.Utils;

namespace Orvik.UI;

/// <summary>What the country choice tells of the selected country, on four tabs, with its select or unlock button.</summary>
public sealed class CharacterSelectionUI : Component
{
    /// <summary>
    /// These four must match the node names of the tab buttons, as the tab event passes on the name
    /// of the clicked button's node.
    /// </summary>
    public const string StatsTab = "StatsTabButton";
    public const string CardsTab = "CardsTabButton";
    public const string StrategyTab = "StrategyTabButton";
    public const string HistoryTab = "HistoryLoreTabButton";

    static readonly Color Gold = new(1, 0.92156863f, 0.015686275f, 1);
    static readonly Vector3 Pulse = new(1.1f, 1.1f, 1.1f);
    static readonly Vector3 CardScale = new(0.38f, 0.38f, 1);

    CountryballData? _selectedCharacter;
    /// <summary>
    /// Kept across selections, so that a swipe refreshes the tab the player has open.
    /// </summary>
    string _selectedTabButtonName = StatsTab;

    public required CharacterSelectionSwipe selectionSwipe { get; init; }
    public required TabGroup tabGroup { get; init; }
    public required CardSpawner cardSpawner { get; init; }
    public required Image characterMainPanelImage { get; init; }
    public required Image characterIconImage { get; init; }
    public required Label characterNameTextMesh { get; init; }
    public required Label characterRarityTextMesh { get; init; }
    public required Button selectButton { get; init; }
    public required Button unlockButton { get; init; }
    public required Node difficultyPanelGameObject { get; init; }
    public required Label attackTextMesh { get; init; }
    public required Label defenseTextMesh { get; init; }
    public required Label healthTextMesh { get; init; }
    public required Label manaTextMesh { get; init; }
    public required Label moneyTextMesh { get; init; }
    public required Node heartSpawnParent { get; init; }
    /// <summary>
    /// Only the width of this node is used, as the size of each new heart; Created turns the node
    /// itself off.
    /// </summary>
    public required Node heartTransformPrefab { get; init; }
    public required Node cardsSpawnParent { get; init; }
    public required Label battleWonMoneyTextMesh { get; init; }
    public required Label battleLostMoneyTextMesh { get; init; }
    public required Label starGainedTextMesh { get; init; }
    public required Label attackTrainingBonusTextMesh { get; init; }
    public required Label defenseTrainingBonusTextMesh { get; init; }
    public required Label healthTrainingBonusTextMesh { get; init; }
    public required Image countryFlagImage { get; init; }
    public required Sprite commonPanelSprite { get; init; }
    public required Sprite rarePanelSprite { get; init; }
    public required Sprite epicPanelSprite { get; init; }
    public required Sprite legendaryPanelSprite { get; init; }
    public SpriteRenderer? spriteRenderer { get; init; }
    public Sprite[] sprites { get; init; } = [];
    public Func<Node>? swipeHint { get; init; }

    /// <summary>
    /// A name that matches none of the four tabs changes nothing.
    /// </summary>
    public void SetTabInformation(string selectedTabButtonName)
    {
        switch (selectedTabButtonName)
        {
            case StatsTab:
                ConfigureStatsInformation();
                break;
            case CardsTab:
                ConfigureCardsInformation();
                break;
            case StrategyTab:
                ConfigureStrategyInformation();
                break;
            case HistoryTab:
                ConfigureHistoryInformation();
                break;
        }
    }

    public void ConfigureCharacterMainPanel()
    {
        if (_selectedCharacter is not { } country)
            return;
        Tween.Scale(characterMainPanelImage.Node, Pulse, 0.1f).Eased(Ease.OutQuart).PingPong(1);
        characterIconImage.Sprite = country.countryIcon;
        characterNameTextMesh.Text = UtilsClass.Translate(country.Name);
        // Fills the stats whichever tab is open; Select then fills the open tab as well.
        SetTabInformation(StatsTab);
        SetRarityUI();
    }

    public void SetRarityUI()
    {
        if (_selectedCharacter is not { } country)
            return;
        characterRarityTextMesh.Text = UtilsClass.Translate(country.rarity);
        characterRarityTextMesh.Color = UtilsClass.GetCountryRarityColor(country.rarity);
        // Any rarity other than these three gets the common panel.
        characterMainPanelImage.Sprite = country.rarity switch
        {
            CountryballRarity.Rare => rarePanelSprite,
            CountryballRarity.Epic => epicPanelSprite,
            CountryballRarity.Legendary => legendaryPanelSprite,
            _ => commonPanelSprite,
        };
    }

    public void ConfigureStatsInformation()
    {
        if (_selectedCharacter is not { } country)
            return;
        var upgrade = BaseStatUpgradeManager.GetUpgrade(country);
        // The number is the country's base value, and the upgrade only decides the colour: orange
        // above zero, white otherwise.
        Show(attackTextMesh, country.GetBaseAttack(), upgrade.attack > 0);
        Show(defenseTextMesh, country.GetBaseDefense(), upgrade.defense > 0);
        Show(healthTextMesh, country.GetBaseHealth(), upgrade.health > 0);
        Show(manaTextMesh, country.GetBaseMana(), upgrade.mana > 0);
        // Money has colours of its own, gold when upgraded, so it does not go through Show.
        moneyTextMesh.Text = Number(country.GetBaseMoney());
        moneyTextMesh.Color = upgrade.money > 0 ? Gold : UtilsClass.GetColorFromString("BDFFAC");

        // The first child is kept and the rest, the hearts of the previous country, are destroyed.
        // ToArray takes a copy first, so that destroying hearts cannot disturb the loop over the
        // children.
        foreach (var heart in heartSpawnParent.Children.Skip(1).ToArray())
            heart.Destroy();
        for (var i = 0; i < country.heart; i++)
        {
            var heart = Ui.Icon("heart", heartTransformPrefab.Size.X).Named("Heart");
            heartSpawnParent.Add(heart);
            // One icon per heart of the country; at zero the row stays empty.
            heart.Active = true;
        }
    }

    public void ConfigureCardsInformation()
    {
        if (_selectedCharacter is not { } country)
            return;
        // Clears the cards of the previous country, which would otherwise pile up with each
        // refresh.
        cardsSpawnParent.DestroyChildren();
        // A card that is in the deck several times is shown once.
        foreach (var card in country.startingDeck.GetAllCardsDistinct())
            cardSpawner.Create(card, cardsSpawnParent).LocalScale = CardScale;
    }

    public void ConfigureStrategyInformation()
    {
        if (_selectedCharacter is not { } country)
            return;
        // With a minimum of 10 and a maximum of 20 this reads "+ (10-20)", and the loss below is
        // written the same way with a minus.
        battleWonMoneyTextMesh.Text = $"+ ({country.minMoneyGained}-{country.maxMoneyGained})";
        battleLostMoneyTextMesh.Text = $"- ({country.minMoneyLost}-{country.maxMoneyLost})";
        starGainedTextMesh.Text = "+" + country.starGained;
        attackTrainingBonusTextMesh.Text = "+" + country.attackTrainingBonus;
        defenseTrainingBonusTextMesh.Text = "+" + country.defenseTrainingBonus;
        healthTrainingBonusTextMesh.Text = "+" + country.healthTrainingBonus;
    }

    /// <summary>
    /// Unlike the other tabs this has no early return: without a selected country the flag is set
    /// to null.
    /// </summary>
    public void ConfigureHistoryInformation() => countryFlagImage.Sprite = _selectedCharacter?.flagSprite;

    protected override void Created()
    {
        heartTransformPrefab.Active = false;
        tabGroup.OnTabSelected += (_, args) =>
        {
            // Before the first selection a tab event is dropped whole, so the remembered tab stays
            // on the stats.
            if (_selectedCharacter == null || args.tabButton == null)
                return;
            _selectedTabButtonName = args.tabButton.Node.Name;
            SetTabInformation(_selectedTabButtonName);
        };
        // Must be attached before the swipe component is initialized, because that raises the
        // first selection.
        selectionSwipe.OnSelect += (_, args) => Select(args.selected);
        // Only opens the difficulty choice; the game starts from the play button there, through
        // SelectAndLoad.
        selectButton.OnClick += () => difficultyPanelGameObject.Active = true;
        unlockButton.OnClick += () => CharacterSelectionManager.Instance.Unlock();
        if (swipeHint != null)
            UtilsClass.DoActionOneTime(() => Node.Add(swipeHint()), "SwipeToSelectTutorial");
        if (spriteRenderer != null && sprites.Length > 0)
            spriteRenderer.Sprite = UtilsClass.PickRandom(sprites);
        // Hidden until Select knows whether the country is locked.
        unlockButton.Node.Active = false;
    }

    void Select(CountryballData country)
    {
        _selectedCharacter = country;
        ConfigureCharacterMainPanel();
        // Has to follow the main panel, which reads the country stored above and fills only the
        // stats. With the cards tab open, this call is what replaces the previous country's cards.
        SetTabInformation(_selectedTabButtonName);
        // Reads the table that Spawn filled, so the figures must be spawned before the first
        // selection; a country missing from it shows as locked.
        var isLocked = !CharacterSelectionManager.Instance.IsUnlocked(country);
        // A locked country still shows its select button, turned off, beside the unlock button.
        selectButton.Interactable = !isLocked;
        unlockButton.Node.Active = isLocked;
    }

    static void Show(Label label, float value, bool isUpgraded)
    {
        label.Text = Number(value);
        label.Color = isUpgraded ? UtilsClass.GetOrangeColor() : Color.White;
    }

    /// <summary>
    /// Follows the player's number format: 2.5 becomes "2,5" where the comma is the decimal sign,
    /// and 12 stays "12".
    /// </summary>
    static string Number(float value) => value.ToString("G", CultureInfo.CurrentCulture);
}
