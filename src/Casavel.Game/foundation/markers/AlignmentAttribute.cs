namespace GlobalExtentions;

/// <summary>Marks a vector as a place on the canvas: 0 is the centre, and ±1 is against an edge.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class AlignmentAttribute : Attribute
{
    /// <summary>The offset from the centre of the nearest canvas that gives the target that alignment.</summary>
    public static Vector3 RecalculateAlignment(UiRect target, Vector2 alignment)
    {
        var canvas = (UiRect)target.GetInParents<Canvas>()!.Transform;
        return ((canvas.Size - target.Size) / 2 * alignment).WithZ(0);
    }
}
