namespace RoutineTween;

/// <summary>Runs tweens one after another.</summary>
public class CTweenQueue(params IEnumerable<CTween> tweens) : CTweenComposite<CTween>(tweens)
{
    /// <summary>Raised at every step, before any child is stepped.</summary>
    public Action? OnProgress = DoNothing;

    public static CTweenQueue operator +(CTweenQueue queue, CTween tween) => queue.Append(tween);

    public static CTweenQueue operator +(CTweenQueue queue, IEnumerable<CTween> tweens) => queue.Append(tweens);

    public CTweenQueue Append(CTween tween)
    {
        Children.Add(tween);
        return this;
    }

    /// <summary>Calls the getter now, not when the queue reaches this place.</summary>
    public CTweenQueue Append(Func<CTween> getter) => Append(getter());

    public CTweenQueue Append(params IEnumerable<CTween> tweens)
    {
        Children.AddRange(tweens);
        return this;
    }

    public CTweenQueue AppendCallback(Action? handler) => Append(Action(handler));

    public CTweenQueue AppendInterval(float duration) => Append(Interval(duration));

    protected override bool Validate()
    {
        OnProgress?.Invoke();
        return StepInTurn();
    }
}
