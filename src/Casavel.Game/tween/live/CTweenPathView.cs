namespace RoutineTween;

/// <summary>A view that moves along world positions given in the scene, the last of which may follow an anchor.</summary>
/// <param name="layout">The default points, relative to the view.</param>
public abstract class CTweenPathView(params Vector3[] layout) : CTweenView<Vector3>
{
    [Content] protected Transform? SecondAnchor;
    [Content] protected Vector3[] Points = new Vector3[layout.Length];

    /// <summary>For tools: lays the points out beside the view, as a start for shaping the path.</summary>
    public void ResetPoints() => Points = [.. layout.Select(offset => Transform.Position + offset)];

    /// <summary>Moves the last point to the anchor, if there is one, and returns it.</summary>
    protected Vector3 FixGoal()
    {
        var last = layout.Length - 1;
        if (SecondAnchor.Exists())
            Points[last] = SecondAnchor.Position;
        return Points[last];
    }

    protected static IEnumerable<Vector3> Trace(int quality, Func<float, Vector3> pointAt) =>
        Enumerable.Range(0, quality + 1).Select(i => pointAt((float)i / quality));
}
