/*
 * Sets up the puzzle scene on a level written by the test, and gives tests a way to read it and
 * play it by pointer. The constructor writes the level file and loads the scene; Started then
 * waits until play begins. Hold, Drag and Match build on one another, and Tap presses buttons by
 * path. The properties search the scene at each use, so they stay right after another Load.
 */
using Casavel.Puzzle;
using Timer = Casavel.Puzzle.Timer;

namespace Casavel.Game.Tests;

/// <summary>The real puzzle scene, on a level of the test's own, played by pointer.</summary>
public sealed class Board : IDisposable
{
    public const string FourKinds = "duck, apple, car, frog";
    public const string Timed = "loseLimit: Time, m_Min: 1, m_HasScoreCombo: true";

    /// <summary>Loads the scene, after <paramref name="prepare"/>, but does not wait for play to begin.</summary>
    public Board(
        string kinds = FourKinds,
        string settings = Timed,
        int level = 20,
        Action? prepare = null,
        (string, string)[]? files = null)
    {
        // Doubled braces come out as single ones. With the defaults this gives a one-minute level
        // with one pack of four kinds.
        var definition = $"{{type: LevelInfo, {settings}, m_PackObjects: [{{m_Templates: [{kinds}]}}]}}";
        World = new TestWorld([($"levels/Level {level}.yaml", definition), .. files ?? []]);
        Load(level, prepare);
    }

    public TestWorld World { get; }

    public SlotsController Row => Scenes.Find<SlotsController>()!;

    public GameState Play => Scenes.Find<GameState>()!;

    public Timer Timer => Scenes.Find<Timer>()!;

    public List<MatchObject> Toys => Scenes.FindAll<MatchObject>();

    public Vector2 RowPoint => PointOf(Row);

    public static Vector2 PointOf(Component thing) => Camera.Main!.WorldToScreen(thing.Transform.Position).XY();

    public static BoosterInfo Booster(string name) => Assets.Load<BoosterInfo>($"assets/boosters/{name}")!;

    public void Load(int level, Action? prepare = null)
    {
        LevelManager.Data.CurrentLevelId = level;
        // Runs before the scene is loaded, so that choices such as starting boosters are in place
        // when it comes up.
        prepare?.Invoke();
        Scenes.Load("Game");
        World.Step();
    }

    public Board Started()
    {
        World.RunUntil(() => Play.IsPlaying);
        return this;
    }

    /// <summary>
    /// Sorting by instance id gives the copies a fixed order whatever order the search returns.
    /// Asking for a copy that is not there throws.
    /// </summary>
    public MatchObject Toy(ObjectType kind, int copy = 0) =>
        Toys.Where(toy => toy.Type == kind).OrderBy(toy => toy.InstanceId).ElementAt(copy);

    public string Text(string path) => Scenes.Find(path)!.Require<TextGraphic>().Text;

    public void Tap(string path) => World.Click(PointOf(Scenes.Find(path)!.Transform));

    /// <summary>
    /// Returns with the button still down and the last move not yet stepped; the caller has to
    /// advance the world and release it.
    /// </summary>
    public void Hold(MatchObject toy, Vector2 at)
    {
        World.Runtime.Input.MovePointer(PointOf(toy));
        World.Runtime.Input.SetButton(PointerButton.Left, true);
        World.Step();
        World.Runtime.Input.MovePointer(at);
    }

    public void Drag(MatchObject toy, Vector2? to = null)
    {
        Hold(toy, to ?? RowPoint);
        // Gives the toy time to follow the pointer before it is let go.
        World.Run(0.15);
        World.Runtime.Input.SetButton(PointerButton.Left, false);
        World.Step();
    }

    /// <summary>Returns when the pair has gone.</summary>
    public void Match(ObjectType kind)
    {
        // Picked before anything moves, because a copy's number depends on which toys are still in
        // the scene.
        var twin = Toy(kind, 1);
        Drag(Toy(kind));
        Drag(twin);
        World.RunUntil(() => !twin.Entity.IsActive, 2);
        World.Step();
    }

    public void Dispose() => World.Dispose();
}
