/*
 * Checks what the boosters do in play and when one is spent. The cases use a Board, press the
 * booster buttons or choose boosters before the start, and compare the toys, the countdown and the
 * stock. Each stock checked here begins at 3, so a count of 2 means that one was used.
 */
using Casavel.Puzzle;
using static Casavel.Puzzle.ObjectType;

namespace Casavel.Game.Tests;

public sealed class BoosterTests
{
    [Fact]
    public void The_chosen_boosters_run_one_after_the_other_before_play()
    {
        // Eleven kinds give eleven pairs, of which the rocket pair alone is left when play begins.
        // The one-minute countdown stands at two by then.
        using var board = new Board(
            Board.FourKinds + ", star, heart, ball, dice, fish, panda, rocket",
            prepare: () => Board.Booster("magnet").IsActiveOnStart = Board.Booster("time").IsActiveOnStart = true).Started();

        Assert.Equal([rocket, rocket], board.Toys.Select(toy => toy.Type));
        Assert.Equal("02:00", board.Text("Countdown/Amount"));
        Assert.All(
            [Board.Booster("magnet"), Board.Booster("time")], used => Assert.True(used is { Count: 2, IsActiveOnStart: false }));
    }

    [Fact]
    public void A_freeze_stops_the_countdown_for_ten_seconds_and_only_in_play()
    {
        // The first tap comes before play and the third during a running freeze, so one booster is
        // spent. Of the 15.5 seconds, ten are frozen and 5.5 count down from 60, which the timer
        // gives as 55.
        using var board = new Board();
        board.Tap("FreezeButton");
        board.Started().Tap("FreezeButton");
        board.Tap("FreezeButton");
        board.World.Run(15.5);

        Assert.Equal((55, 2), (board.Timer.Time, Board.Booster("freeze").Count));
    }

    /// <summary>
    /// The first row has no countdown to stop; the second has one, but on level 2.
    /// </summary>
    [Theory]
    [InlineData("loseLimit: None", 20)]
    [InlineData(Board.Timed, 2)]
    public void A_freeze_that_cannot_work_is_not_spent(string settings, int level)
    {
        using var board = new Board(settings: settings, level: level).Started();
        board.Tap("FreezeButton");

        Assert.Equal(3, Board.Booster("freeze").Count);
    }

    [Fact]
    public void Find_a_pair_fetches_the_twin_or_any_pair_and_is_spent_only_when_it_does()
    {
        using var board = new Board().Started();
        // With one car in the row, the booster brings its twin, and the tap right after it costs
        // nothing. Eight toys become six.
        board.Drag(board.Toy(car));
        board.Tap("PairButton");
        board.Tap("PairButton");
        board.World.Run(2);
        Assert.DoesNotContain(board.Toys, toy => toy.Type == car);

        // These two ducks match by themselves, so the tap meanwhile is not charged: four toys and
        // two boosters remain. With the row empty, the last tap takes any pair, leaving two toys
        // and one booster.
        board.Drag(board.Toy(duck));
        board.Drag(board.Toy(duck, 1));
        board.Tap("PairButton");
        board.World.Run(2);
        Assert.Equal((4, 2), (board.Toys.Count, Board.Booster("pair").Count));

        board.Tap("PairButton");
        board.World.Run(2);
        Assert.Equal((2, 1), (board.Toys.Count, Board.Booster("pair").Count));
    }
}
