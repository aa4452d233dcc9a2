/*
 * Supplies ValueCounter with int arithmetic and a step of 1, so a limit of 5 is reached by the
 * fifth MoveNext.
 */
namespace GameCore;

/// <summary>Counts turns, one a step.</summary>
public class TurnCounter(
    int value_limit,
    CountCompleteCallback? no_turns_callback = null,
    EventHandler<TurnCounter.CounterValueArgs>? on_count_changed = null,
    EventHandler<TurnCounter.CounterValueArgs>? on_expand_value_count = null)
    : ValueCounter<int>(value_limit, no_turns_callback, on_count_changed, on_expand_value_count)
{
    protected override int GetUnitValue() => 1;

    protected override int Combine(int a, int b) => a + b;

    protected override int Subtract(int a, int b) => a - b;

    /// <summary>
    /// Limit 5 against 3 passed gives 2, which is positive: not complete yet.
    /// </summary>
    protected override int Comparison(int a, int b) => a - b;
}
