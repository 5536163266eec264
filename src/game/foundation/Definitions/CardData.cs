using Orvik.Content;
using Orvik.Core;

namespace Orvik.Data;

public sealed class CardData : ICheckedContent
{
    /// <summary>The key by which decks name the card, and the key of its name in the "Cards" table.</summary>
    public required string name { get; init; }
    public required string information { get; init; }

    /// <summary>A key of the "Cards" table, or a text beginning with "=" that is put into the "idea" line.</summary>
    public string bonusInfo { get; init; } = "";
    public required CardRarity rarity { get; init; }
    public required CardType type { get; init; }
    public required Sprite sprite { get; init; }
    public required CardEffectName effectName { get; init; }

    [Within(0, 200)]
    public required float mana { get; init; }

    [Within(0, 5000)]
    public required float goldCost { get; init; }
    public Sprite? statSlot1Sprite { get; init; }
    public string statSlot1Text { get; init; } = "";
    public Sprite? statSlot2Sprite { get; init; }
    public string statSlot2Text { get; init; } = "";

    /// <summary>What an equip card gives its target.</summary>
    public WeaponData? weapon { get; init; }
    public BarricadeData? barricade { get; init; }
    public AudioClip? onCardPlaySound { get; init; }

    /// <summary>A secret card is never offered in the shop.</summary>
    public bool isSecret { get; init; }

    public Sprite typeIconSprite => Utils.GameAssetsHandler.Assets.cardTypeIcons[type];

    public string GetName() => LocalizationManager.get_card(name);

    public string GetDescription() => LocalizationManager.get_card(information);

    public string GetBonusInformation() =>
        bonusInfo.StartsWith('=')
            ? LocalizationManager.get_card("idea", bonusInfo)
            : LocalizationManager.get_card(bonusInfo);

    public override string ToString() => name;

    IEnumerable<string> ICheckedContent.FindMistakes()
    {
        var equips = weapon?.kind switch
        {
            WeaponKind.Sword => CardEffectName.Sword,
            WeaponKind.Gun or WeaponKind.SpecialGun => CardEffectName.Gun,
            WeaponKind.GrenadeLauncher => CardEffectName.Bazooka,
            WeaponKind.Cannon => CardEffectName.Cannon,
            _ => (CardEffectName?)null,
        };
        var needsWeapon =
            effectName is CardEffectName.Sword or CardEffectName.Gun or CardEffectName.Bazooka or CardEffectName.Cannon;
        if (needsWeapon ? equips != effectName : equips is not null)
            yield return $"the effect {effectName} does not go with the weapon \"{weapon}\"";
        if (effectName == CardEffectName.Barricade != barricade is not null)
            yield return "a barricade and the effect Barricade go together";
    }
}
