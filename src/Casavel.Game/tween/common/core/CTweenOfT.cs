namespace RoutineTween;

/// <summary>
/// Drives one value from what its getter reads when the tween starts to a goal. A step writes the value first and
/// advances the timer afterwards, so the first step writes the start value. A tween without a positive duration writes
/// its goal at once and ends one frame later, whatever the time scale.
/// </summary>
public abstract partial class CTween<T> : CTween where T : struct
{
    private static readonly Func<float> ScaledTime = () => Clock.Delta;
    private static readonly Func<float> UnscaledTime = () => Clock.UnscaledDelta;

    protected CTweenLoop LoopType;

    /// <summary>The number of passes after which a looping tween ends; null for never.</summary>
    protected float? LoopCount;

    protected float CurrentLoop;

    /// <summary>Raised at the end of each pass of a looping tween, with the index of that pass.</summary>
    public Action<int>? OnLoopComplete = _ => { };

    protected CTweenEase m_EaseType;
    public float Overshoot = 1;
    public float Period = 0.3f;
    protected Func<T> Getter;
    protected Action<T> Setter;
    public readonly T GoalValue;
    public T StartValue;
    protected float m_Duration;
    protected float Timer;
    protected Func<float> DeltaTime = ScaledTime;

    /// <summary>Raised at every step with <see cref="NormilizedProgress"/>, before the value is written.</summary>
    public Action<float>? OnProgress = _ => { };

    protected EaseTypeAction EaseMethod = Linear;

    private bool _hasStepped;

    public CTween() : this(() => default, _ => { }, default, 1)
    {
    }

    public CTween(Func<T> getter, Action<T> setter, T value, float duration)
    {
        Getter = getter;
        Setter = setter;
        GoalValue = value;
        m_Duration = duration;
    }

    /// <summary>The input of the easing curve at the latest step, from 0 to 1.</summary>
    public float NormilizedProgress { get; protected set; }

    /// <summary>The passes run at the latest step: 2.5 is the middle of the third.</summary>
    public float Progress { get; protected set; }

    private bool IsInstant => m_Duration <= 0 || float.IsNaN(m_Duration);

    public override float Duration() => m_Duration;

    /// <summary>Moves the timer to <paramref name="value"/> passes; the next step writes the value for it.</summary>
    public void SetProgress(float value) => Timer = float.IsNaN(Duration()) ? 0 : Duration() * value;

    /// <summary>Rewinds the timer. The count of finished loops stays.</summary>
    public override void Reset()
    {
        base.Reset();
        Timer = 0;
        _hasStepped = false;
    }

    /// <summary>The value for a curve input from 0 to 1; implementations apply <see cref="EaseMethod"/>.</summary>
    protected abstract T CurrentValue(float percent);

    protected override void Start()
    {
        DeltaTime ??= ScaledTime;
        StartValue = Getter();
    }

    protected override bool Validate()
    {
        Progress = IsInstant ? 1 : Timer / m_Duration;
        NormilizedProgress = IsInstant ? 1 : LoopProgress(Progress);
        OnProgress?.Invoke(NormilizedProgress);
        Setter(CurrentValue(NormilizedProgress));

        if (IsInstant ? _hasStepped : HasEnded())
            return false;

        _hasStepped = true;
        Timer += DeltaTime();
        return true;
    }

    protected override void Complete() => Setter(LoopCount == null || IsInstant ? GoalValue : CurrentValue(LoopProgress(1)));

    protected float LoopProgress(float progress) => LoopType switch
    {
        CTweenLoop.Clamp => Math.Clamp(progress - CurrentLoop, 0, 1),
        CTweenLoop.PingPong => 1 - MathF.Abs(2 * (progress - MathF.Floor(progress)) - 1),
        _ => Math.Clamp(progress, 0, 1),
    };

    /// <summary>Counts at most one loop end a step, and says whether the tween is over.</summary>
    private bool HasEnded()
    {
        if (LoopType == CTweenLoop.None)
            return Progress >= 1;

        if (Progress - CurrentLoop >= 1)
        {
            CurrentLoop++;
            OnLoopComplete?.Invoke((int)CurrentLoop - 1);

            // A listener may end an endless tween by switching its looping off.
            if (LoopType == CTweenLoop.None)
                return true;
        }

        return Progress >= LoopCount;
    }
}
