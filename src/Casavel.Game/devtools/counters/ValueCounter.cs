/*
 * Keeps the amount passed and the limit, and derives the rest from them through the arithmetic
 * that a subclass supplies. MoveNext adds one unit, raises the change event, then tests the limit
 * and tells the completion listener. The untyped ICounter members box and unbox around the typed
 * ones, so overriding a typed member changes both views.
 */
namespace GameCore;

/// <summary>Counts one unit a step towards a limit, and on past it. Its events carry the value that is left.</summary>
public abstract class ValueCounter<T> : ICounter, ICounter<T> where T : struct
{
    private T m_ValuePassed;
    private T m_ValueLimit;

    protected ValueCounter(
        T value_limit,
        CountCompleteCallback? no_turns_callback,
        EventHandler<CounterValueArgs>? on_count_changed,
        EventHandler<CounterValueArgs>? on_expand_value_count)
    {
        m_ValueLimit = value_limit;
        OnCountCompleted = no_turns_callback;
        OnCounterValueChange = on_count_changed;
        OnExpandValueCount = on_expand_value_count;
    }

    /// <summary>Raised by every step that ends at the limit or beyond.</summary>
    public event CountCompleteCallback? OnCountCompleted;

    public event EventHandler<CounterValueArgs>? OnCounterValueChange;
    public event EventHandler<CounterValueArgs>? OnExpandValueCount;

    /// <summary>
    /// Goes negative past the limit: limit 5 with 6 passed gives -1 for an int counter.
    /// </summary>
    public virtual T GetValueLeft() => Subtract(m_ValueLimit, m_ValuePassed);

    public virtual T GetValuePassed() => m_ValuePassed;

    public virtual void ExpandValueLimit(T extra_count)
    {
        // Passed units are kept, so a finished counter can become unfinished again: 5 of 5
        // expanded by 3 leaves 3.
        m_ValueLimit = Combine(m_ValueLimit, extra_count);
        OnExpandCountLimit(new CounterValueArgs(GetValueLeft()));
    }

    public virtual bool GetCountCompleteCondition() => Comparison(m_ValueLimit, m_ValuePassed) <= 0;

    public virtual bool GetCountStartCondition() => Comparison(m_ValuePassed, GetZeroValue()) > 0;

    public virtual object GetCountLeft() => GetValueLeft();

    public virtual object GetCountPassed() => GetValuePassed();

    /// <summary>
    /// Unboxing does not convert: a boxed int given to a float counter throws.
    /// </summary>
    public virtual void ExpandCountLimit(object extra_count) => ExpandValueLimit((T)extra_count);

    public virtual bool MoveNext()
    {
        m_ValuePassed = Combine(m_ValuePassed, GetUnitValue());
        // Raised before the limit is tested, so a handler that expands the limit here can still
        // prevent completion in this step.
        OnCountChanged(new CounterValueArgs(GetValueLeft()));
        // With no completion listener the result is true even at the limit, so a loop that relies
        // on it would not end there.
        if (!GetCountCompleteCondition() || OnCountCompleted == null)
            return true;

        OnCountCompleted();
        return false;
    }

    public void OnCountChanged(CounterValueArgs args) => OnCounterValueChange?.Invoke(this, args);

    public void OnCountChanged(CounterEventArgs<object> args) => OnCountChanged(new CounterValueArgs((T)args.Value));

    public void OnExpandCountLimit(CounterValueArgs args) => OnExpandValueCount?.Invoke(this, args);

    public void OnExpandCountLimit(CounterEventArgs<object> args) => OnExpandCountLimit(new CounterValueArgs((T)args.Value));

    /// <summary>The amount of one step.</summary>
    protected abstract T GetUnitValue();

    protected virtual T GetZeroValue() => default;

    protected abstract T Combine(T a, T b);

    protected abstract T Subtract(T a, T b);

    /// <summary>Negative, zero or positive as <paramref name="a"/> is below, equal to or above <paramref name="b"/>.</summary>
    protected abstract int Comparison(T a, T b);

    public class CounterValueArgs(T value) : CounterEventArgs<T>(value);
}
