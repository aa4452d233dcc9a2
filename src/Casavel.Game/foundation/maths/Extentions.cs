using Shared = Velora.Extentions.Math;

namespace GlobalExtentions.Math;

/// <summary>The operations of <see cref="Shared"/> under their other name, and those on rectangles.</summary>
public static class Extentions
{
    public static int RoundToInt(float val) => Shared.RoundToInt(val);
    public static int Abs(int val) => Shared.Abs(val);
    public static float Abs(float val) => Shared.Abs(val);
    public static float Sign(float val) => Shared.Sign(val);
    public static float RandomSign(float val) => Shared.RandomSign(val);
    public static bool IsNear(float val0, float val1) => Shared.IsNear(val0, val1);
    public static bool NearTo(float val0, float val1) => Shared.NearTo(val0, val1);
    public static float ToAngle(float angle) => Shared.ToAngle(angle);
    public static Vector2 AbsX(Vector2 value) => Shared.AbsX(value);
    public static Vector2 AbsY(Vector2 value) => Shared.AbsY(value);
    public static Vector3 AbsX(Vector3 value) => Shared.AbsX(value);
    public static Vector3 AbsY(Vector3 value) => Shared.AbsY(value);
    public static Vector3 AbsZ(Vector3 value) => Shared.AbsZ(value);

    public static bool IsNear(Vector3 val0, Vector3 val1, float? epsilon = null) =>
        Velora.Extentions.Vectors.IsNear(val0, val1, epsilon);

    /// <summary>The point of the rectangle that is nearest to <paramref name="point"/>.</summary>
    public static Vector2 Clamp(this Rect rect, Vector2 point) => Vector2.Clamp(point, rect.Min, rect.Max);

    /// <summary>As for a rectangle: the depth of the box plays no part.</summary>
    public static Vector2 Clamp(this Bounds rect, Vector2 point) =>
        Vector2.Clamp(point, rect.Min.AsVector2(), rect.Max.AsVector2());

    /// <summary>Grows the rectangle about its centre; a negative amount shrinks it.</summary>
    public static Rect Expand(this Rect rect, Vector2 amount) => new(rect.Min - amount / 2, rect.Size + amount);
}
