namespace Localization;

/// <summary>Holds one table as a grid, for tools that show it or pick a cell from it.</summary>
public sealed class LocalizationObject : DataAsset
{
    public int Width = 2;
    public int Height = 2;

    [Content] private string[] m_Local = ["", "", "", ""];
    [Content] private int m_LangIndex;
    [Content] private int m_KeyIndex;

    /// <summary>The cells as [language, key].</summary>
    public string[,] m_LocalGrid
    {
        get => Matrix.ToMatrix(m_Local, Height, Width);
        set
        {
            Height = value.GetLength(0);
            Width = value.GetLength(1);
            m_Local = Matrix.ToArray(value);
        }
    }

    public IEnumerable<(int Index, string Label)> Keys => m_LocalGrid.GetRow(0).Index();

    public IEnumerable<(int Index, string Label)> Langs => m_LocalGrid.GetColumn(0).Index();

    /// <summary>The table view only shows cells, so it hands each back unchanged.</summary>
    public static string DrawCell(Rect rect, string value) => value;

    public string GetText(int key_index, int local_index) => m_LocalGrid[local_index, key_index];

    public void DebugElement() => Log.Info(GetText(m_KeyIndex, m_LangIndex));
}
