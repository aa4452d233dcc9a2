/*
 * Builds a board from cell settings and carries out swaps on it. The constructor lets the module
 * that each setting names create the element, and the same modules later judge a swap. TryMove
 * works in stages: both cells must lie on the table, both must be free to move, and then
 * PreformMove swaps them and undoes the swap if no match is reported.
 */
namespace VxM3.Logics;

/// <summary>
/// The board of an unfinished swapping game: it can swap two cells, but resolves no collapse and refills nothing.
/// </summary>
public class LogicTable : BaseGrid<ILogicCell>
{
    private readonly List<ILogicModule> modules;

    /// <param name="modules">At most one of each type.</param>
    /// <param name="cellParams">Row by row.</param>
    public LogicTable(int width, int height, List<ILogicModule> modules, IReadOnlyList<LogicCellParameters> cellParams)
        : base(width, height)
    {
        this.modules = modules;
        var byType = modules.ToDictionary(module => module.GetType());
        for (var y = 0; y < height; y++)
        {
            // Too few settings throw here, and surplus ones are ignored. At width 5, (2, 1) takes
            // entry 7.
            for (var x = 0; x < width; x++)
                this[x, y] = new LogicCell(cellParams[y * width + x].Select(Create));
        }

        // A setting whose module type is not in the list throws KeyNotFoundException.
        ILogicElement Create(ILogicElementParameters element) => byType[element.MuduleType].Create(element);
    }

    public ILogicElementComparier? interactionElementComparier { get; set; }

    /// <summary>Swaps a cell with its neighbour, and back again unless a module finds a collapse.</summary>
    public void TryMove(Point start, Direction direction)
    {
        var end = start + Point.FromDirection(direction);
        if (!ValidatePreformedMoveOnTable(start, end))
            TableInvalidMove(start, direction);
        else if (ValidatePreformedMoveInModules(start, end))
            PreformMove(start, end);
    }

    public bool ValidatePreformedMoveOnTable(params Point[] points) => points.All(Validate);

    public bool ValidatePreformedMoveInModules(Point start, Point end) => IsFree(start) && IsFree(end);

    public void TableInvalidMove(Point start, Direction direction)
    {
        // Only a bad start is logged. At width 5, a move Right from (4, 0) leads to (5, 0) and is
        // dropped silently.
        if (!Validate(start))
            Log.Error($"Inputed start coordinates {start} is invalid for table [w: {Width}, h: {Height}]");
    }

    public bool HasCollapses() => false;

    public void CalculateCollapse()
    {
    }

    private static void Swap(ILogicCell one, ILogicCell other)
    {
        // The copy must be taken before the first cell is overwritten. It is upside down, and
        // SetContent turns it right again.
        var kept = one.CopyContent();
        one.SetContent(other);
        other.SetContent(kept);
    }

    /// <summary>
    /// An empty cell is free, because AllHasProperty is true when there are no elements. A point
    /// off the table reads as null and is not free.
    /// </summary>
    private bool IsFree(Point point) =>
        this[point] is { } cell
        && cell.AllHasProperty<LogicElementProperty.Movable>()
        && !cell.AnyHasProperty<LogicElementProperty.InteractionBlocker>();

    private void PreformMove(Point start, Point end)
    {
        // The swap comes before the search because the modules are given this grid and must see it
        // as it stands after the move.
        Swap(this[start]!, this[end]!);

        CollapseStarter[] starters = [new(start), new(end)];
        var collapsed = new List<Point>();
        foreach (var causer in modules.OfType<ICollapseCouser>())
        {
            if (causer.HasCollapses(this, starters, out var points))
                collapsed.AddRange(points);
        }

        // The points decide, not the flags: a module that answers true with an empty list does not
        // keep the swap.
        if (collapsed.Count == 0)
            Swap(this[start]!, this[end]!);
    }
}
