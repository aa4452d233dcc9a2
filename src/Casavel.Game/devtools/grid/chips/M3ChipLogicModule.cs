namespace VxM3.Logics;

/// <summary>Coloured chips. It is unfinished: they can be laid out, but neither moved nor matched.</summary>
public class M3ChipLogicModule : LogicModule<M3ChipLogicElement, M3ChipParameters>, ICollapseCouser, IMovementAllower
{
    /// <exception cref="NotImplementedException">Always, and so does every move of a chip.</exception>
    public override IReadOnlyList<ILogicElementProperty> LogicElementProperties => throw new NotImplementedException();

    protected override ILogicElementFacotry elementFacotry => new M3ChipGenerator();

    public override void InvalidInteraction(Point start, Direction direction)
    {
    }

    public void CanMove(ILogicCell cell)
    {
    }

    /// <summary>Meant to find runs of three along each starter's row and column. As yet it finds none.</summary>
    public bool HasCollapses(IGrid<ILogicCell> grid, IEnumerable<CollapseStarter> starters, out List<Point> collapseResult)
    {
        collapseResult = [];
        return false;
    }
}
