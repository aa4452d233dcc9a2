namespace Casavel.Engine;

/// <summary>Moves one value to a goal, from whatever it is when the delay is over. Eases out unless told otherwise.</summary>
public sealed class ValueTween<T> : Tween where T : struct
{
    private readonly Func<T> _get;
    private readonly Action<T> _set;
    private readonly Func<T, T, float, T> _blend;
    private readonly T _to;
    private T? _from;
    private bool _goesBackAndForth;

    internal ValueTween(Func<T> get, Action<T> set, T to, float seconds, Func<T, T, float, T> blend) : base(Ease.OutQuad)
    {
        (_get, _set, _to, _blend) = (get, set, to, blend);
        Duration = seconds > 0 ? seconds : 0;
    }

    /// <summary>Starts from this value, which is applied at once even when the tween is delayed.</summary>
    public ValueTween<T> From(T value)
    {
        _from = value;
        _set(value);
        return this;
    }

    /// <summary>With <paramref name="backAndForth"/>, every second pass retraces the one before.</summary>
    public ValueTween<T> Repeat(int passes, bool backAndForth)
    {
        _goesBackAndForth = backAndForth;
        return this.Repeat(passes);
    }

    private protected override void Begin() => _from ??= _get();

    private protected override void Show(float progress, int pass)
    {
        if (_goesBackAndForth && pass % 2 == 1)
            progress = 1 - progress;
        _set(progress >= 1 ? _to : _blend(_from!.Value, _to, Ease.Apply(progress)));
    }
}
