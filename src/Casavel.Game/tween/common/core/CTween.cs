using System.Collections;

namespace RoutineTween;

/// <summary>
/// The base of every tween and timed action: built first, composed with others, and only then played. A tween is itself
/// the routine that runs it, so another routine can yield an unplayed one to run it to its end.
/// </summary>
public abstract partial class CTween : IEnumerator
{
    private protected static readonly Action DoNothing = () => { };

    /// <summary>Raised once, in the first step.</summary>
    public Action? OnStart = DoNothing;

    /// <summary>Raised once, when the tween ends or is destroyed with completion.</summary>
    public Action? OnComplete = DoNothing;

    private readonly List<CTween> Adjacents = [];
    private bool DestroyOnComplete;
    private bool _Began;
    private bool _Ended;

    protected CTween() => Register();

    public Guid ID { get; } = Guid.NewGuid();
    public bool IsCompleted { get; protected set; }
    public bool IsTweening { get; protected set; }
    public bool IsDestroyed { get; protected set; }
    public bool IsPaused { get; private set; }

    object? IEnumerator.Current => null;

    /// <summary>The length in seconds; NaN when there is none.</summary>
    public virtual float Duration() => float.NaN;

    /// <summary>Runs the first step before it returns, or resumes a paused tween from the next frame.</summary>
    public void Play()
    {
        if (IsTweening)
            return;

        if (Owner is not { } owner)
        {
            Complain("Tween is destroyed!");
            return;
        }

        IsTweening = true;
        if (IsPaused)
            IsPaused = false;
        else
            RunOn(owner);
    }

    public void Pause()
    {
        IsTweening = false;
        IsPaused = true;
    }

    /// <summary>Lets the tween run again, unless it is destroyed.</summary>
    public virtual void Reset()
    {
        _Began = false;
        _Ended = false;
        IsCompleted = false;
        IsTweening = false;
        IsPaused = false;
    }

    /// <summary>Ends the tween for good: with <paramref name="complete"/> as if it had run out, else where it is.</summary>
    public virtual void Destroy(bool complete = true)
    {
        if (IsDestroyed)
            return;

        IsDestroyed = true;
        if (complete && !IsCompleted)
        {
            IsCompleted = true;
            End();
        }

        Release();
    }

    /// <summary>One frame of the tween; false once it has ended.</summary>
    public bool Step()
    {
        Register();
        if (IsPaused)
            return true;

        if (!_Began)
        {
            _Began = true;
            Start();
            OnStart?.Invoke();
            IsTweening = true;
        }

        if (IsCompleted)
            return false;

        if (Validate())
        {
            foreach (var adjacent in Adjacents)
                adjacent.Step();
            return true;
        }

        End();
        IsCompleted = true;
        IsTweening = false;
        if (DestroyOnComplete)
            Destroy(false);
        return false;
    }

    bool IEnumerator.MoveNext() => Step();

    /// <summary>Runs in the first step, before <see cref="OnStart"/> and the first <see cref="Validate"/>.</summary>
    protected virtual void Start()
    {
    }

    /// <summary>One frame of work; false ends the tween in this same step.</summary>
    protected abstract bool Validate();

    /// <summary>Runs at the end, before <see cref="OnComplete"/>.</summary>
    protected virtual void Complete()
    {
    }

    private void End()
    {
        // A handler often destroys the very tween that it runs in, which must not end it a second time.
        if (_Ended)
            return;

        _Ended = true;
        Complete();
        OnComplete?.Invoke();
    }
}
