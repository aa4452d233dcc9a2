namespace RoutineTween;

/// <summary>Runs tweens side by side, until the last of them has ended.</summary>
public class CTweenGroup(params IEnumerable<CTween> tweens) : CTweenComposite<CTween>(tweens)
{
    public static CTweenGroup operator +(CTweenGroup group, CTween tween) => group.Join(tween);

    public static CTweenGroup operator +(CTweenGroup group, IEnumerable<CTween> tweens) => group.Join(tweens);

    public CTweenGroup Join(CTween tween)
    {
        Children.Add(tween);
        return this;
    }

    public CTweenGroup Join(params IEnumerable<CTween> tweens)
    {
        Children.AddRange(tweens);
        return this;
    }

    /// <summary>Takes only the other group's children: its own handlers will not run.</summary>
    public CTweenGroup Join(CTweenGroup group) => Join(group.Children);

    public CTweenGroup JoinCallback(Action? handler) => Join(Action(handler));

    public override float Duration() => Children.Aggregate(0f, (longest, child) => MathF.Max(longest, child.Duration()));

    protected override bool Validate()
    {
        var isRunning = false;
        foreach (var child in Children)
            isRunning |= child.Step();
        return isRunning;
    }
}
