/*
 * At start it builds a 5 by 5 table of chips in random colours and then draws one sprite entity
 * for each cell. The table must exist before the first ShowCell, which reads the chip back from
 * it. The pictures are made once and no reference to them is kept, so later changes in logicTable
 * do not reach them.
 */
using VxM3.Logics;

namespace VxM3.View;

/// <summary>Fills a table with random chips and shows each at (x, -y) in the world.</summary>
public class VxM3BehaviourController : Component
{
    private const int Width = 5;
    private const int Height = 5;

    /// <summary>One for each <see cref="M3Color"/>, in order.</summary>
    [Content] private List<Sprite> m_Chips = [];

    public LogicTable logicTable { get; private set; } = null!;

    public M3ChipLogicModule m3ChipLogicModule { get; private set; } = null!;

    public void CalcCollapse()
    {
    }

    protected override void WhenStarted()
    {
        var colors = Enum.GetValues<M3Color>();
        var cells = new List<LogicCellParameters>();
        // LogicTable reads this list by position, so with fewer entries than cells its constructor
        // would throw.
        while (cells.Count < Width * Height)
            cells.Add(new LogicCellParameters(new M3ChipParameters(colors[Rng.Range(0, colors.Length)])));

        m3ChipLogicModule = new M3ChipLogicModule();
        logicTable = new LogicTable(Width, Height, [m3ChipLogicModule], cells);
        for (var y = 0; y < Height; y++)
        {
            for (var x = 0; x < Width; x++)
                ShowCell(x, y);
        }
    }

    private void ShowCell(int x, int y)
    {
        var picture = new Entity($"[{x}, {y}]").Add<SpriteRenderer>();
        picture.Transform.Position = new Vector3(x, -y, 0);
        // The colour's number is the index in m_Chips: Yellow is 3 and takes the fourth sprite. A
        // list with too few sprites throws here.
        if (logicTable[x, y]!.TryGet<M3ChipLogicElement>(out var chip))
            picture.Sprite = m_Chips[(int)chip.Color];
    }
}
