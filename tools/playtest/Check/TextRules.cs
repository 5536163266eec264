/*
 * Checks the game's string tables from two sides. CheckTranslations walks the tables and looks for
 * faults inside each entry, while CheckKeys walks the game's assets and looks for texts that they
 * name but the tables lack. Both hand what they find to the loader's Report and carry on, so one
 * run tells of many mistakes. They share only the loader and the tables, and neither needs the
 * other to have run first.
 */
using System.Text;
using System.Text.RegularExpressions;
using Orvik.Content;
using Orvik.Core;
using Orvik.Data;
using Orvik.Data.Assets;
using Orvik.Map;
using Orvik.UI;

namespace Orvik.Playtest;

internal sealed partial class TextRules(ContentLoader loader, StringTables tables)
{
    /// <summary>
    /// The member names of these enumerations are themselves keys in the default table; CheckKeys
    /// looks up only the enumerations listed here.
    /// </summary>
    static readonly Type[] ShownEnumerations =
    [
        typeof(AIType),
        typeof(CardRarity),
        typeof(CardType),
        typeof(CountryballRarity),
        typeof(GameDifficulty),
    ];

    public void CheckTranslations()
    {
        foreach (var entry in tables.Entries)
        foreach (var mistake in MistakesIn(entry.Texts))
            loader.Report(entry.File, entry.Key, mistake);

        var folders = Enum.GetValues<TextTable>().Select(StringTables.FolderOf);
        // Loose files count as strays too, not just folders. The names are compared in the form
        // "text/cities", which is what FolderOf gives.
        foreach (
            var stray in new DirectoryInfo(Path.Combine(loader.Root, "text"))
                .GetFileSystemInfos()
                .Select(item => $"text/{item.Name}")
                .Except(folders)
        )
            loader.Report(stray, "", "is not the folder of a string table");
    }

    /// <summary>Finds the texts that definitions name and the tables lack.</summary>
    public void CheckKeys(GameAssetsData assets)
    {
        foreach (var card in assets.allCardsDeck.GetAllCardsDistinct())
        {
            Require(card, TextTable.Cards, card.name);
            Require(card, TextTable.Cards, card.information);
            // A card without bonus info needs no text for it. Info that starts with "=" is not a
            // key itself; such cards share the key "idea".
            if (card.bonusInfo.Length > 0)
                Require(card, TextTable.Cards, card.bonusInfo.StartsWith('=') ? "idea" : card.bonusInfo);
        }
        foreach (var weapon in assets.allWeaponsData.weaponDatas)
            Require(weapon, TextTable.Cards, weapon.name);
        foreach (var country in assets.allCountryballsData.list)
            Require(country, TextTable.Gameplay, country.Name);
        foreach (var territory in assets.allTerritories)
            Require(territory, TextTable.Cities, territory.territoryName);
        foreach (var map in assets.allMaps.Values)
        foreach (
            var (territory, name) in map.cityNames.Where(pair => tables.Find(TextTable.Cities, pair.Value) is null)
        )
            loader.Report(
                MapContent.OwnersFile(map.Scene),
                territory.territoryKey,
                $"text/cities has no text \"{name}\""
            );
        foreach (var campaign in assets.allCampaigns)
            Require(campaign, TextTable.Campaigns, campaign.campaignNameShort.ToLowerInvariant());
        // Distinct keeps a member name that two enumerations share from being reported twice.
        foreach (var member in ShownEnumerations.SelectMany(Enum.GetNames).Distinct())
            if (tables.Find(TextTable.Default, member) is null)
                loader.Report("text/default/enums.yaml", member, "missing");
    }

    static IEnumerable<string> MistakesIn(IReadOnlyDictionary<string, string> texts)
    {
        foreach (var locale in texts.Keys.Except(StringTables.Locales))
            yield return $"{locale} is not one of the game's languages";

        var english = ArgumentsOf(texts.GetValueOrDefault("en", ""));
        foreach (var locale in StringTables.Locales)
        {
            // The order matters: a blank text is only missing, and arguments are compared only
            // once the text has parsed, so each language yields at most one mistake here.
            if (!texts.TryGetValue(locale, out var text) || string.IsNullOrWhiteSpace(text))
                yield return $"{locale} is missing";
            else if (!IsFormat(text))
                yield return $"{locale} has a stray brace";
            else if (ArgumentsOf(text) is var arguments && arguments != english)
                yield return $"{locale} has the arguments [{arguments}], but en has [{english}]";
        }
    }

    /// <summary>
    /// Sorted and without repeats, so a translation may reorder or repeat arguments: "{1} of {0},
    /// {1}" gives "0, 1", the same as "{0}: {1}".
    /// </summary>
    static string ArgumentsOf(string text) =>
        string.Join(", ", Argument().Matches(text).Select(match => match.Value).Distinct().Order());

    /// <summary>
    /// Parsing needs no argument values; a brace without its partner makes it throw.
    /// </summary>
    static bool IsFormat(string text)
    {
        try
        {
            CompositeFormat.Parse(text);
            return true;
        }
        catch (FormatException)
        {
            return false;
        }
    }

    [GeneratedRegex(@"(?<=\{)\d+")]
    private static partial Regex Argument();

    void Require(object definition, TextTable table, string key)
    {
        if (tables.Find(table, key) is null)
            loader.Report(definition, $"{StringTables.FolderOf(table)} has no text \"{key}\"");
    }
}
