/*
 * Moves stacks of beads between the two cells of a tiny table to check when a swap stays.
 * LogicTable does the work, while Beads is a module whose answers are fixed by two flags: whether
 * a swap collapses anything, and whether elements block interaction. This lets the rule be tested
 * without real matches. Cells are filled from the bottom up and read by TopDown from the top.
 */
using VxM3.Logics;

namespace Casavel.Game.Tests;

public class LogicTableTests
{
    [Theory]
    [InlineData(false, false, "Green Red", "Blue")]
    [InlineData(true, false, "Blue", "Green Red")]
    [InlineData(true, true, "Green Red", "Blue")]
    public void A_swap_stays_only_when_free_cells_collapse(bool collapses, bool isBlocked, string first, string second)
    {
        // The left cell holds Red with Green on it, the right one Blue. A swap exchanges whole
        // stacks; without a collapse it is undone, and with blocked elements it doesn't happen
        // even if a collapse would follow.
        var table = new LogicTable(2, 1, [new Beads(collapses, isBlocked)],
            [new(new Bead(M3Color.Red), new Bead(M3Color.Green)), new(new Bead(M3Color.Blue))]);

        table.TryMove(Point.Zero, Direction.Right);
        Assert.Equal((first, second), (TopDown(table[0, 0]!), TopDown(table[1, 0]!)));
    }

    [Fact]
    public void Only_a_start_outside_the_table_is_reported()
    {
        using var world = new TestWorld();
        var table = new LogicTable(2, 1, [], [new(), new()]);

        // The start is valid and only the target lies outside, so the move is dropped in silence.
        // In the next call x = 2 is past the last column, 1, and is logged.
        table.TryMove(Point.Zero, Direction.Left);
        table.TryMove(Point.Parse("2,0"), Direction.Left);
        Assert.Equal(["Inputed start coordinates [2,0] is invalid for table [w: 2, h: 1]"], world.Logged);
    }

    /// <summary>
    /// Contents come bottom first, so they are reversed: Red, Green reads "Green Red". The cast
    /// throws if a cell holds anything but chips.
    /// </summary>
    private static string TopDown(ILogicCell cell) =>
        string.Join(' ', cell.CopyContent().Reverse().Cast<M3ChipLogicElement>().Select(chip => chip.Color));

    private sealed class Bead(M3Color color) : LogicElementParameters<Beads>
    {
        public M3Color Color => color;
    }

    /// <summary>A module that is finished enough to move.</summary>
    private sealed class Beads(bool collapses, bool isBlocked) : LogicModule<M3ChipLogicElement, Bead>, ICollapseCouser
    {
        /// <summary>
        /// Both kinds can be moved; the blocker is an addition, so a refusal in the blocked case
        /// comes from it and not from a missing Movable.
        /// </summary>
        public override IReadOnlyList<ILogicElementProperty> LogicElementProperties => isBlocked
            ? [new LogicElementProperty.Movable(), new LogicElementProperty.InteractionBlocker()]
            : [new LogicElementProperty.Movable()];

        protected override ILogicElementFacotry elementFacotry => new M3ChipGenerator();

        /// <summary>
        /// The table hands over Bead parameters, but the generator works on chips, so the colour is
        /// passed on in the form that the base class expects.
        /// </summary>
        public override ILogicElement Create(ILogicElementParameters bead) =>
            base.Create(new M3ChipParameters(((Bead)bead).Color));

        public override void InvalidInteraction(Point start, Direction direction)
        {
        }

        /// <summary>
        /// The grid is not looked at. When the flag is set, the first starter's point is given as
        /// the collapse, so there must be at least one starter; otherwise the list is empty, not
        /// null.
        /// </summary>
        public bool HasCollapses(IGrid<ILogicCell> grid, IEnumerable<CollapseStarter> starters, out List<Point> collapseResult)
        {
            collapseResult = collapses ? [starters.First().Point] : [];
            return collapses;
        }
    }
}
