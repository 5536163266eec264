using Orvik.Map;
using Orvik.UI;

namespace Orvik.Control;

/// <summary>An aid for laying out a map: it labels the territories, or colours them by their starting owners.</summary>
public sealed class LevelController : Component
{
    public bool spawned { get; init; }
    public bool setLands { get; set; }

    protected override void Created()
    {
        if (spawned)
            return;
        var texts = Scenes.Spawn(new Node("DEBUG_TEXTS"));
        foreach (var territory in TerritoriesHolder.GetTerritories())
        {
            var (name, at) = (territory.Node.Name, territory.GetPosition());
            texts.Add(Ui.WorldText(name, 0.2f).Named(name + "TEXT").At(at.X, at.Y));
        }
    }

    protected override void Update()
    {
        if (!setLands)
            return;
        foreach (var territory in TerritoriesHolder.GetTerritories())
            territory.GetGraphic().SetColorOwner(territory.startingOwner.countryColor);
        setLands = false;
    }
}
