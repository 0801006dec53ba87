/*
 * Collects rows and lays them out only in ToString, when each column's width can be taken from its
 * longest cell or header. The headers fix the number of columns: a shorter row is filled with
 * blanks, and cells beyond the last header are not printed.
 */
using System.Text;

namespace Grillvale.Bench;

/// <summary>A plain-text table: the first column left-aligned, the others right-aligned.</summary>
internal sealed class Table
{
    private readonly string[] headers;
    private readonly List<string[]> rows = new();

    public Table(params string[] headers) => this.headers = headers;

    public void Add(params string[] cells) => rows.Add(cells);

    public override string ToString()
    {
        var widths = new int[headers.Length];
        for (var c = 0; c < headers.Length; c++)
        {
            widths[c] = headers[c].Length;
            foreach (var row in rows)
            {
                widths[c] = Math.Max(widths[c], c < row.Length ? row[c].Length : 0);
            }
        }

        var text = new StringBuilder();
        Line(text, headers, widths);
        Line(text, widths.Select(w => new string('-', w)).ToArray(), widths);
        foreach (var row in rows)
        {
            Line(text, row, widths);
        }

        return text.ToString();
    }

    private static void Line(StringBuilder text, string[] cells, int[] widths)
    {
        for (var c = 0; c < widths.Length; c++)
        {
            var cell = c < cells.Length ? cells[c] : "";
            if (c > 0)
            {
                text.Append("  ");
            }

            text.Append(c == 0 ? cell.PadRight(widths[c]) : cell.PadLeft(widths[c]));
        }

        // The last line ends with a line break too, so Console.WriteLine on a table leaves a blank
        // line after it.
        text.AppendLine();
    }
}
