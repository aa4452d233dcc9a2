namespace Casavel.Engine;

/// <summary>
/// A change spread over time. It plays by itself from the moment it is made, unless it is put into a sequence,
/// and it dies when it completes, when it is killed, or with its target.
/// </summary>
public abstract partial class Tween
{
    /// <summary>A repeat count without end.</summary>
    public const int Forever = -1;

    private int _pass = -1;
    private bool _isKilled;
    private bool _isComplete;

    private protected Tween(Ease ease)
    {
        Ease = ease;
        Player.Add(this);
    }

    public bool IsAlive => !_isKilled && !_isComplete;

    /// <summary>The object that this tween moves, if it names one.</summary>
    public object? Target { get; internal set; }

    /// <summary>The length of one pass in seconds, without the delay.</summary>
    public float Duration { get; private protected set; }

    internal Ease Ease { get; set; }
    internal float Delay { get; set; }
    internal int Passes { get; set; } = 1;
    internal bool IsUnscaled { get; set; }
    internal bool IsNested { get; set; }
    internal Action? Started { get; set; }
    internal Action? Done { get; set; }

    /// <summary>Seconds since it was made. A double, because an endless tween outlasts a float's precision.</summary>
    internal double Age { get; set; }

    /// <summary>From being made to completing; an endless tween counts one pass.</summary>
    internal float Span => Delay + Duration * Math.Max(1, Passes);

    private static TweenPlayer Player => Runtime.Module<TweenPlayer>();

    /// <summary>Ends the tween where it is, with no callback, unless it is to <paramref name="complete"/> first.</summary>
    public void Kill(bool complete = false)
    {
        if (complete)
            RunTo(Span);
        _isKilled = true;
    }

    /// <summary>Brings the tween to the given age, which only ever grows until <see cref="Rewind"/>.</summary>
    internal void RunTo(double age)
    {
        if (Target is EngineObject target && !target.Exists())
            _isKilled = true;
        if (!IsAlive || age < Delay)
            return;

        if (_pass < 0)
        {
            _pass = 0;
            Begin();
            Guard.Run(Started);
        }

        var isOver = Passes != Forever && age >= Span;
        var passesRun = isOver || Duration <= 0 ? Math.Max(1, Passes) : (age - Delay) / Duration;
        var pass = isOver ? Passes - 1 : (int)passesRun;
        if (IsAlive && pass > _pass)
        {
            _pass = pass;
            NextPass();
        }

        if (IsAlive)
            Show((float)(passesRun - pass), pass);
        if (IsAlive && isOver)
        {
            _isComplete = true;
            Guard.Run(Done);
        }
    }

    /// <summary>Readies a nested tween for its sequence's next pass. One that was killed stays dead.</summary>
    internal virtual void Rewind()
    {
        _pass = -1;
        _isComplete = false;
    }

    internal virtual bool Moves(object target) => IsAlive && ReferenceEquals(Target, target);

    internal virtual void KillIfMoving(object target)
    {
        if (ReferenceEquals(Target, target))
            _isKilled = true;
    }

    /// <summary>Runs when the delay is over.</summary>
    private protected virtual void Begin()
    {
    }

    private protected virtual void NextPass()
    {
    }

    private protected abstract void Show(float progress, int pass);
}
