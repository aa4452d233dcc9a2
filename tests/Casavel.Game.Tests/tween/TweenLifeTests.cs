/*
 * Pins down the life of a tween: when it starts, steps and ends, how long it stays in the
 * registry, and when the entity that hosts it goes away. Noted writes starts and ends into
 * _events, so order can be compared as a list, while Hosts and CTween.Tweens show what is still
 * held. Play performs the first step itself and the world's steps do the rest, which is why many
 * checks need no time to pass.
 */
using System.Collections;
using RoutineTween;
using RoutineTween.Extentions;
using RoutineTween.Extentions.Coroutines;

namespace Casavel.Tests.Tweens;

public sealed class TweenLifeTests : IDisposable
{
    private readonly TestWorld _world = new(("scenes/Empty.yaml", "objects: []"));
    private readonly List<string> _events = [];

    private static int Hosts => Scenes.FindAll<CTweener>().Count;

    public void Dispose() => _world.Dispose();

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_completed_tween_stays_registered_unless_told_otherwise(bool destroyOnComplete)
    {
        var tween = Noted("a", CTween.Empty).SetDestroyOnComplete(destroyOnComplete);

        tween.Play();
        Assert.Equal(["a starts", "a ends"], _events);
        // The host is counted a step later, so that one which is being destroyed has time to go.
        _world.Step();

        Assert.Equal(!destroyOnComplete, CTween.GetTween(tween.ID, out _));
        Assert.Equal(destroyOnComplete ? 0 : 1, Hosts);
    }

    [Fact]
    public void Pausing_resuming_and_restarting_never_step_a_tween_twice_a_frame()
    {
        var steps = 0;
        var tween = CTween.DoValue(10, _ => steps++);
        tween.Play();
        tween.Play();

        CTween.Pause(tween.ID);
        _world.Step(5);
        // The first Play stepped once at once, the second added nothing, and the five paused
        // frames left the count at 1.
        Assert.Equal((1, false), (steps, CTween.IsInProgress(tween.ID)));

        CTween.Play(tween.ID);
        _world.Step(5);
        // Resuming adds no step of its own: 1 + 5 = 6.
        Assert.Equal((6, true), (steps, CTween.IsInProgress(tween.ID)));

        tween.Reset();
        tween.Play();
        _world.Step(5);
        // A restart does step at once, as the first Play did: 6 + 1 + 5 = 12.
        Assert.Equal(12, steps);
    }

    [Fact]
    public void A_queue_starts_each_child_in_the_frame_that_the_last_one_ended()
    {
        var queue = CTween.Queue(Noted("a", CTween.Empty), Noted("b", CTween.Interval(0.1f)), Noted("c", CTween.Interval(1)));

        queue.Play();
        Assert.Equal(["a starts", "a ends", "b starts"], _events);
        // Stops at the first frame with a fourth event. Finding both "b ends" and "c starts" there
        // proves that no frame lies between them.
        _world.RunUntil(() => _events.Count > 3);

        Assert.Equal(["b ends", "c starts"], _events[3..]);
        // The lengths add up: 0 + 0.1 + 1.
        Assert.Equal(1.1f, queue.Duration());
        // A wait on a condition has no known length, and that makes the length of the whole group
        // NaN.
        Assert.True(float.IsNaN(CTween.Group(queue, CTween.WaitUntil(() => true)).Duration()));
    }

    [Fact]
    public void A_sequence_runs_joined_tweens_together_and_waits_for_the_longest()
    {
        var sequence = CTween.Sequence()
            .Join(Noted("long", CTween.Interval(0.5f)))
            .JoinGroup(Noted("short", CTween.Interval(0.1f)))
            .SetOnGroupComplete(() => _events.Add("step ends"))
            .AppendCallback(() => _events.Add("next"));

        sequence.Play();
        _world.RunUntil(() => sequence.IsCompleted);

        Assert.Equal(["long starts", "short starts", "short ends", "long ends", "step ends", "next"], _events);
        // The joined pair counts as one step and the callback as the other; the length is the
        // longer 0.5 plus nothing for the callback.
        Assert.Equal((2, 0.5f), (sequence.Count, sequence.Duration()));
    }

