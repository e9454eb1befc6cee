/*
 * Gathers results as rows of text and prints them together at the end, because a column's width
 * depends on its longest cell. Add hands the verdict back so that callers can combine it, and Note
 * stores a row of one cell, the mark by which Print tells it from a result.
 */
namespace Voidlark.Tools;

/// <summary>The bench's results as aligned columns of plain text.</summary>
internal sealed class BenchTable
{
    /// <summary>
    /// Matched by position with IsNumeric and the cells in Add, so a new column needs an entry in
    /// all three.
    /// </summary>
    private static readonly string[] Headings = ["scenario", "part", "steps", "median", "99.9 %", "bytes/step", "gen 2", "budget", ""];

    // Numbers are set flush right.
    private static readonly bool[] IsNumeric = [false, false, true, true, true, true, true, false, false];

    private readonly List<string[]> rows = [];

    /// <returns>Whether the budget was met.</returns>
    public bool Add(string scenario, string part, Measurement measured, (bool IsMet, string Terms) verdict)
    {
        rows.Add([
            scenario, part, $"{measured.Steps:#,0}", $"{measured.Median:0.000} ms", $"{measured.Percentile999:0.000} ms",
            $"{measured.BytesPerStep:#,0.#}", $"{measured.FullCollections}", verdict.Terms,
            verdict.Terms == "" ? "" : verdict.IsMet ? "pass" : "FAIL",
        ]);
        return verdict.IsMet;
    }

    /// <summary>A line of its own under the rows before it.</summary>
    public void Note(string text) => rows.Add([text]);

    public void Print()
    {
        // Notes don't widen the first column, and the heading's own length gives Max a value even
        // without rows.
        var widths = Headings.Select((heading, column) => rows.Where(row => row.Length > 1).Select(row => row[column].Length)
            .Append(heading.Length).Max()).ToArray();
        Console.WriteLine(Line(Headings));
        foreach (var row in rows)
            Console.WriteLine(row.Length == 1 ? $"  {row[0]}" : Line(row));

        string Line(string[] cells) => string.Join("  ", cells.Select((cell, column) =>
            IsNumeric[column] ? cell.PadLeft(widths[column]) : cell.PadRight(widths[column]))).TrimEnd();
    }
}
