/*
 * Sorts cards by type, rarity and effect; CardData checks that the effect fits the weapon or
 * barricade it carries.
 */
namespace Orvik.Data;

/// <summary>
/// Each type needs a picture in cardTypeIcons, or reading typeIconSprite throws.
/// </summary>
public enum CardType
{
    Weapon,
    Buff,
    Spell,
    Exhaust,
    Barricade,
}

/// <summary>
/// DeckData has one list per rarity; a card of a new rarity would land in none.
/// </summary>
public enum CardRarity
{
    Rare,
    Epic,
    Legendary,
}

/// <summary>The key by which a played card finds its effect.</summary>
public enum CardEffectName
{
    /// <summary>
    /// Goes with weapons of kind Gun and SpecialGun alike.
    /// </summary>
    Gun,
    Sword,
    DoubleSize,
    DoubleAttack,
    InvulnerableOneTurn,
    PU_Nationalism,
    Barricade,
    Plus3Attack,
    Plus3Defense,
    Heal10Damage,
    Heal50Damage,
    HealInfDamage,
    ZeroAttackOneTurn,
    ZeroDefenceOneTurn,
    InsanityEffect,
    MinusTwoAttack,
    ManaGiver,
    SecondChance,
    Bazooka,
    Cannon,
    Plus6Attack,
    RetreatEffect,
    Sp_ExplosionShot,
    ZealEffect,
    Plus5Defense,
    BlessingEffect,
    Give10Mana,
    Heal25Damage,
    Chocolate,
    SwordAndShield,
    WrenchEffect,
    Propaganda,
    LaughEffect,
    HealTenHpAndGiveShield,
    Plus10Attack,
}
