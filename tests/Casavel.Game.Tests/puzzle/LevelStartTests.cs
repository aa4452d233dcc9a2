/*
 * Runs the moments around the start of a level and checks what is reported, shown and saved. Tests
 * that need a real level build a Board, while the smaller ones describe a scene or one content
 * file in YAML and load it into a TestWorld. Game time is advanced by calling Run, so the clock
 * texts expected here follow from the seconds run before them.
 */
using Casavel.Puzzle;
using Timer = Casavel.Puzzle.Timer;

namespace Casavel.Game.Tests;

public sealed class LevelStartTests
{
    [Fact]
    public void Only_the_same_level_loaded_from_itself_is_reported_as_a_restart()
    {
        (LoadManager.PrevSceneName, LoadManager.PrevLevel) = ("FirstView-meta", 2);
        // PrevLevel is already 2, but the previous scene was not "Game", so this load must count
        // as a start and not as a restart.
        using var board = new Board(level: 2, prepare: () => Board.Booster("time").IsActiveOnStart = true).Started();
        for (var i = 0; i < 2; i++)
        {
            LoadManager.Instance!.LoadScene("Game");
            board.World.Run(2);
        }

        LoadManager.Instance!.LoadScene("Game");
        // The level advances after the load is requested but before the world runs, so the load
        // completes with level 3 and counts as a start.
        LevelManager.Data.NextLevel();
        board.World.Run(2);

        var (starts, restarts) = (Wallet.Reported("start_level"), Wallet.Reported("restart_level"));
        Assert.Equal([2, 3], starts.Select(start => (int)start["n_level"]!));
        Assert.Equal(
            """{"is_use_booster2":false,"is_use_booster3":true,"n_level":2,"time_level":60}""", starts[0].ToJsonString());
        // The number of the first restart is left open; what matters is that the second is one
        // higher.
        var first = (int)restarts[0]["n_restart"]!;
        Assert.Equal([first, first + 1], restarts.Select(restart => (int)restart["n_restart"]!));
    }

    [Fact]
    public void A_countdown_that_counts_up_first_holds_play_back_until_it_shows_the_whole_time()
    {
        const string states = "templates/puzzle/states.yaml";
        var countingUp = File.ReadAllText(Path.Combine(ContentFolder.Locate().Root, states))
            .Replace("InitializationState:", "InitializationState:\n      isTweenOnStart: true");
        using var board = new Board(files: [(states, countingUp)]);

        board.World.Run(1.5);
        // The pattern accepts 00:10 to 00:59, so it catches the display midway, neither at zero
        // nor at the full 01:00.
        Assert.Matches("^00:[1-5]", board.Text("Countdown/Amount"));
        board.World.Run(2);

        Assert.Equal(("01:00", false), (board.Text("Countdown/Amount"), board.Play.IsPlaying));
        board.Started();
    }

    [Fact]
    public void A_scene_without_states_can_run_a_countdown_by_itself()
    {
        using var world = TestWorld.WithScene("""
            - name: Time
              size: 100
              Label: {}
              GameController: {timerText: self, level: {m_Sec: 3}}
            """);

        world.Run(1.5);
        // Half of the 3 seconds is left, and 1.5 shows as 00:02 because the part second is not cut
        // off.
        Assert.Equal("00:02", Scenes.Find<Label>()!.Text);
        // This overruns the remaining 1.5 seconds by 3.5, so the next check proves that the time
        // stops at 0 and does not go negative.
        world.Run(5);
        Assert.Equal(("00:00", 0), (Scenes.Find<Label>()!.Text, Scenes.Find<Timer>()!.Time));
    }

    [Fact]
    public void The_space_key_scatters_one_toy_of_each_kind_to_try_out()
    {
        using var world = TestWorld.WithScene(
            "- {name: Dropper, position: [0, 5, 0], SpawnRandomObjects: {templates: [duck, car]}}");

        world.Strike(Key.Space);

        var toys = Scenes.FindAll<MatchObject>();
        Assert.Equal([ObjectType.duck, ObjectType.car], toys.Select(toy => toy.Type));
        // The lower bound proves that a toy was moved off the dropper's own point, the upper that
        // it stayed near.
        Assert.All(toys, toy => Assert.InRange(Vector3.Distance(toy.SpawnPosition, Maths.Up * 5), 0.001f, 0.8f));
    }

    /// <summary>
    /// A goal of 0 counts as full, a goal without a record as empty, and 10 stars of 40 give 0.25.
    /// </summary>
    [Theory]
    [InlineData(0, null, 1)]
    [InlineData(40, null, 0)]
    [InlineData(40, 10, 0.25f)]
    public void A_goal_of_stars_is_as_full_as_its_record_says(int goal, int? saved, float progress)
    {
        using var world = new TestWorld(
            ("goal.yaml", $"{{type: MatchObjectPackDataHandler, m_Key: Goal, m_MaxStarCount: {goal}}}"));
        var handler = Assets.Load<MatchObjectPackDataHandler>("goal")!;
        if (saved is { } stars)
            handler.Save(new MatchObjectPackData { StarCount = stars });

        Assert.Equal(progress, handler.progress);
    }
}
