namespace Casavel.Engine;

/// <summary>Tweens and callbacks on one time line. Where two write the same value, the one that started later wins.</summary>
public sealed class TweenSequence : Tween
{
    /// <summary>In order of the moment each begins to act, so that one long frame does what many short ones would.</summary>
    private readonly List<Step> _steps = [];

    private float _lastAppendedAt;

    internal TweenSequence() : base(Ease.Linear)
    {
    }

    /// <summary>Starts the tween when everything added so far has ended.</summary>
    public TweenSequence Append(Tween tween)
    {
        _lastAppendedAt = Duration;
        return Join(tween);
    }

    /// <summary>Starts the tween together with the one last appended.</summary>
    public TweenSequence Join(Tween tween) => Insert(_lastAppendedAt, tween);

    public TweenSequence Insert(float atSeconds, Tween tween)
    {
        tween.IsNested = true;
        var step = new Step(atSeconds, tween);
        _steps.Insert(_steps.FindLastIndex(earlier => earlier.Begins <= step.Begins) + 1, step);
        Duration = MathF.Max(Duration, step.Ends);
        return this;
    }

    /// <summary>Calls back when everything added so far has ended.</summary>
    public TweenSequence Call(Action callback) => Append(Sequence().WhenDone(callback));

    public TweenSequence CallAt(float atSeconds, Action callback) => Insert(atSeconds, Sequence().WhenDone(callback));

    internal override void Rewind()
    {
        base.Rewind();
        RewindSteps();
    }

    internal override bool Moves(object target)
    {
        foreach (var step in _steps)
        {
            if (IsAlive && step.Tween.Moves(target))
                return true;
        }

        return base.Moves(target);
    }

    internal override void KillIfMoving(object target)
    {
        base.KillIfMoving(target);
        foreach (var step in _steps)
            step.Tween.KillIfMoving(target);
    }

    private protected override void NextPass()
    {
        Show(1, 0);
        RewindSteps();
    }

    private protected override void Show(float progress, int pass)
    {
        var now = progress >= 1 ? Duration : Duration * Ease.Apply(progress);
        for (var i = 0; i < _steps.Count && IsAlive && _steps[i].Begins <= now; i++)
        {
            // Subtracting could leave a tween that is over a rounding error short of its end.
            var (at, tween) = _steps[i];
            tween.RunTo(now >= _steps[i].Ends && tween.Passes != Forever ? tween.Span : now - at);
        }
    }

    private void RewindSteps()
    {
        foreach (var step in _steps)
            step.Tween.Rewind();
    }

    private readonly record struct Step(float At, Tween Tween)
    {
        public float Begins => At + Tween.Delay;
        public float Ends => At + Tween.Span;
    }
}
