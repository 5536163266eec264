using NetTopologySuite.Algorithm.Construct;
using NetTopologySuite.Operation.Distance;

namespace Orvik.Maps;

/// <param name="Marker">The centre of the largest circle that fits inside the part with the city.</param>
/// <param name="Width">That circle's diameter.</param>
/// <param name="Neighbors">By land and by sea.</param>
internal sealed record Territory(
    string Key,
    List<Polygon> Parts,
    Coordinate City,
    Coordinate Marker,
    double Width,
    List<string> Neighbors,
    List<string> SeaLinks
)
{
    // Territories that only touch at a corner do not look like neighbours.
    const double ShortestBorder = 0.03;

    // Ports are pulled this far inland, because the smoothed coast may leave them in the water.
    const double CityInset = 0.06;

    public static List<Territory> Describe(List<Piece> pieces, List<Land> lands, List<(string From, string To)> links)
    {
        var cities = lands.SelectMany(land => land.Seeds).Where(seed => seed.IsCity).ToList();
        var played = pieces.FindAll(piece => piece.Key != Land.Scenery);
        var keys = played.Select(piece => piece.Key).Concat(links.SelectMany(link => new[] { link.From, link.To }));
        if (keys.Except(cities.Select(city => city.Key)).FirstOrDefault() is { } unknown)
            throw new InvalidDataException($"'{unknown}' has no city.");

        var crossings = links.Concat(links.Select(link => (From: link.To, To: link.From))).ToLookup(link => link.From);
        return
        [
            .. cities
                .OrderBy(city => city.Key)
                .Select(city => Describe(city, played, crossings[city.Key].Select(link => link.To))),
        ];
    }

    static Territory Describe(Seed city, List<Piece> played, IEnumerable<string> crossings)
    {
        var own = played.Where(piece => piece.Key == city.Key).OrderByDescending(piece => piece.Shape.Area).ToList();
        if (own.Count == 0)
            throw new InvalidDataException($"'{city.Key}' has no ground.");

        var byLand = played
            .Where(other => other.Key != city.Key && own.Sum(other.BorderWith) >= ShortestBorder)
            .Select(other => other.Key)
            .ToList();
        var parts = own.ConvertAll(piece => piece.Shape);
        var site = new Point(city.Position);
        var ground = Shapes.Factory.CreateMultiPolygon([.. parts]);
        var circle = new MaximumInscribedCircle(parts.MinBy(site.Distance), 0.005);
        return new Territory(
            city.Key,
            parts,
            DistanceOp.NearestPoints(ground.Buffer(-CityInset), site)[0],
            circle.GetCenter().Coordinate,
            2 * circle.GetRadiusLine().Length,
            [.. byLand.Union(crossings).Order()],
            [.. crossings.Except(byLand).Order()]
        );
    }
}
