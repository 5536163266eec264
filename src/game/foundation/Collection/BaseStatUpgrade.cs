namespace Orvik.Country;

/// <summary>Amounts added for good to a country's base statistics.</summary>
public struct BaseStatUpgrade
{
    // Only ever bought, so never below none; a stored one below is read as none.
    [Within(0)]
    public float attack;

    [Within(0)]
    public float defense;

    [Within(0)]
    public float health;

    [Within(0)]
    public float mana;

    [Within(0)]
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
