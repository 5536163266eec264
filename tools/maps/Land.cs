namespace Orvik.Maps;

/// <summary>A point that claims the ground nearest to it for a territory.</summary>
internal sealed record Seed(string Key, Coordinate Position, bool IsCity);

/// <summary>Some of today's countries, or the part of them inside an outline, shared out between territories.</summary>
internal sealed class Land(string[] countries)
{
    /// <summary>The key of ground that is drawn but not played.</summary>
    public const string Scenery = "-";

    public string[] Countries { get; } = countries;
    public List<Coordinate> Outline { get; } = [];
    public List<string> Keys { get; } = [];
    public List<Seed> Seeds { get; } = [];
}
