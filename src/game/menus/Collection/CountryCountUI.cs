/*
 * Counts the playable countries once, in Started, and shows how many of them the country pool
 * reports as available.
 */
using Orvik.Core;
using Orvik.Utils;

namespace Orvik.UI;

/// <summary>How many of the playable countries have been revealed, as "12/40".</summary>
public sealed class CountryCountUI : Component
{
    int _totalCountries;
    int _availableCountries;

    public required Label countryCountTextMesh { get; init; }

    protected override void Started()
    {
        // Both numbers are taken from this one list, so the first can't exceed the second.
        var playable = GameAssetsHandler.Assets.allCountryballsData.list.FindAll(country => !country.notPlayable);
        _totalCountries = playable.Count;
        // With no game manager there is no pool to ask: a message is shown and the label is left
        // as it was.
        if (Host.Slot<GameManager>() is not { } manager)
        {
            PopUpManager.Create(
                BoxType.BasicBox,
                "Error",
                "Couldn't load the countryballs. This may due to a game bug."
            );
            return;
        }
        var pool = manager.GetCountryPool();
        _availableCountries = playable.Count(pool.IsAvailable);
        countryCountTextMesh.Text = $"{_availableCountries}/{_totalCountries}";
    }
}
