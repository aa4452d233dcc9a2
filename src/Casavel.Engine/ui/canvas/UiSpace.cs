namespace Casavel.Engine;

/// <summary>Conversions between a rectangle and the screen's pixels, through the canvas above the rectangle.</summary>
public static class UiSpace
{
    /// <summary>The upright box around the rectangle's corners.</summary>
    public static Rect ScreenRect(this UiRect rect) => rect.ScreenRect(rect.Rect);

    /// <summary>The upright box around the corners of another rectangle in this one's own space.</summary>
    public static Rect ScreenRect(this UiRect rect, Rect local)
    {
        var box = new Bounds(local.Center.WithZ(0), local.Size.WithZ(0))
            .Transformed(new Matrix4x4(LocalToScreen(rect, rect.GetInParents<Canvas>())));
        return Rect.Between(box.Min.XY(), box.Max.XY());
    }

    /// <summary>The point in the rectangle's own space; zero when the rectangle is flattened to a line or a dot.</summary>
    public static Vector2 ScreenToLocal(this UiRect rect, Vector2 point) =>
        TryScreenToLocal(rect, rect.GetInParents<Canvas>(), point, out var local) ? local : default;

    internal static bool Contains(UiRect rect, Canvas? canvas, Vector2 point) =>
        TryScreenToLocal(rect, canvas, point, out var local) && rect.Rect.Contains(local);

    private static bool TryScreenToLocal(UiRect rect, Canvas? canvas, Vector2 point, out Vector2 local)
    {
        var isInvertible = Matrix3x2.Invert(LocalToScreen(rect, canvas), out var toLocal);
        local = Vector2.Transform(point, toLocal);
        return isInvertible;
    }

    /// <summary>Only x and y are mapped, so that a z scale of 0 does no harm.</summary>
    private static Matrix3x2 LocalToScreen(UiRect rect, Canvas? canvas)
    {
        // One canvas unit is too small a step in the world to be measured well in floats.
        const float step = 1000;
        var origin = ToScreen(Vector3.Zero);
        var across = (ToScreen(Vector3.UnitX * step) - origin) / step;
        var up = (ToScreen(Vector3.UnitY * step) - origin) / step;
        return new Matrix3x2(across.X, across.Y, up.X, up.Y, origin.X, origin.Y);

        Vector2 ToScreen(Vector3 local) => canvas?.WorldToScreen(rect.PointToWorld(local)) ?? rect.PointToWorld(local).XY();
    }
}
