namespace Casavel.Ui;

/// <summary>A flame: an upright line whose points sway by noise.</summary>
public class LinePerlingMovement : Component
{
    private const float BaseFrequency = 20;

    [Content] private LineRenderer m_Line = null!;
    [Content] private float m_Speed = -1.5f;

    /// <summary>The number of points.</summary>
    [Content] private int m_Quality = 10;

    /// <summary>The step through the noise from one point to the next.</summary>
    [Content] private Vector2 m_Offset = Vector2.One;

    private Vector2[] m_Values = [];

    /// <summary>How far the line sways, from its root at 0 to its tip.</summary>
    [Content] private Curve m_Curve = new();

    private float m_Timer;
    [Content] private float m_FireHight = 100;
    [Content] private float m_PowerMult = 1;
    [Content] private NoiseType noiseType;
    [Content] private int m_Seed;
    [Content] private int octaves = 5;
    [Content] private float frequency = 0.2f;
    [Content] private float m_LineWidth = 0.16f;
    private FractalNoise m_Fractal = null!;
    [Content] private float m_FireValue = 1;

    public enum NoiseType
    {
        Perlin,
        Value,
        Simplex,
        Voronoi,
        Worley,
    }

    public float GetFireValue() => m_FireValue;

    /// <summary>The strength, from 0 to 1. A weaker flame is shorter and narrower.</summary>
    public void SetFireValue(float value)
    {
        m_FireValue = Maths.Clamp01(value);
        m_Line.WidthScale = m_FireValue * m_LineWidth;
    }

    /// <summary>For tools: gives a flame that has just been added a seed of its own.</summary>
    public void Reset() => m_Seed = Guid.NewGuid().GetHashCode();

    protected override void WhenStarted()
    {
        m_Timer += Rng.Range(0f, 100f);
        m_Fractal = new FractalNoise(BaseNoise(), octaves, frequency);
    }

    protected override void EachFrame()
    {
        m_Line.PositionCount = m_Quality;
        if (m_Values.Length != m_Quality)
            m_Values = new Vector2[m_Quality];

        for (var i = 0; i < m_Quality; i++)
        {
            m_Values[i] = new Vector2(m_Timer) + m_Offset * i;
            var sway = m_Fractal.Sample(m_Values[i]) * m_Curve.Evaluate((float)i / m_Quality) * m_PowerMult;
            m_Line.SetPosition(i, m_FireValue * new Vector3(sway, m_FireHight * (i + 1) / m_Quality, 0));
        }

        m_Timer += Clock.Delta * m_Speed;
    }

    private Noise BaseNoise() => noiseType switch
    {
        NoiseType.Value => new ValueNoise(m_Seed, BaseFrequency),
        NoiseType.Simplex => new SimplexNoise(m_Seed, BaseFrequency),
        NoiseType.Voronoi => new VoronoiNoise(m_Seed, BaseFrequency),
        NoiseType.Worley => new WorleyNoise(m_Seed, BaseFrequency),
        _ => new PerlinNoise(m_Seed, BaseFrequency),
    };
}
