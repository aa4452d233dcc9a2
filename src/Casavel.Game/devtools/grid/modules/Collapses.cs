namespace VxM3.Logics;

/// <summary>A module that can find matches after a swap.</summary>
public interface ICollapseCouser
{
    bool HasCollapses(IGrid<ILogicCell> grid, IEnumerable<CollapseStarter> starters, out List<Point> collapseResult);
}

public interface IMovementAllower
{
    void CanMove(ILogicCell cell);
}

/// <summary>One of the two cells of a swap.</summary>
public readonly record struct CollapseStarter(Point Point);

public readonly struct CollapseResult(IEnumerable<Point> points)
{
    public List<Point> Points { get; } = [.. points];
}
