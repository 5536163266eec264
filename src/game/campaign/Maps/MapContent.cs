/*
 * Builds a MapData for each MapScene by merging its owners and forces files, and gives all of them
 * the same geometry. The loader first learns to turn arrays of numbers into rings and frames,
 * which has to happen before it reads the files that hold them.
 */
using Orvik.Content;
using Orvik.Data;

namespace Orvik.Map;

/// <summary>Reads content/maps, once the territories and the countries have been read.</summary>
public static class MapContent
{
    public const string GeometryFile = "maps/geometry.json";

    public static string OwnersFile(MapScene scene) => $"maps/{scene}.yaml";

    public static string ForcesFile(MapScene scene) => $"maps/{scene}.forces.yaml";

    /// <summary>Also gives every territory its neighbours.</summary>
    public static Dictionary<MapScene, MapData> Read(ContentLoader loader)
    {
        loader.AddForm((float[] coordinates) => Ring.FromCoordinates(coordinates));
        loader.AddForm((float[] edges) => MapFrame.FromEdges(edges));

        var maps = new Dictionary<MapScene, MapData>();
        // Without geometry there is nothing to cut maps from, so the result is empty.
        if (loader.Read<MapGeometry>(GeometryFile) is not { territories: not null } geometry)
            return maps;
        // Union drops doubles, so a neighbour by both land and sea is listed once.
        foreach (var (territory, shape) in geometry.territories)
            territory.neighborsData = [.. shape.neighbors.Union(shape.seaLinks)];

        foreach (var scene in Enum.GetValues<MapScene>())
        {
            var map = maps[scene] = loader.ReadMerged<MapData>(OwnersFile(scene), ForcesFile(scene));
            map.Scene = scene;
            map.Geometry = geometry;
        }
        return maps;
    }
}
