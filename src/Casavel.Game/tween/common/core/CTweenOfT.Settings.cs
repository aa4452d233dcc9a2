namespace RoutineTween;

public abstract partial class CTween<T>
{
    public CTweenEase EaseType
    {
        get => m_EaseType;
        set => SetEase(value);
    }

    /// <summary>Without a count, the tween loops until it is destroyed.</summary>
    public CTween<T> SetLoopType(CTweenLoop loop, float? loopCount = null)
    {
        LoopType = loop;
        LoopCount = loopCount;
        return this;
    }

    public CTween<T> SetOnLoopComplete(Action<int>? onComplete)
    {
        OnLoopComplete = onComplete;
        return this;
    }

    public CTween<T> AddListenerOnLoopComplete(Action<int>? onComplete) => SetOnLoopComplete(OnLoopComplete + onComplete);

    public CTween<T> RemoveAllListenersOnLoopComplete() => SetOnLoopComplete(null);

    public CTween<T> SetOvershoot(float overshoot)
    {
        Overshoot = overshoot;
        return this;
    }

    public CTween<T> SetPeriod(float period)
    {
        Period = period;
        return this;
    }

    /// <summary>Selecting the ease that is already selected changes nothing, not even the overshoot or the period.</summary>
    public CTween<T> SetEase(CTweenEase ease, float? overshoot = null, float? period = null)
    {
        if (ease == m_EaseType)
            return this;

        Overshoot = overshoot ?? Overshoot;
        Period = period ?? Period;
        m_EaseType = ease;
        EaseMethod = BindCurve(ease, () => Overshoot, () => Period) ?? EaseMethod;
        return this;
    }

    public CTween<T> SetEase(Curve curve)
    {
        ArgumentNullException.ThrowIfNull(curve);
        EaseMethod = val => EaseCurve(val, curve, Overshoot);
        return this;
    }

    public CTween<T> SetDeltaTime(Func<float> deltaTime)
    {
        DeltaTime = deltaTime;
        return this;
    }

    /// <summary>Keeps the tween running while the game's time scale is 0.</summary>
    public CTween<T> SetUnscaledDeltaTime() => SetDeltaTime(UnscaledTime);
}
