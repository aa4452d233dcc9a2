/*
 * Runs tweens on a bare transform in simulated time and checks values at chosen moments. Callbacks
 * made by Note add their names to one shared list, so a test can compare both which callbacks ran
 * and in what order. Tweens start by being created; the tests then advance the world and look at
 * the transform. The later tests kill tweens from outside, from within a callback and inside a
 * repeating sequence.
 */
namespace Casavel.Engine.Tests;

public sealed class TweenTests : IDisposable
{
    private readonly TestWorld _world = TestWorld.WithScene("  - name: Box");
    /// <summary>
    /// Initialisers run from top to bottom, so the world exists before this entity is made.
    /// </summary>
    private readonly Transform _box = new Entity().Transform;
    private readonly List<string> _calls = [];

    public void Dispose() => _world.Dispose();

    [Fact]
    public void TheStartIsReadAfterTheDelayButAFromValueAppliesAtOnce()
    {
        _box.TweenX(10, 1).After(1).WhenStarted(Note("started")).WhenDone(Note("done"));
        _box.TweenScale(1, 1).From(3).After(5);
        Assert.Equal(new Vector3(3), _box.LocalScale);

        _world.Run(0.5);
        Assert.Empty(_calls);
        _box.Position = new Vector3(6, 0, 0);
        _world.Run(1);
        // Half a second into the move, which starts from 6 and not from the 0 it had when the
        // tween was made. The default easing has covered three quarters of the way by then: 6 +
        // 0.75 * 4 = 9.
        Assert.Equal(9, _box.Position.X, 0.01);

        _world.Run(1);
        Assert.Equal(10, _box.Position.X);
        Assert.Equal(["started", "done"], _calls);
    }

    /// <summary>
    /// The sequence lasts 0.4 units, so the short case is over within 0.004 s and the order cannot
    /// rely on steps falling in separate frames.
    /// </summary>
    [Theory]
    [InlineData(0.01f)]
    [InlineData(1f)]
    public void ASequenceKeepsItsOrderHoweverFewFramesItGets(float unit)
    {
        Tween.Sequence()
            .CallAt(0.3f * unit, () => _calls.Add($"late at {_box.Position.X}"))
            .Insert(0.1f * unit, _box.TweenX(5, 0.1f * unit))
            .CallAt(0, Note("first"))
            .Append(_box.TweenY(2, 0.1f * unit))
            .Join(_box.TweenScale(2, 0).WhenDone(Note("joined")))
            .Append(Tween.Sequence().WhenDone(Note("empty")))
            .WhenDone(Note("done"));

        _world.Run(1);

        Assert.Equal(["first", "late at 5", "joined", "empty", "done"], _calls);
        Assert.Equal(new Vector3(5, 2, 0), _box.Position);
    }

    [Fact]
    public void PassesRestartOrRetrace()
    {
        _box.TweenX(4, 1).Eased(Ease.Linear).Repeat(Tween.Forever);
        _box.TweenY(4, 1).Eased(Ease.Linear).Repeat(2, backAndForth: true);
        Tween.Sequence().CallAt(0.5f, Note("lap")).Repeat(3);

        _world.Run(1.25);
        // A quarter into the second pass, x has restarted and stands at 1, while y is on its way
        // back from 4 and stands at 3.
        Assert.Equal(1, _box.Position.X, 0.01);
        Assert.Equal(3, _box.Position.Y, 0.01);

        _world.Run(5);
        Assert.Equal(0, _box.Position.Y);
        // The sequence is as long as its only call is late, so each of the three passes calls
        // once.
        Assert.Equal(3, _calls.Count);
    }

    [Fact]
    public void OnlyUnscaledTweensRunWhileTimeStandsStill()
    {
        Clock.Scale = 0;
        _box.TweenX(1, 0.1f);
        _box.TweenY(1, 0.1f).Unscaled();
        _world.Run(1);
        Assert.Equal(new Vector3(0, 1, 0), _box.Position);
    }

    [Theory]
    [InlineData("all")]
    [InlineData("target")]
    [InlineData("destroy")]
    public void AKilledTweenNeverCallsBack(string how)
    {
        _box.TweenX(1, 1).WhenDone(Note("alone"));
        Tween.Sequence().Append(_box.TweenY(1, 1).WhenDone(Note("nested")));
        _world.Run(0.2);
        Assert.True(Tween.IsTweening(_box));
        // The tween belongs to the transform it moves, not to the entity that owns it.
        Assert.False(Tween.IsTweening(_box.Entity));

        if (how == "all")
            Tween.KillAll();
        else if (how == "target")
            Tween.KillAllOf(_box);
        else
            _box.Entity.DestroyNow();
        _world.Step();
        Assert.False(Tween.IsTweening(_box));

        _world.Run(2);
        Assert.Empty(_calls);
    }

    [Fact]
    public void ACallbackMayThrowOrKillEverythingAndStartAnew()
    {
        Tween.Sequence()
            .Call(() => throw new InvalidOperationException())
            .Call(() =>
            {
                // Kills the running sequence itself, so its last call never comes, but the tween
                // started right after must survive. The exception of the first call must not have
                // stopped the sequence before this.
                Tween.KillAll();
                _box.TweenX(1, 0.1f);
            })
            .Call(Note("killed"));

        _world.Run(1);

        Assert.Single(_world.TakeExceptions());
        Assert.Empty(_calls);
        Assert.Equal(1, _box.Position.X);
    }

    [Fact]
    public void PathsPassThroughTheirPointsAndTurnsTakeTheShortWay()
    {
        _box.Euler = new Vector3(0, 0, 10);
        _box.TweenRotation(new Vector3(0, 0, 330), 1).Eased(Ease.Linear);
        _box.TweenPath([Vector3.Zero, new(1, 1, 0), new(2, 0, 0)], 1).Eased(Ease.Linear);

        _world.Run(0.5);
        // From 10 to 330 the short way is 40 degrees backwards, so halfway is -10, or 350; the
        // long way would show 170.
        Assert.Equal(350, _box.Euler.Z, 0.1);
        Assert.Equal(0, Vector3.Distance(new Vector3(1, 1, 0), _box.Position), 0.01);

        _world.Run(0.6);
        Assert.Equal(new Vector3(2, 0, 0), _box.Position);
    }

    [Fact]
    public void AStepKilledInsideALoopStaysDeadAndADurationThatIsNoNumberEndsOnTheGoal()
    {
        var other = new Entity().Transform;
        Tween.Sequence().Append(_box.TweenX(1, 0.5f).WhenDone(Note("killed"))).Repeat(Tween.Forever);
        other.TweenY(2, float.NaN).WhenDone(Note("done"));
        _world.Step();

        // Kills only the step inside the sequence; the sequence goes on repeating for the next two
        // seconds and must not revive it.
        Tween.KillAllOf(_box);
        _world.Run(2);

        Assert.Equal(["done"], _calls);
        Assert.Equal(2, other.Position.Y);
    }

    /// <summary>
    /// Returns an action, so the name is added when the tween calls it and not when the tween is
    /// set up.
    /// </summary>
    private Action Note(string call) => () => _calls.Add(call);
}
