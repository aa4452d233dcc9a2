namespace Casavel.Puzzle;

public enum LoseLimit
{
    None,
    Time,
}

public sealed class LevelInfo : DataAsset
{
    public string m_LevelName = "";
    public LoseLimit loseLimit;
    public int m_Min;
    public int m_Sec;

    /// <summary>The number of kinds in the pile. Opened packs make up what the level's own list lacks.</summary>
    public uint m_ObjectsCount;
    public bool m_HasScoreCombo;
    public int m_StartComboValue = 1;
    public float m_ComboProgressSpeed = 1;
    public List<PackObjects> m_PackObjects = [];

    public float Time => m_Sec + m_Min * 60;

    public bool HasScoreCombo => m_HasScoreCombo;

    /// <summary>A new list each time.</summary>
    public List<ToyTemplate> Templates => [.. m_PackObjects.SelectMany(pack => pack.m_Templates)];

    /// <summary>The kinds that may be drawn to make the pile up; none if the level's own are enough. A new list each time.</summary>
    public List<ToyTemplate> SpareTemplates => Templates.Count >= m_ObjectsCount
        ? []
        : [.. PackInfo.All.Where(pack => pack.Progress >= 1).SelectMany(pack => pack.m_Templates).Except(Templates)];
}
