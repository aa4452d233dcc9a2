/*
 * Checks in which frame a routine resumes after each kind of wait, and what stops it. Note is the
 * probe: it adds Clock.Frame to the shared _frames list when it starts and after each wait, so n
 * completed waits leave n + 1 entries. The routines belong to _host, and their order in the list
 * is the order in which they ran.
 */
using System.Collections;

namespace Casavel.Engine.Tests;

public sealed class RoutineTests : IDisposable
{
    private readonly TestWorld _world = new();
    private readonly Component _host = new Entity().Transform;
    private readonly List<int> _frames = [];

    public void Dispose() => _world.Dispose();

    [Fact]
    public void Each_kind_of_wait_resumes_in_its_frame()
    {
        IEnumerator OneFrame()
        {
            yield return null;
        }

        IEnumerator Other()
        {
            yield return _host.StartRoutine(OneFrame());
        }

        // Half a second is 30 frames, from 1 to 31. EndOfFrame and a condition that is already
        // true resume in the same frame, while the nested routines and Seconds(0) each cost one.
        _host.StartRoutine(Note(
            null, Wait.Seconds(0.5f), Wait.EndOfFrame, OneFrame(), Other(), Wait.Until(() => true), Wait.Seconds(0)));
        _world.Run(1);

        Assert.Equal([0, 1, 31, 31, 32, 33, 33, 34], _frames);
    }

    [Fact]
    public void Only_frames_and_real_waits_pass_when_time_stands_still()
    {
        Clock.Scale = 0;
        _host.StartRoutine(Note(null, Wait.RealSeconds(0.1f), Wait.Seconds(0.1f)));
        _host.StartRoutine(Note(Wait.PhysicsStep));
        _world.Run(1);

        // Both routines note frame 0, then null resumes in 1 and the real wait six frames later in
        // 7. The waits for game time and for physics never end.
        Assert.Equal([0, 0, 1, 7], _frames);
    }

    [Fact]
    public void A_restarted_routine_goes_on_once_a_frame_until_its_owner_is_deactivated()
    {
        var steps = Note(new object?[10]);
        _host.StartRoutine(steps).Stop();
        _world.Step();
        // The same enumerator goes on from where it stopped: it notes frame 1 at once, then 2 and
        // 3. Activating the owner again does not revive it.
        _host.StartRoutine(steps);
        _world.Step(2);
        _host.Entity.SetActive(false);
        _host.Entity.SetActive(true);
        _world.Step(2);

        Assert.Equal([0, 1, 2, 3], _frames);
    }

    [Fact]
    public void A_frame_with_waiting_routines_allocates_nothing()
    {
        _host.StartRoutine(Wait.Until(() => false));
        _host.StartRoutine(Note(Wait.Seconds(100)));
        _world.Step(5);

        var before = GC.GetAllocatedBytesForCurrentThread();
        _world.Step(100);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Fact]
    public void A_routine_that_fails_or_stops_itself_ends_alone_and_one_on_an_inactive_owner_never_starts()
    {
        Routine? quitter = null;
        IEnumerator Later(Action act)
        {
            yield return null;
            act();
            yield return Note(null, null);
        }

        _host.StartRoutine(Later(() => throw new InvalidOperationException()));
        // Later yields once before it acts, so quitter is assigned by the time the lambda uses it.
        quitter = _host.StartRoutine(Later(() => quitter!.Stop()));
        _host.StartRoutine(Note(quitter));
        var inactive = new Entity("Off").Transform;
        inactive.Entity.SetActive(false);
        inactive.StartRoutine(Note());
        _world.Step(5);

        // Both entries come from the routine that waits for quitter: it starts in frame 0 and
        // resumes in 1, when quitter stops.
        Assert.Equal([0, 1], _frames);
        Assert.Single(_world.TakeExceptions());
        Assert.Contains("not active", Assert.Single(_world.Logged));
    }

    [Fact]
    public void After_a_stall_game_time_and_physics_do_not_leap_but_real_time_does()
    {
        _host.StartRoutine(Note([.. Enumerable.Repeat(Wait.PhysicsStep, 100)]));

        _world.Runtime.Step(30);

        Assert.Equal((0.1f, 30), (Clock.Delta, Clock.RealTime));
        // A frame of 30 s counts as 0.1 s of game time, so only four or five of the 100 physics
        // waits end in it.
        Assert.InRange(_frames.Count(frame => frame == 1), 4, 5);
    }

    private IEnumerator Note(params object?[] waits)
    {
        _frames.Add(Clock.Frame);
        foreach (var wait in waits)
        {
            yield return wait;
            _frames.Add(Clock.Frame);
        }
    }
}
