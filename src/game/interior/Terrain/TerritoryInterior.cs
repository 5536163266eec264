using Orvik.Data;

namespace Orvik.Map;

/// <summary>The way from a territory on the map into its interior.</summary>
public sealed class TerritoryInterior : Component
{
    public SecretCountry[] secretCountries = [];

    public void Enter() { }

    /// <summary>A country that may be found hiding in the territory.</summary>
    public sealed record SecretCountry(CountryballData country);
}
