/*
 * Gathers the outcomes of played campaigns and renders them as Markdown. A caller asks Row for a
 * line, which the table keeps, and then fills that line with results and errors. The figures are
 * worked out only when the table is printed, so whatever was added before then counts.
 */
using System.Globalization;
using Orvik.Control;
using Orvik.UI;
using static Orvik.Playtest.CampaignPlayer;

namespace Orvik.Playtest;

/// <summary>The results of many campaigns, one row per mode and difficulty, printed as a Markdown table.</summary>
sealed class CampaignTable
{
    readonly List<Line> _rows = [];

    public int Errors => _rows.Sum(row => row.Errors);

    /// <summary>
    /// Appends a new line on each call, even for a mode and difficulty already listed, so hold on
    /// to the returned one.
    /// </summary>
    public Line Row(GameMode mode, GameDifficulty difficulty)
    {
        var row = new Line(mode, difficulty);
        _rows.Add(row);
        return row;
    }

    public const string Header =
        "| mode | difficulty | country | won | median turns | turns | lost | unfinished | errors |\n"
        + "| --- | --- | --- | --- | --- | --- | --- | --- | --- |";

    public void Print(TextWriter output)
    {
        output.WriteLine(Header);
        foreach (var row in _rows)
            output.WriteLine(row);
    }

    /// <summary>One mode at one difficulty: how many runs were won, and in how many turns.</summary>
    public sealed class Line(GameMode mode, GameDifficulty difficulty)
    {
        readonly List<Result> _results = [];

        public int Errors { get; set; }

        public void Add(Result result) => _results.Add(result);

        int Count(Ending ending) => _results.Count(result => result.Ending == ending);

        public override string ToString()
        {
            var turns = _results.Where(result => result.Ending == Ending.Won).Select(result => result.Turn).Order();
            var countries = string.Join(", ", _results.Select(result => result.Country).Distinct());
            // Errors are counted apart from the results and added to the total here: 3 wins among
            // 4 results, with 1 error, print as 3/5.
            return $"| {mode} | {difficulty} | {countries} | {Count(Ending.Won)}/{_results.Count + Errors} "
                + $"| {Median([.. turns])} | {Spread([.. turns])} | {Count(Ending.Lost)} | {Count(Ending.Unfinished)} "
                + $"| {Errors} |";
        }

        /// <summary>
        /// Needs ascending input. An even count averages the middle pair, and dividing by 2.0 keeps
        /// the half: 10 and 13 give 11.5.
        /// </summary>
        static string Median(int[] sorted) =>
            sorted.Length == 0 ? "-"
            : sorted.Length % 2 == 1 ? $"{sorted[sorted.Length / 2]}"
            : ((sorted[sorted.Length / 2 - 1] + sorted[sorted.Length / 2]) / 2.0).ToString(
                CultureInfo.InvariantCulture
            );

        static string Spread(int[] sorted) => sorted.Length == 0 ? "-" : $"{sorted[0]}–{sorted[^1]}";
    }
}
