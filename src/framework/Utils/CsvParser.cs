using System.Text;

namespace Orvane.Utils;

/// <summary>
/// Reads the sheets and the translation table. Commas, quotes and line breaks that carry no structure are swapped for
/// marker texts until the cells have been split; a cell that spells a marker out is therefore changed by it.
/// </summary>
public static class CsvParser
{
    private const string NewRow = "[_newrow_]";
    private const string Quote = "[_quote_]";
    private const string Comma = "[_comma_]";
    private const string NewLine = "[_newline_]";

    /// <summary>The rows, lazily, each from header cell to cell. Of two columns with one name the first counts.</summary>
    /// <exception cref="ArgumentOutOfRangeException">On reaching a line with fewer cells than the header.</exception>
    public static IEnumerable<Dictionary<string, string>> Parse(string text)
    {
        var lines = GetLines(text);
        var header = ParseLine(lines[0]);
        for (var number = 1; number < lines.Length; number++)
        {
            var cells = ParseLine(lines[number]);
            if (cells.Length < header.Length)
                throw new ArgumentOutOfRangeException(nameof(text), $"Line {number + 1} has {cells.Length} of {header.Length} cells.");

            var row = new Dictionary<string, string>(header.Length);
            for (var column = 0; column < header.Length; column++)
                row.TryAdd(header[column], cells[column]);
            yield return row;
        }
    }

    private static string[] GetLines(string text)
    {
        var marked = MarkQuotedRuns(text.Replace("\r\n", NewRow).Replace("\r", NewRow).Replace("\n", NewRow).Replace("\"\"", Quote));
        return (marked.EndsWith(NewRow, StringComparison.Ordinal) ? marked[..^NewRow.Length] : marked).Split(NewRow);
    }

    /// <summary>Every second piece between quotes is a quoted run; a last quote without a partner stays.</summary>
    private static string MarkQuotedRuns(string text)
    {
        var pieces = text.Split('"');
        var marked = new StringBuilder(text.Length);
        for (var i = 0; i < pieces.Length; i++)
        {
            if (i % 2 == 0)
                marked.Append(pieces[i]);
            else if (i == pieces.Length - 1)
                marked.Append('"').Append(pieces[i]);
            else
                marked.Append(pieces[i].Replace(",", Comma).Replace(NewRow, NewLine));
        }

        return marked.ToString();
    }

    private static string[] ParseLine(string line) =>
        Array.ConvertAll(line.Split(','), cell => cell.Trim().Replace(Quote, "\"").Replace(Comma, ",").Replace(NewLine, "\n"));
}
