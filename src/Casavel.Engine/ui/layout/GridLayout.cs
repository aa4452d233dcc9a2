/*
 * Turns each member's index into a column and a row of equal cells, and aligns the resulting block
 * as a whole.
 */
namespace Casavel.Engine;

/// <summary>Gives its children cells of one size, row by row from the top left.</summary>
public sealed class GridLayout : LayoutGroup
{
    public Vector2 CellSize = new(100);
    public Vector2 Spacing;

    /// <summary>With 0 there are as many as fit.</summary>
    public int Columns;

    private int ColumnCount
    {
        get
        {
            // N columns need only N - 1 gaps, so one gap is added to the room: 320 wide with cells
            // of 100 and gaps of 10 gives 330.01 / 110, so 3.
            var room = RoomAlong(Axis.Horizontal) + Spacing.X + 0.01f;
            var wanted = Columns > 0 ? Columns : (int)(room / (CellSize.X + Spacing.X));
            return Math.Max(Math.Min(wanted, Members.Count), 1);
        }
    }

    private protected override float MeasureMembers(Axis axis)
    {
        // Rows are rounded up: 7 members in 3 columns give (7 + 2) / 3 = 3.
        var cells = axis == Axis.Horizontal ? ColumnCount : (Members.Count + ColumnCount - 1) / ColumnCount;
        return MathF.Max(cells * (CellSize + Spacing)[(int)axis] - Spacing[(int)axis], 0);
    }

    private protected override void ArrangeMembers(Axis axis)
    {
        var columns = ColumnCount;
        var start = AlignedStart(axis, MeasureMembers(axis));
        for (var i = 0; i < Members.Count; i++)
        {
            var cell = axis == Axis.Horizontal ? i % columns : i / columns;
            Place(i, axis, start + cell * (CellSize + Spacing)[(int)axis], CellSize[(int)axis]);
        }
    }
}
