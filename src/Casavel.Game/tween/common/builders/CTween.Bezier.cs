namespace RoutineTween;

public abstract partial class CTween
{
    /// <summary>Follows a quadratic curve; an ease on the result shapes the motion along it.</summary>
    public static CTween<float> DoBezier(Vector3 p0, Vector3 p1, Vector3 p2, float duration, Action<Vector3> setter) =>
        DoValue(duration, t => setter(CTweenBezier3.CalculateBezierPoint(t, p0, p1, p2)));

    /// <summary>Follows a flat quadratic curve, telling <paramref name="z_rot"/> its heading in degrees.</summary>
    public static CTween<float> DoBezier(
        Vector2 p0, Vector2 p1, Vector2 p2, float duration, Action<Vector2> setter, Action<float>? z_rot = null)
    {
        return DoValue(duration, t =>
        {
            var point = PointAt(t);
            setter(point);
            z_rot?.Invoke(GetAngleFromDirection(PointAt(t + 0.01f) - point));
        });

        Vector2 PointAt(float t) => CTweenBezier3.CalculateBezierPoint(t, new(p0, 0), new(p1, 0), new(p2, 0)).AsVector2();
    }

    /// <summary>Degrees anticlockwise from the x axis.</summary>
    public static float GetAngleFromDirection(Vector2 dir) => float.RadiansToDegrees(MathF.Atan2(dir.Y, dir.X));
}
