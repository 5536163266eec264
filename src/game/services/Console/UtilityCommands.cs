/*
 * Changes the player's deck, country pools and countrycoins from the console. The country commands
 * share one lookup, GetCountryballData, and then put the country into a CountryPool list or take
 * it out. A country name that matches nothing leaves the pools as they were.
 */
using Orvik.Core;
using Orvik.Data;
using Orvik.Save;
using Orvik.Utils;

namespace Orvik.Commands;

/// <summary>Console commands on the player's deck, the collection and the countrycoins.</summary>
public static class UtilityCommands
{
    [Command("add_card", "Add the card to player")]
    public static void AddCard([CardName] string cardName)
    {
        // The comparison is exact, case included; when cards share a name, the first one is taken.
        var card = GameAssetsHandler.Assets.allCardsDeck.GetAllCardsDistinct().FirstOrDefault(c => c.name == cardName);
        // Without a player deck the command adds nothing, just as with an unknown name.
        if (card != null && GameManager.Instance.GetPlayerDeck() is { } deck)
            deck.Add(card);
    }

    [Command("reveal_country", "Reveals the target countryball")]
    public static void RevealCountry([CountryName] string countryName)
    {
        if (GetCountryballData(countryName) is { } country)
            CountryPool.AddCountry(CountryPool.Type.New, country);
    }

    [Command("countrycoin", "Adds 100 countrycoin")]
    public static void AddCountrycoin() => CountrycoinManager.Give(100);

    [Command("AddToPlayground")]
    public static void AddToPlayground([CountryName] string countryName)
    {
        if (GetCountryballData(countryName) is { } country)
            CountryPool.AddCountrySilent(CountryPool.Type.Finished, country);
    }

    [Command("RemoveUnlock")]
    public static void RemoveUnlock([CountryName] string countryName)
    {
        if (GetCountryballData(countryName) is not { } country)
            return;
        // Only New and Unlocked are cleared; a country that AddToPlayground put in Finished stays
        // there.
        CountryPool.RemoveCountry(CountryPool.Type.New, country);
        CountryPool.RemoveCountry(CountryPool.Type.Unlocked, country);
    }

    public static CountryballData? GetCountryballData(string countryName) => UtilsClass.GetCountryByName(countryName);
}
