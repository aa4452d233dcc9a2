namespace Casavel.Engine;

/// <summary>Lines its children up from left to right.</summary>
public sealed class RowLayout() : LineLayout(Axis.Horizontal);

/// <summary>Lines its children up from the top down.</summary>
public sealed class ColumnLayout() : LineLayout(Axis.Vertical);

/// <summary>Places its children one after another. They keep their own sizes.</summary>
public abstract class LineLayout(Axis direction) : LayoutGroup
{
    public float Spacing;

    private protected override float MeasureMembers(Axis axis)
    {
        var total = axis == direction ? Spacing * Math.Max(Members.Count - 1, 0) : 0;
        foreach (var child in Members)
            total = axis == direction ? total + LengthOf(child, axis) : MathF.Max(total, LengthOf(child, axis));
        return total;
    }

    private protected override void ArrangeMembers(Axis axis)
    {
        var next = AlignedStart(axis, MeasureMembers(axis));
        for (var i = 0; i < Members.Count; i++)
        {
            var length = LengthOf(Members[i], axis);
            Place(i, axis, axis == direction ? next : AlignedStart(axis, length), length);
            next += length + Spacing;
        }
    }

    /// <summary>
    /// A child that sizes itself does so after its parent has placed it, so it is asked what size that will be.
    /// </summary>
    private static float LengthOf(UiRect child, Axis axis) =>
        child.Get<ISelfSizing>()?.Fits(axis) == true ? Layout.Measure(child.Entity, axis).Preferred : child.Size[(int)axis];
}
