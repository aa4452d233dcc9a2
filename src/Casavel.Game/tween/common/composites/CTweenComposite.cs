namespace RoutineTween;

/// <summary>A tween that steps other tweens, which need no host of their own. They may be added only between steps.</summary>
public abstract class CTweenComposite<TChild>(IEnumerable<TChild> children) : CTween where TChild : CTween
{
    private protected readonly List<TChild> Children = [.. children];

    public int Count => Children.Count;

    internal override IEnumerable<CTween> Dependants => base.Dependants.Concat(Children);

    /// <summary>NaN when any child has no defined length.</summary>
    public override float Duration() => Children.Sum(child => child.Duration());

    public override void Reset()
    {
        base.Reset();
        foreach (var child in Children)
            child.Reset();
    }

    /// <summary>Destroys the children first, in order, so with completion their pending handlers run before its own.</summary>
    public override void Destroy(bool complete = true)
    {
        foreach (var child in Children)
            child.Destroy(complete);
        base.Destroy(complete);
    }

    /// <summary>Steps the children up to the first that is still running, so one starts in the frame the last ended.</summary>
    private protected bool StepInTurn()
    {
        foreach (var child in Children)
        {
            if (child.Step())
                return true;
        }

        return false;
    }
}
