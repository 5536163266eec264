/*
 * Tests the loaded content for conditions that span many entries, such as unique flags, complete
 * sets of effects and decks the computer can play. Check runs five groups of rules that do not
 * depend on each other's outcome. They read the shared assets and pass each finding to the loader
 * instead of stopping, so one run lists them together. ContentCheck runs these rules only when
 * loading gave no errors, because the lookups here count on a whole registry.
 */
using Orvik.Content;
using Orvik.Control;
using Orvik.Data;
using Orvik.Data.Assets;
using Orvik.Utils;

namespace Orvik.Playtest;

/// <summary>What the game's rules take for granted about the countries, arms, cards and modes as a whole.</summary>
internal sealed class CastRules(ContentLoader loader, GameAssetsData assets)
{
    const int MinPlayableCountries = 55;
    const int MinWeapons = 12;

    /// <summary>
    /// Compared with countryName as exact text, so a country renamed in the data must be renamed
    /// here and in Rewards too.
    /// </summary>
    static readonly string[] FirstChoices = ["German Empire", "France", "Great Britain"];

    /// <summary>The country that winning a campaign reveals, from Easy to Nightmare.</summary>
    static readonly Dictionary<string, string[]> Rewards = new()
    {
        ["1861"] = ["Prussia", "Saxony", "Weimar Republic", "Wurttemberg"],
        ["1890"] = ["Russian Empire", "Kingdom of Portugal", "Yugoslavia", "Ukraine"],
        ["1914"] = ["Ottoman Empire", "Kingdom of Serbia", "Sweden", "Pirates"],
        ["1922"] = ["Kingdom of Spain", "Austria", "Switzerland", "United States"],
        ["Balkans"] = ["Montenegro", "Albania", "Baden", "Czechoslovakia"],
        ["Conquest"] = ["Bavaria", "Tunisia", "Ireland", "Cyprus"],
    };

    /// <summary>
    /// Effects that CheckAiDeck refuses in the computer's decks, alongside weapon and barricade
    /// cards.
    /// </summary>
    static readonly CardEffectName[] SpecialPowers = [CardEffectName.PU_Nationalism, CardEffectName.Sp_ExplosionShot];

    public void Check()
    {
        CheckCountries();
        CheckReveals();
        CheckWeapons();
        CheckCards();
        CheckModes();
    }

    void CheckCountries()
    {
        var playable = assets.allCountryballsData.list.FindAll(country => !country.notPlayable);
        if (playable.Count < MinPlayableCountries)
            loader.Report("data/countries.yaml", "", $"needs {MinPlayableCountries} playable countries");
        foreach (var name in FirstChoices.Except(playable.Select(country => country.countryName)))
            loader.Report("data/countries.yaml", name, "missing, but offered as a first country");
        // Gives one report per shared flag, naming the first and last country of the group. With
        // three sharing a flag, the middle one shows up only after another is changed.
        foreach (var twins in playable.GroupBy(country => country.flag).Where(group => group.Count() > 1))
            loader.Report(twins.Last(), $"has the same flag as {twins.First()}");
        foreach (var country in assets.startingCountryballsData.list.Except(playable))
            loader.Report(country, "is a starting country, but notPlayable");

        // The name of a VehicleType doubles as the name of its entry in the country list, so
        // adding a value to the enum demands a new entry. The pattern also fails on null, which
        // covers an entry that is missing altogether.
        foreach (var type in Enum.GetValues<VehicleType>().Where(type => type != VehicleType.None))
            if (assets.allCountryballsData.GetByName(type.ToString()) is not { notPlayable: true, vehicle: not null })
                loader.Report("data/figures.yaml", type.ToString(), "must exist, with a vehicle, and be notPlayable");
    }

    void CheckReveals()
    {
        // Reichtangle is entered by hand because its predicate does not follow the difficulty and
        // campaign naming used for the rest.
        var expected = new Dictionary<string, RevealPredicate> { ["Reichtangle"] = RevealPredicate.Reichtangle };
        // The position in the array is cast to a difficulty and joined to the campaign's key, so
        // the order of names in Rewards matters: Prussia, first under 1861, must carry Easy_1861.
        // Enum.Parse throws if RevealPredicate has no such member.
        foreach (var (campaign, names) in Rewards)
        foreach (var (difficulty, name) in names.Index())
            expected[name] = Enum.Parse<RevealPredicate>($"{(UI.GameDifficulty)difficulty}_{campaign}");

        var countries = assets.allCountryballsData;
        // A missing country yields null here, which differs from the expected predicate and so is
        // reported as well.
        foreach (var (name, predicate) in expected)
            if (countries.GetByName(name)?.revealPredicate != predicate)
                loader.Report("data/countries.yaml", name, $"must exist, with the revealPredicate {predicate}");
        // The reverse direction: a country with a campaign predicate that Rewards does not list.
        // This leans on the order of the enum, since only values above Find are examined. The
        // rebels are exempt.
        foreach (var country in countries.list.Where(country => country.revealPredicate > RevealPredicate.Find))
            if (!expected.ContainsKey(country.countryName) && country != assets.rebelsCountryData)
                loader.Report(country, $"{country.revealPredicate} reveals another country");
        if (!countries.list.Exists(country => country.revealPredicate == RevealPredicate.Find))
            loader.Report("data/countries.yaml", "", "no country has the revealPredicate Find");
    }

