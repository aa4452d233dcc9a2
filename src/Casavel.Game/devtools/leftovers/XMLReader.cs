using System.Text;
using System.Xml;

namespace Casavel.DevTools;

/// <summary>Reads a table from XML. Grids are indexed by column and then by row.</summary>
public static class XMLReader
{
    /// <summary>Each child of the root is a row: its "key" and then its children's texts. The first row sets the width.</summary>
    /// <exception cref="XmlException">The text is malformed, has a DTD, or has a row longer than the first.</exception>
    public static string?[,] ParseXml(string xml)
    {
        var settings = new XmlReaderSettings { DtdProcessing = DtdProcessing.Prohibit, IgnoreComments = true };
        using var reader = XmlReader.Create(new StringReader(xml), settings);
        var document = new XmlDocument();
        document.Load(reader);

        var rows = document.DocumentElement!.ChildNodes.Cast<XmlNode>().ToList();
        var grid = new string?[1 + (rows.FirstOrDefault()?.ChildNodes.Count ?? 0), rows.Count];
        foreach (var (y, row) in rows.Index())
        {
            if (row.ChildNodes.Count >= grid.GetLength(0))
                throw new XmlException($"Row {y} is longer than the first.");

            grid[0, y] = row.Attributes?["key"]?.Value;
            foreach (var (x, cell) in row.ChildNodes.Cast<XmlNode>().Index())
                grid[x + 1, y] = cell.InnerText;
        }

        return grid;
    }

    public static void DebugOutputGrid(string?[,] grid)
    {
        var text = new StringBuilder();
        for (var y = 0; y < grid.GetLength(1); y++)
        {
            for (var x = 0; x < grid.GetLength(0); x++)
                text.Append(grid[x, y]).Append('|');
            text.Append('\n');
        }

        Log.Error(text);
    }
}
