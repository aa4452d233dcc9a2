namespace Casavel.Puzzle;

/// <summary>A saved count of stars towards a goal, with no toys attached.</summary>
public sealed class MatchObjectPackDataHandler : VxDataHandler<MatchObjectPackData>
{
    [Content] private int m_MaxStarCount;

    public int MaxStarCount => m_MaxStarCount;

    public float progress => m_MaxStarCount == 0 ? 1 : HasData ? (float)Data.StarCount / m_MaxStarCount : 0;
}
