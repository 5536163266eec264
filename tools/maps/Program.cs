/*
 * Builds the game's map geometry from a world atlas and two tables beside the program: the land is
 * cut, tidied, described and written out. It returns 0 when done, 1 on bad data or a failed read
 * or write, and 2 on wrong arguments.
 */
using Orvik.Maps;

if (args is not [var atlasPath, var outputPath])
{
    Console.Error.WriteLine("Usage: dotnet run --project tools/maps -- COUNTRIES_50M_JSON GEOMETRY_JSON");
    return 2;
}

try
{
    var lands = Tables.ReadLands(Path.Combine(AppContext.BaseDirectory, "lands.txt"));
    var seaLinks = Tables.ReadSeaLinks(Path.Combine(AppContext.BaseDirectory, "sea-links.txt"));

    var pieces = Cutter.Cut(WorldAtlas.Read(atlasPath), lands);
    // Scraps join their hosts first, so borders that vanish with them are not rounded.
    pieces = Tidier.Smooth(Tidier.AbsorbStrays(pieces, lands));

    var territories = Territory.Describe(pieces, lands, seaLinks);
    var scenery = pieces.Where(piece => piece.Key == Land.Scenery).Select(piece => piece.Shape);
    GeometryFile.Write(outputPath, territories, scenery);

    foreach (var territory in territories.OrderBy(territory => territory.Width).Take(8))
        Console.WriteLine($"{territory.Key} is {territory.Width:0.00} units across");
    Console.WriteLine($"{territories.Count} territories, {pieces.Sum(piece => piece.Shape.NumPoints)} vertices");
    return 0;
}
catch (Exception error) when (error is InvalidDataException or IOException)
{
    Console.Error.WriteLine(error.Message);
    return 1;
}
