using Orvik.Core;
using Orvik.Data;
using Orvik.UI.Box;
using Orvik.Utils;

namespace Orvik.Map;

/// <summary>The campaign's news, from the "Pop Ups" table.</summary>
static class MapTexts
{
    /// <summary>A text whose arguments are the names of countries.</summary>
    public static string About(string key, params CountryballData[] countries) =>
        LocalizationManager.GetText(key, Array.ConvertAll(countries, country => UtilsClass.Translate(country.Name)));

    public static BoxUI OpenBox(string titleKey, string text) =>
        PopUpManager.Create(BoxType.BasicBox, LocalizationManager.GetText(titleKey), text);

    public static BoxUI OpenFarewell(CountryballData country) =>
        CountryEmotionsLoader.LoadDefeated(country, About("IS_GONE", country));
}
