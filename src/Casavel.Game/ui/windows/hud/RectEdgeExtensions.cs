namespace Interfaces;

/// <summary>Moves one edge of a rectangle. Each inset is measured inward from its anchor.</summary>
public static class RectEdgeExtensions
{
    public static void SetLeft(this UiRect rect, float left) => rect.OffsetMin = rect.OffsetMin with { X = left };

    public static void SetRight(this UiRect rect, float right) => rect.OffsetMax = rect.OffsetMax with { X = -right };

    public static void SetTop(this UiRect rect, float top) => rect.OffsetMax = rect.OffsetMax with { Y = -top };

    public static void SetBottom(this UiRect rect, float bottom) => rect.OffsetMin = rect.OffsetMin with { Y = bottom };

    /// <summary>Unplayed; it starts from where the edge is now.</summary>
    public static CTween DoLeft(this UiRect rect, float left, float duration)
    {
        var start = rect.OffsetMin;
        return CTween.Do(() => start, offset => rect.OffsetMin = offset, start with { X = left }, duration);
    }

    /// <inheritdoc cref="DoLeft"/>
    public static CTween DoRight(this UiRect rect, float right, float duration)
    {
        var start = rect.OffsetMax;
        return CTween.Do(() => start, offset => rect.OffsetMax = offset, start with { X = -right }, duration);
    }
}