    void CheckWeapons()
    {
        var weapons = assets.allWeaponsData.weaponDatas;
        if (weapons.Length < MinWeapons)
            loader.Report("data/weapons.yaml", "", $"needs {MinWeapons} weapons");
        foreach (var kind in Enum.GetValues<WeaponKind>().Except(weapons.Select(weapon => weapon.kind)))
            loader.Report("data/weapons.yaml", "", $"has no {kind}");
        // Ties with the first weapon are allowed. With no weapons the condition is never
        // evaluated, so weapons[0] is not read.
        if (weapons.Any(weapon => weapon.attack < weapons[0].attack))
            loader.Report(weapons[0], "is handed out for free, so it must be the weakest");

        WeaponData[][] tiers =
        [
            assets.easySoldierWeapons,
            assets.normalSoldierWeapons,
            assets.hardSoldierWeapons,
            assets.nightmareSoldierWeapons,
        ];
        if (tiers.Any(tier => tier.Length == 0))
            loader.Report("data/armies.yaml", "", "every tier of soldier weapons needs a weapon");
    }

    void CheckCards()
    {
        var cards = assets.allCardsDeck.GetAllCardsDistinct();
        // Each effect needs at least one card, except Sp_ExplosionShot, which may go without.
        foreach (var effect in Enum.GetValues<CardEffectName>().Except(cards.Select(card => card.effectName)))
            if (effect != CardEffectName.Sp_ExplosionShot)
                loader.Report("data/cards.yaml", "", $"no card has the effect {effect}");
        foreach (var twins in cards.GroupBy(card => card.sprite).Where(group => group.Count() > 1))
            loader.Report(twins.Last(), $"has the same picture as {twins.First()}");
        foreach (var type in Enum.GetValues<CardType>().Except(assets.cardTypeIcons.Keys))
            loader.Report("data/assets.yaml", nameof(assets.cardTypeIcons), $"{type} is missing");

        CheckAiDeck(nameof(assets.healerAiDeck), assets.healerAiDeck, minCards: 2);
        CheckAiDeck(nameof(assets.defenderAiDeck), assets.defenderAiDeck, minCards: 1);
        CheckAiDeck(nameof(assets.attackerAiDeck), assets.attackerAiDeck, minCards: 1);
        CheckAiDeck(nameof(assets.veteranAiDeck), assets.veteranAiDeck, minCards: 1);
    }

    /// <summary>
    /// Counts distinct cards, so two copies of one card do not meet a minimum of 2.
    /// </summary>
    void CheckAiDeck(string name, DeckData deck, int minCards)
    {
        var cards = deck.GetAllCardsDistinct();
        if (cards.Count < minCards)
            loader.Report("data/armies.yaml", name, $"needs {minCards} different card(s)");
        foreach (var card in cards)
            if (card.weapon is not null || card.barricade is not null || SpecialPowers.Contains(card.effectName))
                loader.Report("data/armies.yaml", name, $"the computer cannot play {card}");
    }

    void CheckModes()
    {
        foreach (var campaign in assets.allCampaigns)
        {
            // The two custom battles may lack a predicate; other modes may not. MapRules skips
            // campaigns without one.
            var isBattle =
                campaign.gameMode is GameMode.CustomBattleFrancoPrussian or GameMode.CustomBattleSecondBalkanWar;
            if (!isBattle && campaign.predicate is null)
                loader.Report(campaign, "needs a predicate");
            if (campaign.GetAllCountries().Count < 2)
                loader.Report(campaign, "needs two countries");
            foreach (var country in campaign.group1Countries.Intersect(campaign.group2Countries))
                loader.Report(campaign, $"{country} is on both sides");
        }
        CheckBattle(nameof(assets.francoPrussian), assets.francoPrussian, assets.customBattleFrancoPrussian);
        CheckBattle(nameof(assets.secondBalkanWar), assets.secondBalkanWar, assets.customBattleSecondBalkanWar);
    }

    /// <summary>
    /// Cards are listed by name and must resolve through the loader. The country test runs one way:
    /// a choosable country must take part in the battle, while a participant that cannot be chosen
    /// passes.
    /// </summary>
    void CheckBattle(string name, CustomBattle battle, CampaignData mode)
    {
        foreach (var card in battle.cards.Where(card => loader.Find<CardData>(card) is null))
            loader.Report("data/battles.yaml", name, $"there is no card \"{card}\"");
        foreach (var country in mode.GetAllCountries().Where(country => battle.Find(country) is null))
            loader.Report("data/battles.yaml", name, $"{country} can be chosen, but does not fight");
    }
}
