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
    /// <summary>The <see cref="CountryballData.countryName"/> of the player's country.</summary>
    public string name = name;
    public int heart = heart;
    public int heartMax = heartMax;
    public float gold = gold;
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
    public float attack = attack;
    public float defense = defense;
    public float health = health;
    public float maxHealth = maxHealth;
    public float mana = mana;
    public float maxMana = maxMana;

    public PlayerStats()
        : this(0, 0, 0, 0, 0, 0) { }
}
