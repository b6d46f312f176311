using System.Text.RegularExpressions;

namespace Duskmarch.Game.Foundation.Util;

/// <summary>Reads comma-separated text whose first line holds the headers. A comma inside a field is written "|".</summary>
public static partial class CSVReader
{
    /// <summary>One map from header to field for each line that has a first field.</summary>
    public static List<Dictionary<string, string>> Read(string? text)
    {
        var lines = Split(text);
        List<Dictionary<string, string>> rows = [];
        foreach (var fields in lines.Skip(1).Where(fields => fields[0] != ""))
        {
            Dictionary<string, string> row = [];
            foreach (var (header, field) in lines[0].Zip(fields))
                row[header] = Unquote(field);
            rows.Add(row);
        }
        return rows;
    }

    /// <summary>The fields of each column that has a header.</summary>
    public static Dictionary<string, List<string>> ReadPro(string? text)
    {
        var lines = Split(text);
        if (lines.Length <= 1)
            return [];

        var columns = lines[0]
            .Where(header => header != "")
            .Distinct()
            .ToDictionary(header => header, _ => new List<string>());
        foreach (var (header, field) in lines.Skip(1).SelectMany(fields => lines[0].Zip(fields)))
            columns.GetValueOrDefault(header)?.Add(Unquote(field));
        return columns;
    }

    private static string[][] Split(string? text) => [.. LineBreak().Split(text ?? "").Select(line => line.Split(','))];

    private static string Unquote(string field) => field.Trim('"').Replace('|', ',');

    [GeneratedRegex(@"\r\n|\n\r|\n|\r")]
    private static partial Regex LineBreak();
}
