using Orvik.Core;
using Orvik.Data;
using Orvik.Map.Campaign;

namespace Orvik.Map;

/// <summary>The fog of war, and whose view the minimap shows.</summary>
public sealed class MapVisibilityHandler : SceneManager<MapVisibilityHandler>
{
    CountryballData? _minimapCurrent;

    /// <summary>
    /// Friendly land is clear, the land that borders it is half seen, and the rest is dark. The minimap takes the
    /// player's view without making it the view that <see cref="UpdateMap"/> compares against.
    /// </summary>
    public void Setup()
    {
        foreach (var territory in TerritoriesHolder.GetTerritories())
        {
            territory.GetGraphic().SetMinimapLandColor(territory.GetOwner(), CampaignManager.Player);
            territory.SetVisibility(VisibilityOf(territory));
            if (territory.GetVisibility() == Territory.Visibility.NotVisible)
                territory.GetArmyHolder().HideArmyIndicators();
            else
                territory.GetArmyHolder().ShowArmyIndicators();
        }
    }

    public void UpdateMap(CountryballData reference)
    {
        if (reference == _minimapCurrent)
            return;
        _minimapCurrent = reference;
        foreach (var territory in TerritoriesHolder.GetTerritories())
            territory.GetGraphic().SetMinimapLandColor(territory.GetOwner(), reference);
    }

    public bool IsFriendly(CountryballData country) =>
        country == CampaignManager.Player
        || AlignmentManager.Instance.GetAlignment(country, CampaignManager.Player)
            is Alignment.Puppet
                or Alignment.Ally;

    protected override void Started() =>
        TerritorySelectionManager.Instance.OnClickMap += (_, click) =>
            UpdateMap(click.territory?.GetOwner() ?? CampaignManager.Player);

    Territory.Visibility VisibilityOf(Territory territory) =>
        IsFriendly(territory.GetOwner()) ? Territory.Visibility.Visible
        : territory.GetNeighbors().Exists(neighbor => IsFriendly(neighbor.GetOwner()))
            ? Territory.Visibility.HalfVisible
        : Territory.Visibility.NotVisible;
}
