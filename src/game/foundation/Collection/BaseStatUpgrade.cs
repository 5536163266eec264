namespace Orvik.Country;

/// <summary>Amounts added for good to a country's base statistics.</summary>
public struct BaseStatUpgrade
{
    public float attack;
    public float defense;
    public float health;
    public float mana;
    public float money;

    /// <summary>Marks a step that may not be bought.</summary>
    public bool isLimitReached;

    public static BaseStatUpgrade operator +(BaseStatUpgrade a, BaseStatUpgrade b) =>
        new()
        {
            attack = a.attack + b.attack,
            defense = a.defense + b.defense,
            health = a.health + b.health,
            mana = a.mana + b.mana,
            money = a.money + b.money,
        };
}
