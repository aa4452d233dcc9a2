/*
 * Checks a turn counter through the values it reports, and an effect that plays one clip after
 * another through the position it leaves behind. Both tests turn on what happens at an end: of the
 * count, and of a clip that is cut short.
 */
using GameCore;

namespace Casavel.Game.Tests;

public class CounterTests
{
    [Fact]
    public void A_counter_stops_at_its_limit_only_for_a_listener_and_can_be_extended()
    {
        var left = new List<int>();
        // Both handlers write to one list, so it shows the values in the order they are told.
        var counter = new TurnCounter(2, null, (_, args) => left.Add(args.Value), (_, args) => left.Add(args.Value));
        Assert.False(counter.GetCountStartCondition());
        Assert.True(counter.MoveNext() && counter.MoveNext() && counter.GetCountCompleteCondition());

        // Without this listener the move that reached 0 still returned true. With it, the same
        // move returns false, and 99 comes after the 0.
        counter.OnCountCompleted += () => left.Add(99);
        counter.ExpandCountLimit(2);
        Assert.True(counter.MoveNext());
        Assert.False(counter.MoveNext());
        Assert.Equal([1, 0, 2, 1, 0, 99], left);
        // The limit is taken as an object that must hold an int; a float is not converted.
        Assert.Throws<InvalidCastException>(() => counter.ExpandCountLimit(2f));
    }

    [Fact]
    public void A_blocker_finishes_one_clip_before_it_starts_the_next()
    {
        using var world = TestWorld.WithScene("""
            - name: Knot
              KnotEffect: {}
              ClipPlayer:
                States:
                  Block: {Clip: {Tracks: {X: {0: 0, 1: 4}}}}
                  Break: {Clip: {Tracks: {Y: {0: 0, 5: 2}}}}
            """);
        var knot = Scenes.Find<KnotEffect>()!;

        knot.GetAnimationTween(knot.BlockKey);
        world.Run(0.2);
        Assert.InRange(knot.Transform.Position.X, 0.01f, 3);

        // Starting the second clip puts the first at its end, X = 4, at once. The 5 second clip is
        // played in 0.5, so 0.6 seconds are enough to finish it.
        knot.GetAnimationTween(knot.BreakKey, 0.5f);
        Assert.Equal(new Vector3(4, 0, 0), knot.Transform.Position);
        world.Run(0.6);
        Assert.Equal(new Vector3(4, 2, 0), knot.Transform.Position);
    }
}
