namespace Casavel.DevTools;

/// <summary>Logs where a rectangle's corners are from its anchors.</summary>
public class AllGoalsEffecter : Component
{
    public UiRect m_WhiteLine = null!;
    public UiRect? m_GreenLine;

    protected override void WhenStarted()
    {
        Log.Info(m_WhiteLine.OffsetMax);
        Log.Info(m_WhiteLine.OffsetMin);
    }
}
