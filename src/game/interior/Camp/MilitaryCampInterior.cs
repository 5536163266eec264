/*
 * Presents the fighter that the temporary territory's camp offers and sells it to the player.
 * Started builds the model in the owner's colours and fills the labels, and in doing so sets the
 * fields that TryRecruit reads. A click on the recruit button checks money and army room, then
 * charges, adds the fighter to the army and closes the offer. A camp without a fighter still shows
 * the model, but recruiting is disabled.
 */
using Orvik.Combat;
using Orvik.Core;
using Orvik.Data;
using Orvik.Mobs;
using Orvik.UI;
using Orvik.Utils;

namespace Orvik.Map;

/// <summary>Shows a soldier of the territory's owner, and recruits it once per visit.</summary>
public sealed class MilitaryCampInterior : Component
{
    const float StrongestSoldierPrice = 2800;
    const string BareHands = "bare_hands";

    Node? _countryballTransform;
    CountryballData? _ownerCountry;
    TerritoryData? _territoryData;
    float _soldierPrice;
    /// <summary>
    /// Set by the first recruitment and not cleared again, so the camp sells one fighter as long as
    /// this component lives.
    /// </summary>
    bool _isPurchased;

    public required Node countryballSpawnPoint { get; init; }
    public required Button recruitButton { get; init; }
    public required Button backButton { get; init; }
    public required Image weaponImage { get; init; }
    public required Label weaponNameTextMesh { get; init; }
    public required Label priceTextMesh { get; init; }
    public required Label aiTextMesh { get; init; }
    public required Label attackTextMesh { get; init; }
    public required Label defenseTextMesh { get; init; }
    public required Label healthTextMesh { get; init; }

    protected override void Created()
    {
        recruitButton.OnClick += TryRecruit;
        backButton.OnClick += TerrainManager.LoadFromGM;
    }

    protected override void Started()
    {
        var assets = GameAssetsHandler.Assets;
        // With no temporary owner the player's own country stands in, for the model and for the
        // recruit alike.
        _ownerCountry = GameManager.Instance.TerritoryOwnerTemp ?? GameManager.Instance.GetPlayer();
        _territoryData = GameManager.Instance.GetTempTerritoryData();
        // One country has a soldier template of its own; the others share a common one and differ
        // by the body sprite set below.
        var template =
            _ownerCountry == assets.reichtangleCountryData
                ? assets.reichtangleSoldierCountryData
                : assets.soldierCountryData;
        var soldier = template.prefab();
        soldier.LocalPosition = countryballSpawnPoint.Position;
        // The negative X scale mirrors the model without changing its size.
        soldier.LocalScale = new(-1, 1, 1);
        Node.Scene!.Root.Add(soldier);
        _countryballTransform = soldier;
        soldier.Get<SoldierCountryball>().SetBody(_ownerCountry.countryBodySprite);
        // The body is set before this check and the hat after it, because the hat depends on the
        // fighter's AI type.
        if (_territoryData?.militaryCampFighter is not { } fighter)
        {
            recruitButton.Interactable = false;
            return;
        }
        soldier.Get<SoldierCountryball>().SetHat(CombatCreator.GetSoldierHat(fighter.ai));
        _soldierPrice = _territoryData.militaryCampFighterPrice;
        priceTextMesh.Text = $"{_soldierPrice}";
        aiTextMesh.Text = UtilsClass.Translate(fighter.ai);
        attackTextMesh.Text = $"{fighter.stats.Attack}";
        defenseTextMesh.Text = $"{fighter.stats.Defense}";
        healthTextMesh.Text = $"{fighter.stats.MaxHealth}";
        // A fighter without a weapon gets the hand icon here and the bare-hands name on the next
        // line.
        weaponImage.Sprite = fighter.weapon?.icon ?? assets.handWeaponIcon;
        weaponNameTextMesh.Text = LocalizationManager.get_card(fighter.weapon?.name ?? BareHands);
    }

    void TryRecruit()
    {
        // Also stops a click that comes before Started has filled the fields.
        if (_isPurchased || _ownerCountry == null || _territoryData?.militaryCampFighter is not { } fighterData)
            return;
        if (!ResourceManager.Instance.CanAfford(_soldierPrice))
        {
            TopTextUI.Create(LocalizationManager.GetLongText("cant_afford"), TopTextUI.Type.Error);
            return;
        }
        // Tested after the money, so a player short of both money and room sees only the money
        // message.
        if (SoldiersManager.SoldiersCount + SoldiersManager.RecruitsCount >= SoldiersManager.ArmyLimit)
        {
            TopTextUI.Create(LocalizationManager.GetLongText("max_army"), TopTextUI.Type.Error);
            return;
        }
        ResourceManager.Instance.Afford(_soldierPrice);
        SoundManager.PlaySound(Sound.Gold);
        // The recruit is given a clone, so it does not hold the very data object that the
        // territory keeps.
        var fighter = new Fighter(_ownerCountry, fighterData.Clone(), isSoldier: true);
        TopTextUI.Create(LocalizationManager.GetLongText("recruited"), TopTextUI.Type.Info);
        // The bound itself counts: a price of 2800 unlocks the achievement, 2799 does not.
        if (_soldierPrice >= StrongestSoldierPrice)
            PlayGames.UnlockAchievement(Ach.StrongestSoldier);
        SoldiersManager.AddFighterStatic(fighter);
        _countryballTransform?.Destroy();
        _isPurchased = true;
        recruitButton.Interactable = false;
    }
}
