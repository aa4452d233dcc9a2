namespace GlobalExtentions;

/// <summary>An interval that includes both of its ends.</summary>
public struct Range(float min, float max)
{
    public float Min = min;
    public float Max = max;

    public readonly bool Contains(float value) => Min <= value && value <= Max;

    public readonly float Clamp(float value) => value < Min ? Min : MathF.Min(value, Max);
}
