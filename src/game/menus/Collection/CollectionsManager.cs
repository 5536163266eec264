/*
 * Builds the collection's row once, in Created: it sorts the playable countries, makes an entry
 * from the template for each and hands it the country's data, its hint and whether it is
 * available. The slider then only moves the whole row, through MoveTo. The hint text comes from
 * GetRevealPredicate.
 */
using Orvik.Country;
using Orvik.Data;
using Orvik.Utils;

namespace Orvik.Core;

/// <summary>Lays every playable country out in one row, the revealed first, and scrolls it with a slider.</summary>
public sealed class CollectionsManager : Component
{
    /// <summary>Between one entry and the next, in the row's units.</summary>
    public const float Pitch = 11;

    /// <summary>
    /// Where the next entry goes, in the row's units; the third one stands at 22, which is
    /// multiplied by unitSize when placed.
    /// </summary>
    Vector3 _xPosition;

    public required Func<Node> countryTableTemplateTransform { get; init; }
    public required Node rowTransform { get; init; }
    public required Slider slider { get; init; }

    /// <summary>Interface units to one of the row's units.</summary>
    public required float unitSize { get; init; }

    public IEnumerable<CountryTableCollection> Entries => rowTransform.FindAllInChildren<CountryTableCollection>();

    public static string GetRevealPredicate(CountryballData country)
    {
        var predicate = country.revealPredicate.ToString();
        if (country.revealPredicate == RevealPredicate.None)
            return "";
        if (country.revealPredicate == RevealPredicate.Find)
            return LocalizationManager.GetLongText("hiding");
        if (country.revealPredicate == RevealPredicate.Reichtangle)
            return LocalizationManager.GetLongText("complete_reichtangle");
        // The remaining values are split at their first underscore into level and campaign. A
        // value without an underscore needs its own branch above, since the slice would throw.
        var (level, campaign) = (predicate[..predicate.IndexOf('_')], predicate[(predicate.IndexOf('_') + 1)..]);
        // Lower case follows the player's locale, as the casing of letters differs between
        // languages.
        var difficulty = UtilsClass
            .Translate(level.ToUpperInvariant())
            .ToLower(System.Globalization.CultureInfo.GetCultureInfo(LocalizationManager.Locale));
        return campaign switch
        {
            "Conquest" => LocalizationManager.GetLongText("complete_conquest", difficulty),
            "Balkans" => LocalizationManager.GetLongText(
                "complete_campaign",
                LocalizationManager.GetLongText("balkans"),
                difficulty
            ),
            _ => LocalizationManager.GetLongText("complete_campaign", campaign, difficulty),
        };
    }

    protected override void Created()
    {
        var pool = GameManager.Instance.GetCountryPool();
        // OrderBy is stable, so within the available and the unavailable countries the order of
        // the data list holds.
        var countries = GameAssetsHandler
            .Assets.allCountryballsData.list.OrderBy(country => pool.IsAvailable(country) ? 0 : 1)
            .Where(country => !country.notPlayable);
        _xPosition = Vector3.Zero;
        foreach (var country in countries)
        {
            var entry = countryTableTemplateTransform();
            rowTransform.Add(entry);
            entry.At(_xPosition.X * unitSize, 0);
            entry.Active = true;
            entry
                .Get<CountryTableCollection>()
                .Setup(country.prefab, country, country.Name, GetRevealPredicate(country), pool.IsAvailable(country));
            _xPosition.X += Pitch;
        }
        slider.OnChanged += MoveTo;
        // Places the row for the slider's starting value, before any change is reported. A value
        // of 0.5 gives 760 × 0.5 + 20 = 400, so the row moves to -400 × unitSize.
        MoveTo(slider.Value);
    }

    /// <summary>The middle of the view goes to the row's point 760 × v + 20.</summary>
    void MoveTo(float value) => rowTransform.LocalPosition = new((-(760 * value + 20)) * unitSize, 0, 0);
}
