using Orvik.Mobs;
using Orvik.Playground;

namespace Orvik.Objects;

/// <summary>Draws the lower of two things in front, by the same rule as the countryballs.</summary>
public sealed class PlaygroundBuildingSpriteSorter : Component
{
    public required Node sortPoint { get; init; }

    protected override void Created()
    {
        foreach (var visual in Node.FindAllInChildren<Visual>(includeInactive: true))
            visual.SortingOrder += (int)(-SortCountryballSprite.OrdersPerUnit * sortPoint.Position.Y);
    }
}
