/*
 * Checks value tweens by the numbers they write: loop modes, easing curves, angles, curve lengths
 * and timers. Most tests pass _written.Add as the setter, let the tween run and compare the list
 * with a course worked out by hand. Time comes from the frames of _world, from a fixed delta set
 * on the tween, or from a wall clock moved by hand. xUnit makes a new instance for each case, so
 * the list starts empty and the world is disposed after it.
 */
using RoutineTween;

namespace Casavel.Tests.Tweens;

public sealed class ValueTweenTests : IDisposable
{
    private readonly TestWorld _world = new();
    private readonly List<float> _written = [];

    public void Dispose() => _world.Dispose();

    /// <summary>
    /// A fixed delta of 0.25 on a duration of 1 gives quarter steps, and completion writes the end
    /// value once more. Clamp with 1.5 loops breaks off at 0.5, ends on 0 and reports only the
    /// whole loop 0. A ping-pong loop goes out and back within one duration, so its values move by
    /// 0.5.
    /// </summary>
    [Theory]
    [InlineData(CTweenLoop.None, null, new[] { 0, 0.25f, 0.5f, 0.75f, 1, 1 }, new int[0])]
    [InlineData(CTweenLoop.Clamp, 1.5f, new[] { 0, 0.25f, 0.5f, 0.75f, 1, 0.25f, 0.5f, 0 }, new[] { 0 })]
    [InlineData(CTweenLoop.PingPong, 2f, new[] { 0, 0.5f, 1, 0.5f, 0, 0.5f, 1, 0.5f, 0, 0 }, new[] { 0, 1 })]
    public void Each_loop_mode_writes_its_own_course(CTweenLoop loop, float? count, float[] values, int[] loopEnds)
    {
        var ends = new List<int>();

        RunOut(CTween.DoValue(1, _written.Add).SetDeltaTime(() => 0.25f).SetLoopType(loop, count).SetOnLoopComplete(ends.Add));

        Assert.Equal(values, _written);
        Assert.Equal(loopEnds, ends);
    }

    [Theory]
    [InlineData(0, CTweenLoop.None)]
    [InlineData(float.NaN, CTweenLoop.None)]
    [InlineData(0, CTweenLoop.PingPong)]
    public void Without_a_duration_a_tween_reaches_its_goal_and_ends_a_frame_later_even_while_time_stands(
        float duration, CTweenLoop loop)
    {
        // With the scale at 0 no scaled time passes, so completion cannot depend on elapsed time.
        Clock.Scale = 0;
        var tween = CTween.Do(3, 7, duration, _written.Add).SetLoopType(loop);

        tween.Play();
        Assert.False(tween.IsCompleted);
        _world.Step();

        Assert.True(tween.IsCompleted);
        // The start value 3 must not show up, not even for one frame.
        Assert.All(_written, value => Assert.Equal(7, value));
    }

    [Fact]
    public void The_start_value_is_read_when_the_tween_starts_and_only_unscaled_time_runs_in_a_pause()
    {
        var (scaled, unscaled) = (0f, 0f);
        var both = CTween.Group(
            CTween.Do(() => scaled, value => scaled = value, 10, 1),
            CTween.Do(() => unscaled, value => unscaled = value, 10, 1).SetUnscaledDeltaTime());
        (scaled, unscaled, Clock.Scale) = (4, 4, 0);
        _world.Step();

        both.Play();
        _world.Run(0.5);

        Assert.Equal(4, scaled);
        // Half of the way from 4 to 10 is 7; a start value read when the tween was built would
        // have been 0 and given 5.
        Assert.Equal(7, unscaled, 0.01f);
    }

    /// <summary>
    /// The numbers follow from the usual formulas, for example 1 - 0.5^3 = 0.875 for EaseOutCubic
    /// and (1 - sqrt(1 - 0.6^2)) / 2 = 0.1 for EaseInOutCirc. EaseInOutExpo stops 2^-11 short of 1
    /// at its end.
    /// </summary>
    [Theory]
    [InlineData(CTweenEase.EaseOutCubic, 1, 0.5f, 0.875f)]
    [InlineData(CTweenEase.EaseInOutQuart, 1, 0.75f, 0.96875f)]
    [InlineData(CTweenEase.EaseInOutExpo, 1, 1, 0.9995117f)]
    [InlineData(CTweenEase.EaseInOutCirc, 1, 0.3f, 0.1f)]
    [InlineData(CTweenEase.EaseInOutBounce, 1, 0.25f, 0.1171875f)]
    [InlineData(CTweenEase.EaseOutBack, 1, 0.5f, 1.0876975f)]
    [InlineData(CTweenEase.EaseInOutBack, 1, 0.25f, -0.0996818f)]
    [InlineData(CTweenEase.EaseOutElastic, 1, 0.5f, 1.015625f)]
    [InlineData(CTweenEase.EaseInOutElastic, 0.5f, 0.5f, 0.75f)]
    [InlineData(CTweenEase.EaseInOutElastic, 1, 0.3f, -0.015625f)]
    [InlineData(CTweenEase.EaseInCircOutElastic, 2, 0.7f, 0.984375f)]
    public void Curves_pass_through_known_points(CTweenEase ease, float overshoot, float input, float expected) =>
        Assert.Equal(expected, CTween<float>.GetEasedMethod(ease, overshoot)!(input), 1e-5f);

