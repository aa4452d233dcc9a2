namespace Casavel.Ui;

/// <summary>The alphas at a rectangle's two sides, from where it lies in a faded group whose pivot is its centre.</summary>
public class RectBorder
{
    public float rightBorder;
    public float leftBorder;
    public float topBorder;
    public float bottomBorder;

    /// <summary>The left alpha and the right.</summary>
    public float[] Interpolate(UiRect mainRect, UiRect rect, float alphaMainLeft, float alphaMainRight)
    {
        var (left, right) = AlphasOf(mainRect, rect, alphaMainLeft, alphaMainRight);
        return [left, right];
    }

    /// <summary>The same without the array. In a group with no width, every rectangle takes the group's own alphas.</summary>
    public (float Left, float Right) AlphasOf(UiRect mainRect, UiRect rect, float left, float right)
    {
        var width = mainRect.SizeDelta.X;
        if (width == 0)
            return (left, right);

        return (Side(left, right, 0.5f - XOf(rect.Rect.Min) / width), Side(right, left, 0.5f + XOf(rect.Rect.Max) / width));

        float XOf(Vector2 corner) => mainRect.PointToLocal(rect.PointToWorld(corner.WithZ(0))).X;
    }

    /// <summary>The straight gradient, deepened towards the near side.</summary>
    private static float Side(float near, float far, float nearness) =>
        Maths.Clamp01(Maths.Lerp(1, near, nearness) * Maths.Lerp(far, near, nearness));
}
