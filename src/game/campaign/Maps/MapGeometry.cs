using Orvik.Data;

namespace Orvik.Map;

/// <summary>The one cut of the land that all maps share, in world units with y up. tools/maps generates it.</summary>
public sealed class MapGeometry
{
    public required Dictionary<TerritoryData, TerritoryShape> territories { get; init; }

    /// <summary>Land that no map plays on.</summary>
    public required Ring[] scenery { get; init; }
}

public sealed class TerritoryShape
{
    /// <summary>Its mainland and islands. A ring inside another is a hole.</summary>
    public required Ring[] rings { get; init; }
    public required Vector2 city { get; init; }

    /// <summary>The point deepest inland, where garrisons and battles are shown.</summary>
    public required Vector2 marker { get; init; }
    public TerritoryData[] neighbors { get; init; } = [];

    /// <summary>The neighbours across the water.</summary>
    public TerritoryData[] seaLinks { get; init; } = [];

    public bool Contains(Vector2 point) => rings.Count(ring => ring.Contains(point)) % 2 == 1;

    public float DistanceToEdge(Vector2 point) => rings.Min(ring => ring.DistanceTo(point));
}
