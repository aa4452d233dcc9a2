/*
 * Holds a factor and offers its reciprocal, so 0.5 gives 2.
 */
namespace Casavel.Puzzle;

public sealed class BuyButtonsModifier : Component
{
    [Content] private float m_Modifier = 0.5f;

    public float InvertModifier => 1 / m_Modifier;
}
