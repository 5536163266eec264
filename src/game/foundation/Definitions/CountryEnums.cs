namespace Orvik.Data;

public enum CountryballRarity
{
    Common,
    Rare,
    Epic,
    Legendary,
}

/// <summary>What reveals a country in the collection: finding it in a territory, or winning a campaign.</summary>
public enum RevealPredicate
{
    None,
    Find,
    Easy_1861,
    Normal_1861,
    Hard_1861,
    Nightmare_1861,
    Easy_1890,
    Normal_1890,
    Hard_1890,
    Nightmare_1890,
    Easy_1914,
    Normal_1914,
    Hard_1914,
    Nightmare_1914,
    Easy_1922,
    Normal_1922,
    Hard_1922,
    Nightmare_1922,
    Easy_Balkans,
    Normal_Balkans,
    Hard_Balkans,
    Nightmare_Balkans,
    Easy_Conquest,
    Normal_Conquest,
    Hard_Conquest,
    Nightmare_Conquest,
    Reichtangle,
}