    [Fact]
    public void Every_ease_has_a_curve_of_its_own_from_0_to_1()
    {
        var curves = Enum.GetValues<CTweenEase>().Select(ease => CTween<float>.GetEasedMethod(ease)!).ToList();

        // Two decimals let the exponential curve pass, which ends at about 0.9995.
        Assert.All(curves, curve => Assert.Equal((0, 1), (MathF.Round(curve(0), 2), MathF.Round(curve(1), 2))));
        // Two inputs tell apart curves that happen to meet at one of them; an ease that shares
        // another's curve fails here.
        Assert.Distinct(curves.Select(curve => (curve(0.3f), curve(0.8f))));
    }

    [Fact]
    public void A_selected_curve_follows_later_changes_of_the_overshoot()
    {
        var tween = CTween.DoValue(2, _written.Add).SetEase(CTweenEase.EaseInBack, 5).SetOvershoot(1);
        tween.SetEase(CTweenEase.EaseInBack, 9).SetProgress(0.5f);

        tween.Step();

        // This is 2.70158 * 0.5^3 - 1.70158 * 0.5^2, the curve for an overshoot of 1. Neither the
        // 5 nor the 9 counts: choosing the same ease again keeps the overshoot set in between.
        Assert.Equal(-0.0876975f, _written[0], 1e-5f);
    }

    [Fact]
    public void An_angle_turns_the_short_way_and_can_derive_its_duration()
    {
        var tween = new CTweenAngle(() => 350, _written.Add, 80, float.NaN).SetDeltaTime(() => 0.125f);

        RunOut(tween);

        // From 350 the short way to 80 is 90 degrees up, through 360 to 440. Steps of 45 per 0.125
        // seconds mean a derived duration of 0.25, and the last write is the goal as given, 80 and
        // not 440.
        Assert.Equal([350, 395, 440, 80], _written);
    }

    /// <summary>
    /// The last two curves are straight lines, where the usual closed formula for the length
    /// degenerates: with the control point in the middle its squared term vanishes, 0 - 2 * 2 + 4 =
    /// 0.
    /// </summary>
    [Theory]
    [InlineData(1, 3, 4, 0)]
    [InlineData(2, 0, 4, 0)]
    [InlineData(1, 0, 4, 0)]
    public void The_exact_length_of_a_curve_agrees_with_its_chords(float controlX, float controlY, float goalX, float goalY)
    {
        var curve = new CTweenBezier3(_ => { }, () => Vector3.Zero, new(controlX, controlY, 0), new(goalX, goalY, 0), 1);
        curve.Step();

        Assert.Equal(curve.InterpolatedLength, curve.Length, 0.03);
    }

    [Fact]
    public void The_wall_clock_countdown_takes_a_suspension_off_in_one_tick()
    {
        var timer = new CTween.RealTimer(12, 1);
        timer.OnTimerTick += _written.Add;
        timer.Step();

        foreach (var seconds in (double[])[0.5, 0.5, 9.5, 1])
        {
            _world.UtcNow += TimeSpan.FromSeconds(seconds);
            timer.Step();
        }

        // The half second shows no tick, and the jump of 9.5 gives one tick, from 11 to 1.5,
        // instead of nine. The steps add up to 11.5 of 12 seconds; the 0.5 left is less than the
        // interval of 1, is written twice and ends the timer.
        Assert.Equal([12, 11, 1.5f, 0.5f, 0.5f], _written);
        Assert.True(timer.IsCompleted);
    }

    [Fact]
    public void The_stopwatch_and_the_watchdog_end_on_time_at_any_time_scale()
    {
        Clock.Scale = 0;
        CTween[] timers = [new CTween.RealStopwatch(1, 3), new CTween.WatchdogTimer(Clock.Now.AddSeconds(2.5), 1)];
        CTween.Group(timers).Play();

        _world.Run(2.9);
        // The watchdog is still running although its moment, 2.5, has passed: with an interval of
        // 1 it ends at the third second, together with the stopwatch.
        Assert.All(timers, timer => Assert.False(timer.IsCompleted));
        _world.Run(0.3);
        Assert.All(timers, timer => Assert.True(timer.IsCompleted));
    }

    /// <summary>
    /// Counts on the tween ending by itself. Its callers set a fixed delta, so the number of
    /// frames, not their length, decides what is written.
    /// </summary>
    private void RunOut(CTween tween)
    {
        tween.Play();
        _world.RunUntil(() => tween.IsCompleted);
    }
}
