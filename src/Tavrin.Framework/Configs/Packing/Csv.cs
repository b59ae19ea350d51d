using System.Text.RegularExpressions;
using nietras.SeparatedValues;

namespace Tavrin.Framework;

/// <summary>Reads a header and a row per line, skipping blank lines and those that start with <c>#</c>.</summary>
public static partial class Csv
{
    /// <param name="name">What error messages call the text.</param>
    public static List<TableRow> Read(string name, string text)
    {
        // Comments are emptied, not removed, to keep the line numbers; a quote in one must not open a cell.
        using SepReader reader = Sep.New(',')
            .Reader(options => options with { HasHeader = false, DisableColCountCheck = true })
            .FromText(CommentLine().Replace(text, "") + "\n");

        string[]? header = null;
        List<TableRow> rows = [];
        int lineNumber = 0;
        foreach (SepReader.Row line in reader)
        {
            lineNumber++;
            if (line.Span.IsWhiteSpace())
                continue;

            string origin = $"{name} line {lineNumber}";
            if (line.Span.Contains('\n'))
                throw new InvalidDataException($"{origin}: a quote is not closed.");

            string[] cells = [.. line[..].ToStringsArray().Select(Unquote)];
            if (header is not null)
                rows.Add(Row(origin, header, cells));
            else if (cells.Distinct().Count() == cells.Length)
                header = cells;
            else
                throw new InvalidDataException($"{origin}: two columns have the same name.");
        }

        return rows;
    }

    // Sep's own trimming also takes the spaces inside the quotes, which a text may need.
    private static string Unquote(string cell) =>
        cell.Trim(' ', '\t') is var bare && bare is ['"', .. var quoted, '"'] ? quoted.Replace("\"\"", "\"") : bare;

    private static TableRow Row(string origin, string[] header, string[] cells)
    {
        if (cells.Length != header.Length)
            throw new InvalidDataException($"{origin}: {cells.Length} cells under {header.Length} columns.");

        var row = new TableRow(origin);
        foreach ((string column, string cell) in header.Zip(cells))
            row[column] = cell;
        return row;
    }

    [GeneratedRegex(@"^[ \t]*#.*", RegexOptions.Multiline)]
    private static partial Regex CommentLine();
}
