using Orvik.Core;
using Orvik.Data;
using Orvik.Save;

namespace Orvik.Map;

/// <summary>The way from a territory on the map into its interior.</summary>
public sealed class TerritoryInterior : Component
{
    Territory? _territory;
    TerritoryData? _territoryData;

    public SecretCountry[] secretCountries = [];

    /// <summary>The map's visit button has already allowed the visit.</summary>
    public void Enter()
    {
        if (_territory == null || _territoryData == null)
            return;
        // The map is thrown away, so the live record must hold everything; the file is left as it was.
        CampaignFileSaver.Save(fileSave: false);
        GameManager.Instance.TerritoryOwnerTemp = _territory.GetOwner();
        TerrainManager.Load(_territoryData, secretCountries);
    }

    protected override void Created()
    {
        _territory = Node.Find<Territory>();
        _territoryData = _territory?.territoryData;
    }

    /// <summary>A country that may be found hiding in the territory.</summary>
    public sealed record SecretCountry(CountryballData country);
}
