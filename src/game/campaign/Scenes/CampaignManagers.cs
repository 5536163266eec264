/*
 * Builds the node that carries the campaign's manager components and, beneath it, a "Countries"
 * node with the holder of the country maps. Each call makes a new set, and CampaignScenes puts the
 * result at the head of the map screen.
 */
using Orvik.Core;
using Orvik.Map.Campaign;
using Orvik.Mobs;

namespace Orvik.Map;

static class CampaignManagers
{
    /// <summary>Everything that keeps the campaign's rules. It comes first in the scene.</summary>
    public static Node Build()
    {
        // One holder serves both places: CampaignManager keeps a reference to it and the child
        // node carries it as a component. With two instances the manager would read a different
        // one.
        var countries = new CampaignCountryMapsHolder();
        return new Node("Campaign Managers")
            .With(
                new CampaignManager { countriesHolder = countries },
                new AlignmentManager(),
                new SoldiersManager(),
                new MapVisibilityHandler(),
                new MapNotificationsManager(),
                new ResourceManager(),
                new StarManager(),
                new HeartManager(),
                new CountrycoinManager(),
                new MapMusicPlayer
                {
                    musics =
                    [
                        Sound.CrownMusic,
                        Sound.FolkvangerMusic,
                        Sound.FiveArmiesMusic,
                        Sound.CivilWarMusic,
                        Sound.VikingsMusic,
                    ],
                }
            )
            .Add(new Node("Countries").With(countries));
    }
}
