using Orvik.Data;
using Orvik.Map.Campaign;
using Orvik.Utils;

namespace Orvik.Map;

/// <summary>One region of the map. Its node also carries its garrison, its graphic and its interior.</summary>
public sealed class Territory : Component
{
    public enum Visibility
    {
        Visible,
        HalfVisible,
        NotVisible,
    }

    List<Territory> _neighborsTerritoriesList = [];
    CountryballData? _owner;
    Visibility _visibility = Visibility.NotVisible;
    bool _hasBattle;

    public required TerritoryData territoryData { get; init; }
    public required CountryballData startingOwner { get; init; }

    /// <summary>Where the marker of a battle and the quick menu appear.</summary>
    public required Node positionPoint { get; init; }

    public TerritoryData GetData() => territoryData;

    /// <summary>Land that nobody has been given belongs to the rebels.</summary>
    public CountryballData GetOwner() => _owner ?? GameAssetsHandler.Assets.rebelsCountryData;

    public Visibility GetVisibility() => _visibility;

    public List<Territory> GetNeighbors() => _neighborsTerritoriesList;

    public Vector3 GetPosition() => positionPoint.Position;

    public TerritoryGraphic GetGraphic() => Node.Get<TerritoryGraphic>();

    public TerritoryInterior GetInterior() => Node.Get<TerritoryInterior>();

    public ArmyHolder GetArmyHolder() => Node.Get<ArmyHolder>();

    public CountryballData STARTINGCOUNTRY() => startingOwner;

    public void SetOwner(CountryballData? country)
    {
        _owner = country;
        GetGraphic().SetColorOwner(GetOwner().countryColor);
    }

    /// <summary>Changes the owner in a running campaign, in the two countries' own lists as well.</summary>
    public void TransferTo(CountryballData country)
    {
        var countries = CampaignManager.Instance.countriesHolder;
        countries.GetCountryMap(GetOwner())?.RemoveTerritory(this);
        countries.GetCountryMap(country)?.AddTerritory(this);
        SetOwner(country);
    }

    public void SetVisibility(Visibility visibility)
    {
        _visibility = visibility;
        GetGraphic().SetMaterialColor(visibility);
    }

    public void SetStartingOwner()
    {
        SetOwner(startingOwner);
        SetVisibility(Visibility.NotVisible);
    }

    public void ActivateBattle() => _hasBattle = true;

    public void DeactivateBattle() => _hasBattle = false;

    public bool HasBattleGoingOn() => _hasBattle;

    // A map is a cut of the whole, so some neighbours are not on it.
    protected override void Created() =>
        _neighborsTerritoriesList = [
            .. territoryData.neighborsData.Select(TerritoriesHolder.GetByData).OfType<Territory>(),
        ];
}
