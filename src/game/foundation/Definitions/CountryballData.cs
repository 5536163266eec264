using Orvik.Art;
using Orvik.Content;
using Orvik.Core;
using Orvik.Mobs;

namespace Orvik.Data;

/// <summary>One country, or one of the soldier and vehicle figures that fight for countries.</summary>
public sealed class CountryballData : ICheckedContent
{
    /// <summary>The key by which saves and other definitions name the country.</summary>
    public required string countryName { get; init; }
    public CountryballRarity rarity { get; init; }
    public string? modifiedName { get; init; }

    [Within(0)]
    public required float attack { get; init; }

    [Within(0)]
    public required float defense { get; init; }

    [Within(1)]
    public required float health { get; init; }

    [Within(0)]
    public float mana { get; init; }

    [Within(0)]
    public float money { get; init; }

    [Within(0)]
    public int heart { get; init; }
    public TerritoryData? capitalCity { get; init; }
    public DeckData startingDeck { get; init; } = new([]);
    public RevealPredicate revealPredicate { get; init; }

    [Within(0)]
    public int minMoneyGained { get; init; }

    [Within(0)]
    public int maxMoneyGained { get; init; }

    [Within(0)]
    public int minMoneyLost { get; init; }

    [Within(0)]
    public int maxMoneyLost { get; init; }

    [Within(0)]
    public int starGained { get; init; }

    [Within(0)]
    public int attackTrainingBonus { get; init; }

    [Within(0)]
    public int defenseTrainingBonus { get; init; }

    [Within(0)]
    public int healthTrainingBonus { get; init; }
    public Color countryColor { get; init; } = Color.White;
    public bool notPlayable { get; init; }

    /// <summary>The flat flag from which the body, the icon and the banner are composed.</summary>
    public Sprite? flag { get; init; }
    public Sprite? hat { get; init; }
    public FigureShape shape { get; init; }

    /// <summary>A vehicle's picture, which stands in for all three composed ones.</summary>
    public Sprite? vehicle { get; init; }

    public Func<Node> prefab => () => CountryballTemplate.Build(this);
    public Sprite countryIcon => field ??= vehicle ?? CountryArt.Icon(Flag, hat, shape);

    /// <summary>The icon for a picture that is mirrored to face left: its flag still reads as the country flies it.</summary>
    public Sprite countryIconFacingLeft => field ??= vehicle ?? CountryArt.Icon(Flag, hat, shape, toMirror: true);
    public Sprite countryBodySprite => field ??= vehicle ?? CountryArt.Body(Flag, shape);
    public Sprite flagSprite => field ??= vehicle ?? CountryArt.Banner(Flag);

    /// <summary>The key of the name that screens show.</summary>
    public string Name => string.IsNullOrEmpty(modifiedName) ? countryName : modifiedName;

    Sprite Flag => flag ?? throw new InvalidOperationException($"{countryName} has no flag.");

    public float GetBaseAttack() => attack + BaseStatUpgradeManager.GetUpgrade(this).attack;

    public float GetBaseDefense() => defense + BaseStatUpgradeManager.GetUpgrade(this).defense;

    public float GetBaseHealth() => health + BaseStatUpgradeManager.GetUpgrade(this).health;

    public float GetBaseMana() => mana + BaseStatUpgradeManager.GetUpgrade(this).mana;

    public float GetBaseMoney() => money + BaseStatUpgradeManager.GetUpgrade(this).money;

    public override string ToString() => countryName;

    IEnumerable<string> ICheckedContent.FindMistakes()
    {
        if (flag is null == vehicle is null)
            yield return "needs either a flag or a vehicle";
        if (minMoneyGained > maxMoneyGained)
            yield return "minMoneyGained is more than maxMoneyGained";
        if (minMoneyLost > maxMoneyLost)
            yield return "minMoneyLost is more than maxMoneyLost";
        if (!notPlayable && heart < 1)
            yield return "a playable country needs a heart";
        if (!notPlayable && startingDeck.rareCardsList.Count == 0)
            yield return "a playable country needs a Rare card in its startingDeck";
    }
}

public sealed class AllCountryballsData(List<CountryballData> countries)
{
    public List<CountryballData> list { get; } = countries;

    public CountryballData? GetByName(string? countryName) => list.Find(country => country.countryName == countryName);
}
