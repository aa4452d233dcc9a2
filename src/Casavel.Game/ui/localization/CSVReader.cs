using System.Text;
using System.Text.RegularExpressions;

/// <summary>Reads the comma-separated text tables. A line feed always ends a line, even inside quotes.</summary>
public partial class CSVReader
{
    /// <summary>The cells as [column, line], with one empty column and one empty line to spare. No cell is null.</summary>
    public static string[,] SplitCsvGrid(string csvText)
    {
        var lines = Array.ConvertAll(csvText.Split('\n'), SplitCsvLine);
        var grid = new string[lines.Max(fields => fields.Length) + 1, lines.Length + 1];
        for (var y = 0; y < grid.GetLength(1); y++)
        {
            var fields = y < lines.Length ? lines[y] : [];
            for (var x = 0; x < grid.GetLength(0); x++)
                grid[x, y] = x < fields.Length ? fields[x].Replace("\"\"", "\"") : "";
        }

        return grid;
    }

    /// <summary>The fields without their surrounding quotes; doubled quotes stay doubled.</summary>
    public static string[] SplitCsvLine(string line) => [.. Field().Matches(line).Select(match => match.Groups["x"].Value)];

    public static void DebugOutputGrid(string[,] grid)
    {
        var text = new StringBuilder();
        for (var y = 0; y < grid.GetLength(1) - 1; y++)
        {
            for (var x = 0; x < grid.GetLength(0) - 1; x++)
                text.Append($"x:{x}, y:{y}, result: {grid[x, y]}|");
            text.Append('\n');
        }

        Log.Info(text.ToString());
    }

    [GeneratedRegex("""(((?<x>(?=[,\r\n]+))|"(?<x>([^"]|"")+)"|(?<x>[^,\r\n]+)),?)""", RegexOptions.ExplicitCapture)]
    private static partial Regex Field();
}
