/*
 * Parses both tables line by line, skipping blank lines and those that start with #. In the lands
 * table a bracketed line opens a land, and the lines after it add to that land until the next
 * bracket. Positions come out already projected to world units.
 */
namespace Orvik.Maps;

/// <summary>Reads the two hand-written tables.</summary>
internal static class Tables
{
    public static List<Land> ReadLands(string path)
    {
        var lands = new List<Land>();
        foreach (var line in Lines(path))
        {
            if (line is ['[', .. var countries, ']'])
                lands.Add(new Land(countries.Split(',', StringSplitOptions.TrimEntries)));
            else if (lands.Count == 0)
                throw new InvalidDataException($"'{line}' comes before the first land.");
            else if (Words(line) is ["within", .. var corners])
                lands[^1].Outline.AddRange(corners.Select(Position));
            else
                AddTerritory(lands[^1], Words(line));
        }
        return lands;
    }

    /// <summary>
    /// A line must hold exactly two words, so keys cannot contain spaces; Territory.Describe later
    /// rejects a key without a city.
    /// </summary>
    public static List<(string From, string To)> ReadSeaLinks(string path) =>
        [
            .. Lines(path)
                .Select(line =>
                    Words(line) is [var from, var to]
                        ? (from, to)
                        : throw new InvalidDataException($"'{line}' is not a pair of territories.")
                ),
        ];

    static void AddTerritory(Land land, string[] words)
    {
        land.Keys.Add(words[0]);
        for (var i = 1; i < words.Length; i++)
        {
            // The bar still takes up an index: "a 10,50 | 12,51" makes a city and a plain seed,
            // while "a | 12,51" makes a plain seed and no city.
            if (words[i] != "|")
                land.Seeds.Add(new Seed(words[0], Position(words[i]), IsCity: i == 1));
        }
    }

    static Coordinate Position(string word) =>
        word.Split(',') is [var east, var north]
        && double.TryParse(east, out var longitude)
        && double.TryParse(north, out var latitude)
            ? Projection.ToWorld(longitude, latitude)
            : throw new InvalidDataException($"'{word}' is not a longitude and a latitude.");

    static IEnumerable<string> Lines(string path) =>
        File.ReadLines(path).Select(line => line.Trim()).Where(line => line is not ("" or ['#', ..]));

    static string[] Words(string line) => line.Split(' ', StringSplitOptions.RemoveEmptyEntries);
}
