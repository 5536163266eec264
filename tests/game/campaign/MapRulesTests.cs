/*
 * Plants many faults at once in a temporary copy of the game's content, runs the content check
 * over it a single time, and expects a refusal for every fault. The table of faults drives both
 * halves: its patterns make the edits and its refusals are searched for in the report. The real
 * content is only read.
 */
using System.Text.RegularExpressions;

namespace Orvik.Tests;

public sealed class MapRulesTests : IDisposable
{
    const string Campaigns = "data/campaigns.yaml";
    const string Geometry = "maps/geometry.json";

    /// <summary>
    /// Each row gives a file, a pattern, its replacement and a piece of the expected message. $0
    /// puts the matched text back, so the new text is added after it. Edits to one file pile up:
    /// the first three Retro rows leave "Baden: [cairo, bern, lviv, ". A new row must therefore
    /// still match after the earlier ones and must not undo them.
    /// </summary>
    static readonly (string File, string Pattern, string Replacement, string Refusal)[] Faults =
    [
        (Geometry, """(?<="paris":.*"neighbors": \[)""", "\"rome\",", "paris: rome is a one-way neighbour"),
        (Geometry, """(?<="kiev":.*"marker": )\[.*?\]""", "[0,0]", "kiev: its marker lies outside it"),
        ("maps/MapRetro.yaml", @"Baden: \[", "$0lviv, ", "lviv: is not connected to the rest of the map"),
        ("maps/MapRetro.yaml", @"Baden: \[", "$0bern, ", "bern: is owned twice"),
        ("maps/MapRetro.yaml", @"Baden: \[", "$0cairo, ", "cairo: lies outside the frame"),
        ("maps/MapRetro.yaml", @"capitals:\s+\[", "$0oslo, ", "oslo: is a capital off the map"),
        ("maps/MapRetro.yaml", "cityNames:", "$0\n  kiev: pest", "kiev: is named, but off the map"),
        ("maps/Map1922.yaml", ": petrograd", ": leningrad", "text/cities has no text \"leningrad\""),
        ("maps/Map1914.yaml", "openingZoom: .*", "openingZoom: 9", "luxembourg: is too small to press"),
        ("maps/Map1890.yaml", @"Russian Empire:\s+\[", "$0kazan, ", "Russian Empire starts with more than 32"),
        ("maps/Map1922.yaml", "cologne, ", "", "the target cologne is off Map1922"),
        ("maps/MapBalkans.yaml", @"(?<=Crete: )\[.*\]", "[]", "Crete has no land on MapBalkans"),
        ("maps/MapBalkans.yaml", @"(?<=Montenegro: )\[.*\]", "[]", "the capital of Montenegro, cetinje, is off"),
        ("maps/Map1861.forces.yaml", @"paris: \[", "$0archer, ", "paris: data/garrisons.yaml has no \"archer\""),
        ("maps/MapRetro.forces.yaml", "secrets:", "$0\n  cork: [Wales]", "cork: is off the map"),
        (Campaigns, @"\[Turkey, ", "[", "Turkey owns land on Map1922, but is missing from the campaign"),
        (Campaigns, @"\[Reichtangle\]", "[]", "CampaignReichtangle: France has already won at the start"),
        (Campaigns, @"group2Countries: \[France", "$0, Wales", "Wales can be chosen, but does not fight"),
        (
            "data/countries.yaml",
            "countryName: Bosnia",
            "$0\n  revealPredicate: Find",
            "Bosnia: is revealed by being found"
        ),
        ("data/territories.yaml", ", Shop", "", "Greece has no Shop in or beside its land"),
    ];

    /// <summary>
    /// xUnit makes a new instance for each test, so each one works in a folder of its own, which
    /// Dispose removes.
    /// </summary>
    readonly string _root = Directory.CreateTempSubdirectory("orvik-maps-").FullName;

    public void Dispose() => Directory.Delete(_root, recursive: true);

    [Fact]
    public void Check_names_every_fault_planted_in_the_maps_and_modes()
    {
        foreach (var source in Directory.EnumerateFiles(ContentFiles.Root, "*", SearchOption.AllDirectories))
        {
            // Relative paths are kept, since the table and the check both find files from the
            // root. The folder has to exist before the copy.
            var copy = new FileInfo(Path.Combine(_root, Path.GetRelativePath(ContentFiles.Root, source)));
            copy.Directory?.Create();
            File.Copy(source, copy.FullName);
        }
        foreach (var (file, pattern, replacement, _) in Faults)
        {
            // The file is read again for every row, so earlier edits are kept. A pattern that
            // matches nothing changes nothing, and shows up below as a missing refusal.
            var path = Path.Combine(_root, file);
            File.WriteAllText(path, Regex.Replace(File.ReadAllText(path), pattern, replacement));
        }

        var report = string.Join('\n', ContentCheck.FindErrors(_root));

        // Goes through all rows before failing, so one run lists every refusal that is missing.
        // Further errors in the report do no harm, as one fault may cause several.
        Assert.All(Faults, fault => Assert.Contains(fault.Refusal, report));
    }
}
