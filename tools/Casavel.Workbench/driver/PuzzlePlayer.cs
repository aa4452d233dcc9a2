using Casavel.Puzzle;

namespace Casavel.Workbench;

/// <summary>Plays the puzzle by pointer. It presses only on what shows, and digs for a twin that is buried.</summary>
public sealed class PuzzlePlayer(SteppedGame game)
{
    private const double LongestWait = 60;
    private const int MostMovesForAPair = 40;

    private static readonly Vector2[] AimingGrid =
    [
        .. from across in Enumerable.Range(-4, 9)
           from up in Enumerable.Range(-4, 9)
           orderby across * across + up * up
           select new Vector2(across, up) / 10,
    ];

    private readonly Hand _hand = new(game);

    /// <summary>The least game time that a pair takes; a person needs three to five seconds.</summary>
    public double SecondsForAPair { get; init; }

    /// <summary>A chance to get play going again, as after an advert; if it stays stopped, that is a failure.</summary>
    public Action? WhenPlayStops { get; init; }

    public static bool IsPlaying => Scenes.Find<GameState>() is { IsPlaying: true } && Clock.Scale > 0;

    private static LayerMask ToyLayers => new(Bit("Toy") | Bit("Dragged") | Bit("Loose"));

    private static SlotsController Row => Scenes.Find<SlotsController>()!;

    /// <summary>The toys that have not begun to merge, those in the row included.</summary>
    private static List<MatchObject> Toys => Scenes.FindAll<MatchObject>().FindAll(toy => !toy.IsMatching);

    /// <summary>Returns as the last merge begins.</summary>
    public void Match(int pairs)
    {
        AwaitPlay();
        for (var i = 0; i < pairs; i++)
            MatchOne();
    }

    /// <summary>Returns when the level is won.</summary>
    public void Solve()
    {
        AwaitPlay();
        while (Toys.Count > 1)
            MatchOne();

        if (!game.PassUntil(() => !IsPlaying, LongestWait))
            throw new WorkbenchException("the table is empty, but the level goes on");
    }

    /// <summary>
    /// A point of the screen at which the toy is the topmost thing, and does not only peep out. The table leaves a press that
    /// the interface takes, on a control or a mere panel of the HUD, to the interface.
    /// </summary>
    private static Vector2? Showing(MatchObject toy)
    {
        var rect = Sight.RectOf(toy.Entity);
        foreach (var offset in AimingGrid)
        {
            var point = rect.Center + rect.Size * offset;
            if (ToyAt(point) == toy && ToyAt(point + Vector2.One * 2) == toy && ToyAt(point - Vector2.One * 2) == toy
                && !DragManager.IsOnInterface(point))
                return point;
        }

        return null;
    }

    private static MatchObject? ToyAt(Vector2 point) =>
        Physics.Cast(Camera.Main!.RayThrough(point), out var hit, hitsTriggers: false, layers: ToyLayers)
            ? hit.Collider!.Get<MatchObject>()
            : null;

    private static int Bit(string layer) => 1 << Layers.IndexOf(layer);

    private void AwaitPlay()
    {
        if (!game.PassUntil(() => IsPlaying, LongestWait))
            throw new WorkbenchException("no level is being played");
    }

    private void MatchOne()
    {
        var (before, began) = (Toys.Count, Clock.Time);
        if (before < 2)
            throw new WorkbenchException("there is no pair left");

        for (var moves = 0; Toys.Count == before; moves++)
        {
            if (!IsPlaying)
                WhenPlayStops?.Invoke();
            if (!IsPlaying)
                throw new WorkbenchException($"play stopped with {before} toys left");
            if (moves == MostMovesForAPair)
                throw new WorkbenchException($"a {Row.GetObjectType()} is out of reach, with {before} toys left");
            Move();
        }

        if (Toys.Count > 1)
            game.Pass(Math.Max(0, began + SecondsForAPair - Clock.Time));
    }

    private void Move()
    {
        var row = Row;
        if (row.IsFull || row.IsMatching)
        {
            game.PassUntil(() => !row.IsFull && !row.IsMatching, 1);
            return;
        }

        // With only its second slot filled the row refuses everything.
        if (row.Slots is [{ Object: null }, { Object: { } stray }])
        {
            Dig(Sight.PointOf(stray.Entity));
            return;
        }

        var wanted = Wanted(row);
        if (wanted.Select(Showing).FirstOrDefault(point => point != null) is { } showing)
            Carry(showing, Camera.Main!.WorldToScreen(row.Transform.Position).XY());
        else if (wanted is [var buried, ..])
            Dig(Sight.PointOf(buried.Entity));
        else
            game.Pass(0.1);
    }

    /// <summary>The twin of the toy in the row; for an empty row, the pair whose lower toy lies highest.</summary>
    private static List<MatchObject> Wanted(SlotsController row)
    {
        var kind = row.GetObjectType();
        var pile = Toys.FindAll(toy => !row.Contains(toy));
        if (kind != ObjectType.None)
            return pile.FindAll(toy => toy.Type == kind && !toy.IsLocked);

        return
        [
            .. pile.GroupBy(toy => toy.Type)
                .Where(pair => pair.Count() > 1)
                .OrderByDescending(pair => pair.Min(toy => toy.Transform.Position.Y))
                .SelectMany(pair => pair)
                .Where(toy => !toy.IsLocked),
        ];
    }

    /// <summary>Carries whatever lies on a spot off to the other side of the table.</summary>
    private void Dig(Vector2 spot)
    {
        Carry(spot, new Vector2(spot.X < Screen.Width / 2f ? 0.8f : 0.2f, 0.55f) * Screen.Size);
        game.Pass(0.2);
    }

    private void Carry(Vector2 from, Vector2 to)
    {
        _hand.Press(from);
        _hand.Move(to, 0.25);
        game.Pass(0.1);
        _hand.Release();
    }
}