    [Theory]
    [InlineData(true, 1, "a ends", "b ends", "queue ends")]
    [InlineData(false, 0)]
    public void Destroying_a_queue_ends_its_children_first_or_leaves_them_where_they_are(
        bool complete, float expectedValue, params string[] expected)
    {
        // Starts as NaN so that the 0 expected without completion must have been written by the
        // first step in Play.
        var value = float.NaN;
        var queue = Noted("queue", CTween.Queue(Noted("a", CTween.DoValue(1, v => value = v)), Noted("b", CTween.Interval(1))));
        queue.Play();
        _events.Clear();

        CTween.Destroy(queue.ID, complete);
        // A second destroy must do nothing, even when it asks for completion after a first one
        // that did not.
        queue.Destroy(complete: true);
        _world.Run(3);

        // With completion, b reports its end although it never started, and the queue reports
        // last.
        Assert.Equal(expected, _events);
        Assert.Equal(expectedValue, value);
        Assert.Empty(CTween.Tweens);
    }

    [Fact]
    public void A_callback_that_destroys_its_own_queue_runs_every_handler_once()
    {
        var queue = CTween.Queue();
        queue.AppendCallback(() =>
        {
            _events.Add("callback");
            // Destroys the queue while its own Play is still on the stack. The interval is not
            // waited for, and neither handler may run again.
            queue.Destroy(complete: true);
        });
        queue.AppendInterval(1).SetOnComplete(() => _events.Add("queue ends"));

        queue.Play();

        Assert.Equal(["callback", "queue ends"], _events);
    }

    [Fact]
    public void The_registry_does_not_grow_over_scene_loads_or_failed_look_ups()
    {
        for (var load = 0; load < 3; load++)
        {
            // Each pass leaves a running queue, a tween that was never played and a finished one
            // marked to survive loads; none may remain after the load.
            CTween.Queue(CTween.Interval(100), CTween.Empty).Play();
            CTween.Interval(100);
            var curtain = CTween.Empty;
            curtain.SetDontDestoryOnLoad();
            curtain.Play();

            LoadScene();
            // Looking up an unknown ID must not create an entry for it.
            CTween.Play(Guid.NewGuid());

            Assert.Empty(CTween.Tweens);
            Assert.Equal(0, Hosts);
        }
    }

    [Fact]
    public void Tweens_that_outlive_a_scene_keep_running_and_can_still_be_found()
    {
        // Second in the queue, so it has not started when the scene changes, yet it must stay
        // registered along with its parent.
        var waiting = CTween.Interval(0.5f);
        var hosted = CTween.Queue(CTween.Interval(0.5f), waiting);
        hosted.SetDontDestoryOnLoad();
        hosted.Play();
        var yielded = CTween.Interval(0.5f);
        // Not marked to survive, unlike the queue; being played as a routine has to be enough.
        Coroutines.Play(yielded);

        LoadScene();

        Assert.All([hosted, waiting, yielded], (CTween tween) => Assert.True(CTween.GetTween(tween.ID, out _)));
        _world.RunUntil(() => hosted.IsCompleted && yielded.IsCompleted);
    }

    [Fact]
    public void A_routine_host_goes_when_its_routine_ends_or_is_stopped()
    {
        var endless = Coroutines.Play(Ticks());
        Coroutines.Play(CTween.Interval(0));
        _world.Step();
        // The interval of zero has ended and its host is gone, so the one left belongs to the
        // endless routine.
        Assert.Equal(1, Hosts);

        Coroutines.Stop(endless);
        _world.Step(3);
        Coroutines.Stop(endless);

        // One tick came from Play and one from the single step; the three steps after Stop added
        // none, and stopping again did no harm.
        Assert.Equal((2, 0), (_events.Count, Hosts));

        IEnumerator Ticks()
        {
            while (true)
            {
                _events.Add("tick");
                yield return null;
            }
        }
    }

    [Fact]
    public void Running_tweens_allocate_nothing()
    {
        var target = new Entity().Transform;
        // The turn of 100 seconds and the wait that never ends keep the group running through all
        // the measured steps.
        CTween.Group(
            target.DOLocalMove(Vector3.One, 0.1f).SetEase(CTweenEase.EaseOutBack).SetLoopType(CTweenLoop.PingPong),
            CTween.Sequence().Append(CTween.Empty).Append(target.DORotateZ(90, 100)),
            CTween.Queue(CTween.Empty, CTween.WaitWhile(() => true).Merge(new CTween.RealTimer(100, 0.1f)))).Play();
        // Lets the short parts finish and one-time allocations happen before the measurement
        // begins.
        _world.Step(30);

        var before = GC.GetAllocatedBytesForCurrentThread();
        _world.Step(100);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    private void LoadScene()
    {
        Scenes.Load("Empty");
        // A step after the load lets the old scene's objects go before a test counts what is left.
        _world.Step();
    }

    private CTween Noted(string name, CTween tween) =>
        tween.AddListenerOnStart(() => _events.Add($"{name} starts")).AddListenerOnComplete(() => _events.Add($"{name} ends"));
}
