namespace Orvik.Data;

/// <summary>The player's record in a campaign, saved with it.</summary>
public sealed class PlayerData(
    string name,
    int heart,
    int heartMax,
    float gold,
    float star,
    PlayerStats playerStats,
    string[] cardNames,
    string weaponName
)
{
    /// <summary>More than any country starts with, and as many as a row of the map's hearts can show.</summary>
    public const int MostHearts = 10;

    /// <summary>The <see cref="CountryballData.countryName"/> of the player's country.</summary>
    public string name = name;

    [Within(0, MostHearts)]
    public int heart = heart;

    [Within(0, MostHearts)]
    public int heartMax = heartMax;

    [Within(0, Core.ResourceManager.MostGold)]
    public float gold = gold;

    [Within(0)]
    public float star = star;
    public PlayerStats playerStats = playerStats;
    public string[] cardNames = cardNames;

    /// <summary>Empty for no weapon.</summary>
    public string weaponName = weaponName;

    public PlayerData()
        : this("", 0, 0, 0, 0, new PlayerStats(), [], "") { }
}

/// <summary>Health and mana are the current amounts, carried from battle to battle.</summary>
public sealed class PlayerStats(float attack, float defense, float health, float maxHealth, float mana, float maxMana)
{
    [Within(0, Mobs.Countryball.MaxAttack)]
    public float attack = attack;

    [Within(0, Mobs.Countryball.MaxDefense)]
    public float defense = defense;

    [Within(0)]
    public float health = health;

    [Within(0)]
    public float maxHealth = maxHealth;

    [Within(0)]
    public float mana = mana;

    [Within(0)]
    public float maxMana = maxMana;

    public PlayerStats()
        : this(0, 0, 0, 0, 0, 0) { }
}
