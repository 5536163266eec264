using NetTopologySuite.Algorithm;

namespace Orvik.Maps;

/// <summary>Writes the geometry with a territory to a line, so that a diff names what changed.</summary>
internal static class GeometryFile
{
    public static void Write(string path, List<Territory> territories, IEnumerable<Polygon> scenery) =>
        File.WriteAllText(
            path,
            $$"""
            {
              "territories": {
                {{Lines(territories.Select(Entry))}}
              },
              "scenery": [
                {{Lines(scenery.Select(Ring))}}
              ]
            }

            """
        );

    static string Entry(Territory territory) =>
        $"\"{territory.Key}\": {{\"city\": [{Pair(territory.City)}], \"marker\": [{Pair(territory.Marker)}], "
        + $"\"neighbors\": {Keys(territory.Neighbors)}, \"seaLinks\": {Keys(territory.SeaLinks)}, "
        + $"\"rings\": {List(territory.Parts.Select(Ring))}}}";

    /// <summary>Anticlockwise, without repeating the first point. The file has no holes: a lake is drawn as land.</summary>
    static string Ring(Polygon polygon)
    {
        var ring = polygon.Shell.Coordinates;
        return List((Orientation.IsCCW(ring) ? ring : Enumerable.Reverse(ring)).Skip(1).Select(Pair));
    }

    static string Pair(Coordinate point) => $"{point.X:0.###},{point.Y:0.###}";

    static string Keys(List<string> keys) => List(keys.Select(key => $"\"{key}\""));

    static string List(IEnumerable<string> items) => $"[{string.Join(',', items)}]";

    static string Lines(IEnumerable<string> items) => string.Join(",\n    ", items);
}
