namespace RoutineTween;

/// <summary>Runs steps one after another, each a group. Appending opens a new step; joining adds to the last one.</summary>
public class CTweenSequence() : CTweenComposite<CTweenGroup>([])
{
    public CTweenSequence AppendGroup(CTweenGroup group)
    {
        Children.Add(group);
        return this;
    }

    public CTweenSequence AppendGroup(params IEnumerable<CTween> tweens) => AppendGroup(Group(tweens));

    public CTweenSequence Append(CTween tween) => AppendGroup(Group(tween));

    /// <summary>Opens one step for each tween.</summary>
    public CTweenSequence Append(params IEnumerable<CTween> tweens)
    {
        foreach (var tween in tweens)
            Append(tween);
        return this;
    }

    public CTweenSequence AppendCallback(Action? handler) => Append(Action(handler));

    /// <summary>The group keeps its own handlers only when it becomes the first step.</summary>
    public CTweenSequence JoinGroup(CTweenGroup group)
    {
        if (Count == 0)
            return AppendGroup(group);

        Children[^1].Join(group);
        return this;
    }

    public CTweenSequence JoinGroup(params IEnumerable<CTween> tweens) => JoinGroup(Group(tweens));

    public CTweenSequence Join(CTween tween)
    {
        if (Count == 0)
            return Append(tween);

        Children[^1].Join(tween);
        return this;
    }

    public CTweenSequence Join(params IEnumerable<CTween> tweens)
    {
        foreach (var tween in tweens)
            Join(tween);
        return this;
    }

    public CTweenSequence JoinCallback(Action? handler) => Join(Action(handler));

    /// <summary>Adds a start handler to the last step, if there is one.</summary>
    public CTweenSequence SetOnGroupStart(Action? handler)
    {
        Children.LastOrDefault()?.AddListenerOnStart(handler);
        return this;
    }

    /// <summary>Adds a completion handler to the last step, if there is one.</summary>
    public CTweenSequence SetOnGroupComplete(Action? handler)
    {
        Children.LastOrDefault()?.AddListenerOnComplete(handler);
        return this;
    }

    internal CTweenSequence Insert(float time, CTween tween) =>
        throw new NotImplementedException("A sequence has steps, not a timeline to insert into.");

    protected override bool Validate() => StepInTurn();
}
