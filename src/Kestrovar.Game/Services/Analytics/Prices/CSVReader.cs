using System.Globalization;
using System.Text.RegularExpressions;

namespace Kestrovar.Utils;

/// <summary>Reads a simple comma-separated table, in which quotes do not protect a comma.</summary>
public static class CSVReader
{
    const string SPLIT_RE = ",";
    const string LINE_SPLIT_RE = @"\r\n|\n\r|\n|\r";
    const char TRIM_CHARS = '"';

    /// <summary>The rows by the column names of the first line; each value is an int, a float or a string.</summary>
    public static List<Dictionary<string, object>> Read(string dataText)
    {
        var lines = Array.ConvertAll(Regex.Split(dataText, LINE_SPLIT_RE), line => Regex.Split(line, SPLIT_RE));
        List<Dictionary<string, object>> rows = [];
        foreach (var cells in lines.Skip(1).Where(cells => cells[0] != ""))
        {
            Dictionary<string, object> row = [];
            foreach (var (name, cell) in lines[0].Zip(cells))
                row[name] = valueOf(cell.Trim(TRIM_CHARS).Replace("\\", ""));
            rows.Add(row);
        }
        return rows;
    }

    static object valueOf(string cell)
    {
        if (int.TryParse(cell, CultureInfo.InvariantCulture, out var whole))
            return whole;
        return float.TryParse(cell, CultureInfo.InvariantCulture, out var number) ? number : cell;
    }
}
