using System.Text.Json;
using NetTopologySuite.Geometries.Utilities;

namespace Orvik.Maps;

/// <summary>Reads today's countries from a TopoJSON file.</summary>
internal static class WorldAtlas
{
    /// <summary>All that is drawn: wide enough to fill a 16:9 view of the whole map.</summary>
    public static readonly Envelope Sheet = new(-56, 56, -36, 36);

    // In degrees. Land that lies wholly outside this window is never projected.
    static readonly Envelope Window = new(-70, 110, 5, 85);

    /// <summary>The land on the sheet in world units, each piece keyed by its country's name.</summary>
    public static List<Piece> Read(string path)
    {
        using var document = JsonDocument.Parse(File.ReadAllText(path));
        var arcs = ReadArcs(document.RootElement);
        var countries = document.RootElement.GetProperty("objects").GetProperty("countries").GetProperty("geometries");
        var sheet = Shapes.Factory.ToGeometry(Sheet);
        return
        [
            .. from country in countries.EnumerateArray()
            from polygon in PolygonsOf(country)
            let rings = polygon.EnumerateArray().Select(ring => Stitch(ring, arcs)).ToList()
            where rings[0].Any(Window.Contains)
            from part in Project(rings).Intersection(sheet).Polygons()
            select new Piece(country.GetProperty("properties").GetProperty("name").ToString(), part),
        ];
    }

    static List<Coordinate[]> ReadArcs(JsonElement topology)
    {
        var scale = topology.GetProperty("transform").GetProperty("scale");
        var origin = topology.GetProperty("transform").GetProperty("translate");
        return [.. topology.GetProperty("arcs").EnumerateArray().Select(arc => Walk(arc).ToArray())];

        IEnumerable<Coordinate> Walk(JsonElement arc)
        {
            var (x, y) = (0, 0);
            foreach (var step in arc.EnumerateArray())
            {
                x += step[0].GetInt32();
                y += step[1].GetInt32();
                yield return new Coordinate(
                    origin[0].GetDouble() + x * scale[0].GetDouble(),
                    origin[1].GetDouble() + y * scale[1].GetDouble()
                );
            }
        }
    }

    static List<JsonElement> PolygonsOf(JsonElement country) =>
        country.GetProperty("type").GetString() switch
        {
            "Polygon" => [country.GetProperty("arcs")],
            "MultiPolygon" => [.. country.GetProperty("arcs").EnumerateArray()],
            _ => [],
        };

    // A negative index is the complement of an arc that is walked backwards.
    static List<Coordinate> Stitch(JsonElement ring, List<Coordinate[]> arcs) =>
        [
            .. ring.EnumerateArray()
                .Select(index => index.GetInt32())
                .SelectMany(index => index >= 0 ? arcs[index] : Enumerable.Reverse(arcs[~index])),
        ];

    static Geometry Project(List<List<Coordinate>> rings)
    {
        var projected = rings
            .Select(ring => Shapes.Enclose(ring.Select(corner => Projection.ToWorld(corner.X, corner.Y))).Shell)
            .ToArray();
        return GeometryFixer.Fix(Shapes.Factory.CreatePolygon(projected[0], projected[1..]));
    }
}
