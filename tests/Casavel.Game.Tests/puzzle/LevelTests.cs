/*
 * Plays levels on a Board and checks the rules that hold over a whole game: the guided first
 * level, pausing, extra time, resuming after a quit, dealing the toys, and saved progress. Toys
 * are moved with Drag or Match, time is advanced with Run or Step, and World.Restart stands for
 * closing and reopening the game. What must survive a restart is therefore read again after that
 * call.
 */
using Casavel.Puzzle;
using static Casavel.Puzzle.ObjectType;

namespace Casavel.Game.Tests;

public sealed class LevelTests
{
    [Fact]
    public void The_first_level_frees_one_toy_then_its_twin_then_everything()
    {
        using var board = new Board(level: 1).Started();
        // The car is still locked at this point, so dragging it must leave the row empty.
        board.Drag(board.Toy(car));
        Assert.Equal(None, board.Row.GetObjectType());
        Assert.False(UiInput.Enabled);

        // Single throws unless exactly one toy is unlocked, so the lookup is itself a check of the
        // guided order.
        board.Drag(board.Toys.Single(toy => !toy.IsLocked));
        Assert.Same(board.Toy(duck, 1), board.Toys.Single(toy => !toy.IsLocked));
        board.Drag(board.Toy(duck, 1));

        Assert.DoesNotContain(board.Toys, toy => toy.IsLocked);
        Assert.True(UiInput.Enabled);
        Assert.Null(Scenes.Find("Tutorial/Hand"));
    }

    [Theory]
    [InlineData(1, 1)]
    [InlineData(20, 0)]
    public void Focus_regained_while_the_pause_still_opens_resumes_only_the_first_level(int level, float timeScale)
    {
        using var board = new Board(level: level).Started();
        board.World.Runtime.SetFocus(false);
        // Two steps leave the pause still opening, yet the clock has already stopped. Running
        // longer here would test an open pause instead.
        board.World.Step(2);
        Assert.Equal(0, Clock.Scale);

        board.World.Runtime.SetFocus(true);
        board.World.Run(2);

        Assert.Equal(timeScale, Clock.Scale);
    }

    [Fact]
    public void After_extra_time_the_countdown_runs_at_its_pace_and_the_level_ends_once()
    {
        using var board = new Board("duck", "loseLimit: Time, m_Sec: 2").Started();
        var ends = new List<string>();
        // Logging the name of a finish state each time it starts exposes a level that ends twice,
        // because the list would then hold an extra entry.
        foreach (var finish in Scenes.FindAll<FinishState>())
            finish.OnStartState = () => ends.Add(finish.Entity.Name);
        board.World.Run(3);
        Assert.Equal(0, Clock.Scale);

        board.Play.Continue();
        board.World.Run(5.5);
        // A minute less 5.5 seconds leaves 54.5, shown as 00:55. A countdown running twice as fast
        // would have reached 00:49.
        Assert.Equal("00:55", board.Text("Countdown/Amount"));

        board.Match(duck);
        board.World.Run(2);
        Assert.Equal(["Lose", "Win"], ends);
    }

    [Fact]
    public void Quitting_in_mid_level_brings_the_same_board_back_until_that_level_is_over()
    {
        using var board = new Board().Started();
        board.Match(duck);
        board.Drag(board.Toy(car));
        board.World.Run(3);
        // The snapshot is taken with one pair merged and a car waiting in the row, so the restored
        // board must bring back the time, the star, the places and the row.
        var (time, toys) = (board.Timer.Time, board.Toys.ConvertAll(toy => (toy.Type, toy.Transform.Position)));

        board.World.Restart();
        board.Load(20);

        Assert.Equal((time, "1"), (board.Timer.Time, board.Text("Hud/Stars/Amount")));
        // After the restart the saved positions serve as spawn positions, so the two are compared
        // across the restart.
        Assert.Equal(toys, board.Toys.Select(toy => (toy.Type, toy.SpawnPosition)));
        Assert.Equal(car, board.Row.GetObjectType());
        // Losing ends the level and with it the saved board, so the next load deals a full set of
        // 8 toys.
        board.Started().Play.Lose();
        board.World.Restart();
        board.Load(20);
        Assert.Equal(8, board.Toys.Count);
    }

    /// <summary>
    /// Two kinds are listed. A wish for 6 is filled to 6, a wish for 60 stops at the 21 kinds
    /// available, and a wish for 1 does not shorten the list.
    /// </summary>
    [Theory]
    [InlineData(6, 6)]
    [InlineData(60, 21)]
    [InlineData(1, 2)]
    public void A_short_list_is_topped_up_with_pairs_from_the_open_packs(int wanted, int kinds)
    {
        using var board = new Board("duck, zebra", $"m_ObjectsCount: {wanted}");

        Assert.Equal(Enumerable.Repeat(2, kinds), board.Toys.CountBy(toy => toy.Type).Select(kind => kind.Value));
        Assert.Equal("elements_pack_1", board.Toy(zebra).PackId);
    }

    [Theory]
    [InlineData(5, 0, 0.1f)]
    [InlineData(32, 0.35f, 1)]
    public void A_pile_is_dropped_over_a_part_of_the_view_in_proportion_to_its_size(int kinds, float least, float most)
    {
        using var board = new Board(string.Join(", ", Enum.GetValues<ObjectType>().Skip(1).Take(kinds)));
        var points = board.Toys.ConvertAll(toy => toy.SpawnPosition);
        var (low, high) = (points.Aggregate(Vector3.Min), points.Aggregate(Vector3.Max));
        var camera = Camera.Main!;

        // The camera sees 2 * Size by 2 * Size * Aspect units, which makes the divisor 4 * Size *
        // Size * Aspect. The result is the fraction of the view that the box around the spawn
        // points covers.
        var share = (high.X - low.X) * (high.Z - low.Z) / (4 * camera.Size * camera.Size * camera.Aspect);

        Assert.InRange(share, least, most);
        // Two toys of each kind must give as many different points, so no toy is spawned inside
        // another.
        Assert.Equal(2 * kinds, points.Distinct().Count());
    }

    [Theory]
    [InlineData(-2)]
    [InlineData(4)]
    public void A_toy_that_leaves_the_table_comes_back(float height)
    {
        using var board = new Board().Started();
        var toy = board.Toy(duck);
        toy.Transform.Position = new Vector3(5, height, 0);
        board.World.Run(0.1);

        Assert.InRange(Vector3.Distance(toy.SpawnPosition, toy.Transform.Position), 0, 0.1f);
    }

    [Fact]
    public void Progress_is_saved_and_the_last_level_repeats()
    {
        using var world = new TestWorld();
        var last = LevelManager.Data.GetAllLevels().Length;
        // Two calls more than there are levels push past the end, where both numbers must stay at
        // the last level.
        for (var i = 0; i < last + 2; i++)
            LevelManager.Data.NextLevel();

        world.Restart();

        Assert.Equal((last, last), (LevelManager.Data.CurrentLevelId, LevelManager.Data.CompleateLevelId));
    }
}
