/*
 * Supplies ValueCounter with float arithmetic and takes Clock.Delta as the size of a step, so the
 * last step can overshoot: with 4.99 of 5 seconds passed, a step of 0.02 leaves about -0.01.
 */
namespace GameCore;

/// <summary>Counts seconds of game time, so it is stepped once a frame.</summary>
public class TimeCounter(
    float value_limit,
    CountCompleteCallback? no_turns_callback = null,
    EventHandler<TimeCounter.CounterValueArgs>? on_count_changed = null,
    EventHandler<TimeCounter.CounterValueArgs>? on_expand_value_count = null)
    : ValueCounter<float>(value_limit, no_turns_callback, on_count_changed, on_expand_value_count)
{
    protected override float GetUnitValue() => Clock.Delta;

    protected override float Combine(float a, float b) => a + b;

    protected override float Subtract(float a, float b) => a - b;

    protected override int Comparison(float a, float b) => a.CompareTo(b);
}
