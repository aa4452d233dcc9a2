namespace Velora.Extentions;

public static class Math
{
    /// <summary>Halves go to the even neighbour.</summary>
    public static int RoundToInt(this float val) => (int)MathF.Round(val);

    public static int Abs(this int val) => int.Abs(val);

    public static float Abs(this float val) => float.Abs(val);

    /// <summary>Never 0: zero counts as positive.</summary>
    public static float Sign(this float val) => val >= 0 ? 1 : -1;

    public static float RandomSign(this float val) => Rng.Value > 0.5f ? val : -val;

    /// <summary>Equal to within a millionth of the larger value.</summary>
    public static bool IsNear(this float val0, float val1) => Maths.Approximately(val0, val1);

    /// <inheritdoc cref="IsNear"/>
    public static bool NearTo(this float val0, float val1) => val0.IsNear(val1);

    /// <summary>Wraps degrees into one turn; a negative whole number of turns gives 360.</summary>
    public static float ToAngle(this float angle) => angle < 0 ? angle % 360 + 360 : angle % 360;

    public static Vector2 AbsX(this Vector2 value) => value with { X = value.X.Abs() };
    public static Vector2 AbsY(this Vector2 value) => value with { Y = value.Y.Abs() };

    public static Vector3 AbsX(this Vector3 value) => value with { X = value.X.Abs() };
    public static Vector3 AbsY(this Vector3 value) => value with { Y = value.Y.Abs() };
    public static Vector3 AbsZ(this Vector3 value) => value with { Z = value.Z.Abs() };
}
