namespace Casavel.Engine;

/// <summary>Lines its children up from left to right.</summary>
public sealed class RowLayout() : LineLayout(Axis.Horizontal);

/// <summary>Lines its children up from the top down.</summary>
public sealed class ColumnLayout() : LineLayout(Axis.Vertical);

/// <summary>
/// Children keep their own size along an axis that the layout does not control. Along one that it does, they fill the line's
/// breadth, or share its length by what they ask for.
/// </summary>
public abstract class LineLayout(Axis direction) : LayoutGroup
{
    public float Spacing;
    public bool ControlsWidth;
    public bool ControlsHeight;

    private protected override LayoutSize MeasureMembers(Axis axis)
    {
        var total = axis == direction ? new Vector3(1, 1, 0) * Spacing * Math.Max(Members.Count - 1, 0) : Vector3.Zero;
        foreach (var child in Members)
        {
            var (min, preferred, flexible) = SizeOf(child, axis);
            var size = new Vector3(min, preferred, flexible);
            total = axis == direction ? total + size : Vector3.Max(total, size);
        }

        return new LayoutSize(total.X, total.Y, total.Z);
    }

    private protected override void ArrangeMembers(Axis axis)
    {
        if (axis == direction)
        {
            ArrangeAlong();
            return;
        }

        for (var i = 0; i < Members.Count; i++)
        {
            var breadth = Controls(axis) ? RoomAlong(axis) : SizeOf(Members[i], axis).Preferred;
            Place(i, axis, AlignedStart(axis, breadth), breadth);
        }
    }

    private void ArrangeAlong()
    {
        var room = RoomAlong(direction);
        var total = MeasureMembers(direction);
        var preferredShare = Maths.InverseLerp(total.Min, total.Preferred, room);
        var surplus = total.Flexible > 0 ? MathF.Max(room - total.Preferred, 0) : 0;
        var start = AlignedStart(direction, Maths.Lerp(total.Min, total.Preferred, preferredShare) + surplus);
        for (var i = 0; i < Members.Count; i++)
        {
            var size = SizeOf(Members[i], direction);
            var length = Maths.Lerp(size.Min, size.Preferred, preferredShare);
            if (surplus > 0)
                length += surplus * size.Flexible / total.Flexible;
            Place(i, direction, start, length);
            start += length + Spacing;
        }
    }

    private bool Controls(Axis axis) => axis == Axis.Horizontal ? ControlsWidth : ControlsHeight;

    private LayoutSize SizeOf(UiRect child, Axis axis)
    {
        if (Controls(axis))
            return Layout.Measure(child.Entity, axis);

        var fitsItself = child.Get<ISelfSizing>()?.Fits(axis) ?? false;
        var length = fitsItself ? Layout.Measure(child.Entity, axis).Preferred : child.Size[(int)axis];
        return new LayoutSize(length, length, 0);
    }
}
