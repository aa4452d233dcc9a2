namespace Casavel.Engine;

/// <summary>
/// Places its active children. A child is written to only when its place changes, so it can be animated while the layout rests.
/// </summary>
public abstract class LayoutGroup : UiComponent, ILayoutItem
{
    private readonly List<(UiRect? Child, float Start, float Length)>[] _placed = [[], []];

    /// <summary>Left, bottom, right and top.</summary>
    public Vector4 Padding;

    /// <summary>Where the children gather when there is room to spare, from (0, 0) at the bottom left to (1, 1).</summary>
    public Vector2 Alignment = new(0.5f);

    public int LayoutPriority => 0;

    private protected List<UiRect> Members { get; } = [];

    public LayoutSize Measure(Axis axis)
    {
        GatherMembers();
        var length = MeasureMembers(axis) + PaddingAlong(axis);
        return new LayoutSize(length, length);
    }

    internal void Arrange(Axis axis)
    {
        GatherMembers();
        var placed = _placed[(int)axis];
        if (placed.Count != Members.Count)
            placed.Clear();
        while (placed.Count < Members.Count)
            placed.Add(default);
        ArrangeMembers(axis);
    }

    private protected abstract float MeasureMembers(Axis axis);

    private protected abstract void ArrangeMembers(Axis axis);

    private protected float RoomAlong(Axis axis) => Rect.Size[(int)axis] - PaddingAlong(axis);

    /// <summary>Where a run of this length starts, counted from the left or the top inside the padding.</summary>
    private protected float AlignedStart(Axis axis, float length) =>
        (RoomAlong(axis) - length) * (axis == Axis.Horizontal ? Alignment.X : 1 - Alignment.Y);

    /// <param name="start">From the left or the top, inside the padding.</param>
    private protected void Place(int index, Axis axis, float start, float length)
    {
        var child = Members[index];
        start += axis == Axis.Horizontal ? Padding.X : Padding.W;
        if (_placed[(int)axis][index] == (child, start, length))
            return;

        _placed[(int)axis][index] = (child, start, length);
        var anchor = axis == Axis.Horizontal ? 0 : 1;
        var lowEdge = axis == Axis.Horizontal ? start : -start - length;
        child.AnchorMin = child.AnchorMin.With(axis, anchor);
        child.AnchorMax = child.AnchorMax.With(axis, anchor);
        child.SizeDelta = child.SizeDelta.With(axis, length);
        child.AnchoredPosition = child.AnchoredPosition.With(axis, lowEdge + length * child.Pivot[(int)axis]);
    }

    private float PaddingAlong(Axis axis) => axis == Axis.Horizontal ? Padding.X + Padding.Z : Padding.Y + Padding.W;

    private void GatherMembers()
    {
        Members.Clear();
        for (var i = 0; i < Transform.Children.Count; i++)
        {
            if (Transform.Children[i] is UiRect { Entity.IsActiveSelf: true } child
                && child.Get<LayoutElement>() is not { Enabled: true, Ignored: true })
            {
                Members.Add(child);
            }
        }
    }
}
