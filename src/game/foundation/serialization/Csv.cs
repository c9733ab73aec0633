/*
 * Writes rows joined by CRLF and cells joined by commas, and reads such text back with all cells
 * as strings.
 */
using Microsoft.VisualBasic.FileIO;

namespace Quorvane.Zendrik.Utility.Serialization;

/// <summary>Tables as comma-separated text.</summary>
public static class Csv
{
    public static string Stringify(IEnumerable<IEnumerable<string>> table) =>
        string.Join("\r\n", table.Select(row => string.Join(',', row.Select(Escape))));

    public static List<List<string>> Parse(string csv)
    {
        using var parser = new TextFieldParser(new StringReader(csv)) { Delimiters = [","], TrimWhiteSpace = false };
        var table = new List<List<string>>();
        // ReadFields skips blank lines and returns null at the end of the text, which ends the
        // loop.
        while (parser.ReadFields() is { } cells)
        {
            table.Add([.. cells]);
        }

        return table;
    }

    /// <summary>
    /// Quotes are doubled inside a quoted cell: 5" pipe becomes "5"" pipe".
    /// </summary>
    private static string Escape(string cell) =>
        cell.AsSpan().ContainsAny(",\"\r\n") ? $"\"{cell.Replace("\"", "\"\"")}\"" : cell;
}
