using Orvik.Playground;

namespace Orvik.Mobs;

/// <summary>Marks an obstacle on which no countryball may be dropped.</summary>
public sealed class PlaygroundObject : Component
{
    /// <summary>The layer named "Playground".</summary>
    public const int Layer = 12;
}
