namespace Interfaces;

/// <summary>Carries a margin for others to read.</summary>
public class MarginElement : Component
{
    public UiRect? m_Target;
    public float m_Offset;
    public BaseAlignment m_Alignment;
}
