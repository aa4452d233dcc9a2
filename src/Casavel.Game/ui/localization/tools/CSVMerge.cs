/// <summary>Completes one table from another: it gains the lines that it lacks and the cells that it left empty.</summary>
public class CSVMerge : Component
{
    /// <summary>
    /// Equals what Array.IndexOf returns for a missing key, so its result can be stored in
    /// Csv1Index as it is.
    /// </summary>
    private const int Absent = -1;

    [Content] public TextAsset? m_CSV0;
    [Content] public TextAsset? m_CSV1;

    private string[,] m_Splited0 = new string[0, 0];
    private string[,] m_Splited1 = new string[0, 0];
    private RowsInfo m_CSV0RowsInfo = [];
    private RowsInfo m_CSV1RowsInfo = [];

    public string[,] m_Final { get; } = new string[0, 0];

    /// <summary>The merged table. Keys of the first table alone are marked ur0, and those of the second ur1.</summary>
    /// <exception cref="ArgumentException">A table holds a key twice.</exception>
    public string Merge()
    {
        // An unset asset counts as an empty table. All four working fields are rebuilt here, so
        // Merge can be run again.
        m_Splited0 = CSVReader.SplitCsvGrid(m_CSV0?.Text ?? "");
        m_Splited1 = CSVReader.SplitCsvGrid(m_CSV1?.Text ?? "");
        m_CSV0RowsInfo = ReadRows(m_Splited0, line => new RowInfo { CsvOIndex = line });

        var secondKeys = m_Splited1.GetRow(0);
        foreach (var (line, key) in secondKeys.Index())
            Log.Info($"({line}):\t[{key}]");
        // Finds each key's line in the second table; a key that is not there gets Absent, which
        // WriteLine later turns into the ur0 mark.
        foreach (var (key, row) in m_CSV0RowsInfo)
            row.Csv1Index = Array.IndexOf(secondKeys, key);

        var newKeys = secondKeys.Except(m_CSV0RowsInfo.Keys).Where(key => key.Length > 0).ToList();
        foreach (var (position, key) in newKeys.Index())
            Log.Info($"unique key i[{position}]:\t{key}");

        m_CSV1RowsInfo = ReadRows(m_Splited1, line => new RowInfo { Csv1Index = line });
        // New keys go after those of the first table, in the order of the second. Both
        // dictionaries then share the same RowInfo, so completing such a row compares it with
        // itself and changes nothing.
        foreach (var key in newKeys)
            m_CSV0RowsInfo.Add(key, m_CSV1RowsInfo[key]);
        foreach (var (key, row) in m_CSV0RowsInfo)
            Complete(key, row.Row);
        return string.Concat(m_CSV0RowsInfo.Values.Select(WriteLine));
    }

    private static RowsInfo ReadRows(string[,] grid, Func<int, RowInfo> makeRow)
    {
        var rows = new RowsInfo();
        for (var line = 0; line < grid.GetLength(1); line++)
        {
            // A line without a key cannot be matched, so it is left out. The spare line that
            // SplitCsvGrid adds at the end lands here as well.
            if (grid[0, line].Length == 0)
            {
                Log.Error($"key on line [{line}] is null or empty!");
                continue;
            }

            var row = makeRow(line);
            row.Row.AddRange(grid.GetColumn(line));
            // Add throws on a key that is already present, which is where a duplicate stops the
            // merge.
            rows.Add(grid[0, line], row);
        }

        return rows;
    }

    private void Complete(string key, List<string> cells)
    {
        if (!m_CSV1RowsInfo.TryGetValue(key, out var other))
        {
            Log.Error($"second csv doesn't contains key [{key}]!");
            return;
        }

        var shared = Math.Min(cells.Count, other.Row.Count);
        cells.AddRange(Enumerable.Repeat("", other.Row.Count - shared));
        // Cells are paired by position, not by header, so both tables need the same order of
        // columns. Text in the first table wins: "Hi" and "" against "Hello" and "Salut" give "Hi"
        // and "Salut".
        for (var i = 0; i < shared; i++)
        {
            if (cells[i].Length == 0)
                cells[i] = other.Row[i];
        }
    }

    private static string WriteLine(RowInfo row)
    {
        // The mark goes straight before the key, with no comma, and so becomes part of the first
        // cell if the result is read again.
        var mark = row.Csv1Index == Absent ? "<ur0>" : row.CsvOIndex == Absent ? "<ur1>" : "";
        // Only a cell with a comma is quoted, with its inner quotes doubled: a "b", c is written
        // as "a ""b"", c".
        var cells = row.Row.Select(cell => cell.Contains(',') ? $"\"{cell.Replace("\"", "\"\"")}\"" : cell);
        return $"{mark}{string.Join(',', cells)}\n";
    }

    /// <summary>The cells of one key, and its line in each table.</summary>
    public sealed class RowInfo
    {
        public int CsvOIndex = Absent;
        public int Csv1Index = Absent;
        public List<string> Row = [];
    }

    /// <summary>
    /// The dictionary keeps the order of insertion, and that order is the order of lines in the
    /// merged text.
    /// </summary>
    public sealed class RowsInfo() : OrderedDictionary<string, RowInfo>
    {
        public RowsInfo(IEnumerable<string> keys) : this()
        {
            foreach (var key in keys)
                Add(key, new RowInfo());
        }
    }
}
