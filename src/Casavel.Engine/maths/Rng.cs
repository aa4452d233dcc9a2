namespace Casavel.Engine;

/// <summary>The game's random numbers, all drawn from the host's seed so that a run can be repeated.</summary>
public static class Rng
{
    private static Random Source => Runtime.Current.Random;

    public static float Value => Source.NextSingle();

    public static Vector2 InsideUnitCircle
    {
        get
        {
            var (sin, cos) = MathF.SinCos(Value * MathF.Tau);
            return new Vector2(cos, sin) * MathF.Sqrt(Value);
        }
    }

    public static float Range(float min, float max) => min + (max - min) * Value;

    /// <summary>From <paramref name="min"/> up to, but never, <paramref name="max"/>; an empty range gives its start.</summary>
    public static int Range(int min, int max) => max > min ? Source.Next(min, max) : min;

    /// <summary>A seed for a generator of the caller's own.</summary>
    public static int NextSeed() => Source.Next();
}
