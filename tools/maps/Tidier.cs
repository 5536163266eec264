using NetTopologySuite.Coverage;
using NetTopologySuite.Operation.Linemerge;

namespace Orvik.Maps;

/// <summary>Turns the raw cut into shapes that are pleasant to look at and cheap to draw.</summary>
internal static class Tidier
{
    // In square units: Ibiza and Lemnos stay, smaller islands go.
    const double SmallestIsland = 0.06;
    const double SmallestSceneryIsland = 0.17;

    // Bends smaller than this many units are straightened.
    const double Tolerance = 0.068;

    // A corner is rounded over no more than this many units, so that long straight borders stay straight.
    const double LongestRounding = 0.12;

    /// <summary>Gives each cut-off scrap to the neighbour that it shares most border with, and drops specks of islands.</summary>
    public static List<Piece> AbsorbStrays(List<Piece> cut, List<Land> lands)
    {
        var seeds = lands.SelectMany(land => land.Seeds).ToLookup(seed => seed.Key, seed => new Point(seed.Position));
        var largest = cut.GroupBy(piece => piece.Key).Select(parts => parts.MaxBy(piece => piece.Shape.Area)).ToList();
        var strays = cut.Where(piece => !largest.Contains(piece) && !seeds[piece.Key].Any(piece.Shape.Intersects))
            .Where(piece => piece.Key != Land.Scenery || piece.Shape.Area < 1)
            .OrderByDescending(piece => piece.Shape.Area)
            .ToList();

        var settled = cut.Except(strays).ToList();
        foreach (var stray in strays)
        {
            var host = settled.Where(piece => stray.BorderWith(piece) > 0).MaxBy(stray.BorderWith);
            settled.Add(stray with { Key = host?.Key ?? stray.Key });
        }
        return DropSpecks(Shapes.Join(settled));
    }

    public static List<Piece> Smooth(List<Piece> pieces)
    {
        var shapes = CoverageSimplifier.Simplify([.. pieces.Select(piece => piece.Shape)], Tolerance);
        var simplified = pieces.Zip(shapes, (piece, shape) => piece with { Shape = (Polygon)shape }).ToList();

        // Each border is rounded once, between its junctions, so the territories on both sides get the same line.
        var borders = new LineMerger();
        borders.Add(Shapes.Node(shapes.Select(shape => shape.Boundary)));
        var rounded = borders.GetMergedLineStrings().Select(border => RoundCorners((LineString)border));
        var smooth = DropSpecks(Shapes.Fill(rounded, Shapes.KeyFinder(simplified)));

        if (!CoverageValidator.IsValid([.. smooth.Select(piece => piece.Shape)]))
            throw new InvalidDataException("The territories overlap or disagree about a border.");
        return smooth;
    }

    static List<Piece> DropSpecks(List<Piece> pieces) =>
        pieces.FindAll(piece =>
            piece.Shape.Area >= (piece.Key == Land.Scenery ? SmallestSceneryIsland : SmallestIsland)
            || pieces.Exists(other => other != piece && piece.BorderWith(other) > 0)
        );

    static LineString RoundCorners(LineString border)
    {
        var corners = border.Coordinates;
        var points = new List<Coordinate> { corners[0] };
        for (var i = 1; i < corners.Length - 1; i++)
        {
            points.Add(StepTowards(corners[i], corners[i - 1]));
            points.Add(StepTowards(corners[i], corners[i + 1]));
        }
        points.Add(corners[^1]);
        return Shapes.Factory.CreateLineString([.. points]);
    }

    static Coordinate StepTowards(Coordinate corner, Coordinate next) =>
        new LineSegment(corner, next).PointAlong(Math.Min(0.25, LongestRounding / corner.Distance(next)));
}
