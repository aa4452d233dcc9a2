namespace GameCore;

public delegate void CountCompleteCallback();

/// <summary>A counter, for those who do not know what it counts in.</summary>
public interface ICounter
{
    /// <summary>One step; false when it has just told a listener that the limit is reached.</summary>
    bool MoveNext();

    bool GetCountCompleteCondition();

    bool GetCountStartCondition();

    object GetCountLeft();

    object GetCountPassed();

    /// <exception cref="InvalidCastException">The value is not of the type that the counter counts in.</exception>
    void ExpandCountLimit(object extra_count);
}

public interface ICounter<T>
{
    T GetValueLeft();

    T GetValuePassed();

    void ExpandValueLimit(T extra_count);
}

public class CounterEventArgs<T>(T value) : EventArgs
{
    public T Value { get; } = value;
}
