namespace Orvik.Playground;

/// <summary>The square in which the town lies.</summary>
public static class TownLimits
{
    public const float Edge = 120;

    public static float Clamp(float coordinate) => Math.Clamp(coordinate, -Edge, Edge);
}
