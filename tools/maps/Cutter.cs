/*
 * Gathers the borders of all countries and the lines of all claims, then lets Shapes.Fill build
 * the pieces from them, with KeyAt to name the piece at a point. Each Claim draws its lines in its
 * constructor, so they are ready before the fill begins. A point outside the countries gets null,
 * and one in a country that no claim covers there becomes scenery.
 */
using NetTopologySuite.Geometries.Utilities;
using NetTopologySuite.Operation.OverlayNG;
using NetTopologySuite.Triangulate;

namespace Orvik.Maps;

/// <summary>Cuts today's countries into territories.</summary>
internal static class Cutter
{
    public static List<Piece> Cut(List<Piece> countries, List<Land> lands)
    {
        // Checked first, because a misspelled country would otherwise match nothing in Claim and
        // go unnoticed there.
        var unknown = lands.SelectMany(land => land.Countries).Except(countries.Select(country => country.Key));
        if (unknown.FirstOrDefault() is { } name)
            throw new InvalidDataException($"The atlas has no country '{name}'.");

        var claims = lands.Select(land => new Claim(land, countries)).ToList();
        var countryAt = Shapes.KeyFinder(countries);
        var lines = countries.Select(country => country.Shape.Boundary).Concat(claims.SelectMany(claim => claim.Lines));
        return Shapes.Fill(lines, KeyAt);

        // Find takes the first match, so where claims overlap the earlier land in the list wins.
        string? KeyAt(Point point) =>
            countryAt(point) is { } country
                ? claims.Find(claim => claim.Covers(country, point))?.KeyAt(point) ?? Land.Scenery
                : null;
    }

    /// <summary>A land with its outline and its seeds' cells drawn.</summary>
    sealed class Claim
    {
        readonly Land land;
        readonly Geometry? outline;
        readonly List<Piece> cells = [];

        public Claim(Land land, List<Piece> countries)
        {
            this.land = land;
            var ground = OverlayNGRobust.Union(
                countries.Where(country => land.Countries.Contains(country.Key)).Select(country => country.Shape)
            );
            if (land.Outline.Count > 0)
            {
                outline = GeometryFixer.Fix(Warp.Apply(Shapes.Enclose(land.Outline.Select(Warp.Undo))));
                Lines.Add(outline.Boundary);
            }
            // A land with one key needs no cells, as KeyAt falls back to the first key when no
            // cell matches.
            if (land.Keys.Count > 1)
                DrawCells(ground);
        }

        public List<Geometry> Lines { get; } = [];

        public bool Covers(string country, Point point) =>
            land.Countries.Contains(country) && (outline is null || outline.Intersects(point));

        public string KeyAt(Point point) => cells.Find(cell => cell.Shape.Intersects(point))?.Key ?? land.Keys[0];

        void DrawCells(Geometry ground)
        {
            // The seeds are warped backwards first, so that each still lies in its cell once the cells are bent.
            var keys = land.Seeds.ToDictionary(seed => Warp.Undo(seed.Position), seed => seed.Key);
            // ExpandBy changes the envelope in place, so a copy is grown.
            var bounds = ground.EnvelopeInternal.Copy();
            bounds.ExpandBy(2);
            var voronoi = new VoronoiDiagramBuilder { ClipEnvelope = bounds };
            voronoi.SetSites(keys.Keys);

            // The lines overshoot the coast a little, to be sure of crossing it.
            var reach = ground.Buffer(0.1);
            foreach (var cell in voronoi.GetDiagram(Shapes.Factory).Polygons())
            {
                var bent = Warp.Apply(cell);
                // The cell's UserData is the seed's unwarped position, which leads back to its
                // key. The whole bent cell is kept for lookups; only its border is trimmed to the
                // land.
                cells.Add(new Piece(keys[(Coordinate)cell.UserData], bent));
                Lines.Add(bent.Boundary.Intersection(reach));
            }
        }
    }
}
