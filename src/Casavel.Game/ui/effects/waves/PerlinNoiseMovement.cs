namespace Casavel.Ui;

/// <summary>Wanders along the world's x axis, between 0 and 1. Only the x of its speed and offset count.</summary>
public class PerlinNoiseMovement : Component
{
    [Content] private Vector2 m_Speed = Vector2.One;
    [Content] private Vector2 m_Offset;
    private Vector2 m_Value;
    private float _timer;

    protected override void EachFrame()
    {
        m_Value = new Vector2(m_Offset.X + _timer * m_Speed.X);
        Transform.Position = Maths.Right * Noise.Perlin(m_Value.X, m_Value.Y);
        _timer += Clock.Delta;
    }
}
