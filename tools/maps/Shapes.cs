using NetTopologySuite;
using NetTopologySuite.Geometries.Utilities;
using NetTopologySuite.Index.Strtree;
using NetTopologySuite.Operation.OverlayNG;
using NetTopologySuite.Operation.Polygonize;
using CoverageUnion = NetTopologySuite.Coverage.CoverageUnion;

namespace Orvik.Maps;

/// <summary>One connected part of a territory, or of the scenery.</summary>
internal sealed record Piece(string Key, Polygon Shape);

internal static class Shapes
{
    public static readonly GeometryFactory Factory = new NtsGeometryServices(
        GeometryOverlay.NG
    ).CreateGeometryFactory();

    // The three decimals of the output: rounding while noding keeps both sides of a border identical.
    static readonly PrecisionModel Grid = new(1000);

    public static IEnumerable<Polygon> Polygons(this Geometry shape) =>
        PolygonExtracter.GetPolygons(shape).Cast<Polygon>().Where(polygon => !polygon.IsEmpty);

    public static Polygon Enclose(IEnumerable<Coordinate> corners)
    {
        var ring = new CoordinateList(corners.ToArray());
        ring.CloseRing();
        return Factory.CreatePolygon(ring.ToCoordinateArray());
    }

    /// <summary>Splits the lines wherever they meet, and drops the doubles.</summary>
    public static Geometry Node(IEnumerable<Geometry> lines) =>
        UnaryUnionNG.Union(Factory.BuildGeometry(lines.SelectMany(LinearComponentExtracter.GetLines).ToList()), Grid);

    /// <summary>Gives each face between the lines to the key of a point inside it; a face without a key is sea.</summary>
    public static List<Piece> Fill(IEnumerable<Geometry> lines, Func<Point, string?> keyAt)
    {
        var polygonizer = new Polygonizer();
        polygonizer.Add(Node(lines));
        var faces = new List<Piece>();
        foreach (var face in polygonizer.GetPolygons().Cast<Polygon>())
        {
            if (keyAt(face.InteriorPoint) is { } key)
                faces.Add(new Piece(key, face));
        }
        return Join(faces);
    }

    /// <summary>Melts together the pieces of one key that share a border.</summary>
    public static List<Piece> Join(IEnumerable<Piece> pieces) =>
        [
            .. from piece in pieces
            group piece.Shape by piece.Key into parts
            from joined in CoverageUnion.Union([.. parts]).Polygons()
            select new Piece(parts.Key, joined),
        ];

    public static Func<Point, string?> KeyFinder(IEnumerable<Piece> pieces)
    {
        var index = new STRtree<Piece>();
        foreach (var piece in pieces)
            index.Insert(piece.Shape.EnvelopeInternal, piece);
        return point => index.Query(point.EnvelopeInternal).FirstOrDefault(piece => piece.Shape.Intersects(point))?.Key;
    }

    public static double BorderWith(this Piece piece, Piece other) =>
        piece.Shape.EnvelopeInternal.Intersects(other.Shape.EnvelopeInternal)
            ? piece.Shape.Boundary.Intersection(other.Shape.Boundary).Length
            : 0;
}
