namespace Casavel.DevTools;

/// <summary>Holds a scale factor.</summary>
public class PositionsModifier : Component
{
    public float m_Modifier = 0.5f;

    public float InvertModifier => 1 / m_Modifier;
}
