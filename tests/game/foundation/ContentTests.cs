/*
 * Runs ContentCheck on the shipped content, which must give no errors, and on copies with faulty
 * lines added, which must give known ones. CheckWith makes each copy in a temporary folder, so the
 * shipped files stay as they are, and hands back the errors as text.
 */
namespace Orvik.Tests.Foundation;

public class ContentTests
{
    [Fact]
    public void The_shipped_content_passes_the_check() => Assert.Empty(ContentCheck.FindErrors(ContentFiles.Root));

    [Fact]
    public void Three_mistakes_in_one_file_give_three_errors_that_name_file_and_entry()
    {
        var errors = CheckWith(
            "data/cards.yaml",
            Card("typo", "mana: 1, manna: 2"),
            Card("too_dear", "mana: 900"),
            Card("dangling", "mana: 1, weapon: death_ray")
        );

        Assert.Equal(
            [
                "data/cards.yaml: typo: manna: no such field",
                "data/cards.yaml: too_dear: mana: 900 is more than 200",
                "data/cards.yaml: dangling: weapon: \"death_ray\" is not the key of a WeaponData",
            ],
            errors
        );
    }

    /// <summary>
    /// The expected text is a part of one message, since a mistake may cause further errors. For
    /// the YAML that breaks off after "[" it is no more than the file's name, which leaves the
    /// parser's wording open.
    /// </summary>
    [Theory]
    [InlineData(
        "data/barricades.yaml",
        "- {name: sandbags, sprite: icons/gold, bonusDefence: 1}",
        "sandbags: another entry"
    )]
    [InlineData("data/barricades.yaml", "- {name: moat, sprite: icons/gold}", "moat: bonusDefence: missing")]
    [InlineData("data/barricades.yaml", "- {name: moat, sprite: icons/moat, bonusDefence: 1}", "no art/icons/moat.svg")]
    [InlineData("data/garrisons.yaml", "spy: {ai: 3, attack: 1, defense: 1, maxHealth: 1}", "spy: ai: \"3\" is not")]
    [InlineData("data/garrisons.yaml", "spy: {ai: [", "data/garrisons.yaml: ")]
    [InlineData("data/armies.yaml", "france: France", "france: given twice")]
    [InlineData(
        "data/figures.yaml",
        "- {countryName: Yeti, flag: flags/france, attack: 1, defense: 1, health: 1, notPlayable: true}",
        "Yeti: text/gameplay has no text"
    )]
    [InlineData(
        "text/default/enums.yaml",
        "x: {en: a, es: a, de: a, fr: a, it: a, pt: a, ru: a, tr: a}",
        "x: pl is missing"
    )]
    [InlineData(
        "text/default/enums.yaml",
        "x: {en: a, es: a, de: '{0}', fr: a, it: a, pt: a, ru: a, tr: a, pl: a}",
        "x: de has the arguments [0]"
    )]
    [InlineData("text/default/more.yaml", "Rare: {en: a}", "Rare: this key is also in text/default/enums.yaml")]
    public void A_mistake_is_found(string file, string addedLine, string expected) =>
        Assert.Contains(CheckWith(file, addedLine), error => error.Contains(expected));

    /// <summary>
    /// Supplies the other fields of a card, so that the planted mistake is the one error. Doubled
    /// braces give single ones: the fields "mana: 900" end the line as "goldCost: 1, mana: 900}".
    /// </summary>
    static string Card(string name, string fields) =>
        $"- {{name: {name}, information: x, rarity: Rare, type: Buff, sprite: icons/gold, effectName: Plus3Attack, goldCost: 1, {fields}}}";

    /// <summary>Checks a copy of the content in which one file has some more lines.</summary>
    static string[] CheckWith(string file, params string[] addedLines)
    {
        var copy = Directory.CreateTempSubdirectory("orvik-content-");
        try
        {
            foreach (var source in Directory.GetFiles(ContentFiles.Root, "*", SearchOption.AllDirectories))
            {
                var target = new FileInfo(Path.Combine(copy.FullName, Path.GetRelativePath(ContentFiles.Root, source)));
                target.Directory?.Create();
                File.Copy(source, target.FullName);
            }
            // Creates the file if it does not exist, so a case may also add a new one.
            File.AppendAllLines(Path.Combine(copy.FullName, file), addedLines);
            // With the line set to 0 the text carries no line number, and the expected texts hold
            // however long the shipped file grows. The array is filled before the copy is deleted.
            return [.. ContentCheck.FindErrors(copy.FullName).Select(error => (error with { Line = 0 }).ToString())];
        }
        finally
        {
            copy.Delete(recursive: true);
        }
    }
}
