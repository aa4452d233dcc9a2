namespace RoutineTween;

/// <summary>A motion described in a scene. It builds its tween on first demand, and again once that one has run out.</summary>
public abstract partial class CTweenView<T> : Component where T : struct
{
    [Content] protected float Time = 1;
    [Content] protected CTweenEase Ease;

    /// <summary>A looping view has no loop count: its tween runs until it is destroyed.</summary>
    [Content] protected CTweenLoop Loop;

    private Guid ID;

    public CTween CurrentTween
    {
        get
        {
            if (CTween.GetTween(ID, out var tween))
                return tween;

            tween = GetTween().SetEase(Ease).SetLoopType(Loop).SetDestroyOnComplete(true);
            ID = tween.ID;
            Adopt(tween);
            return tween;
        }
    }

    /// <summary>
    /// A new unplayed tween, without the view's ease and loop. A time that is absent or 0 means the view's own.
    /// </summary>
    public abstract CTween<T> GetTween(float? time = null);

    public void Play() => CurrentTween.Play();

    protected float DurationFor(float? time) => time is { } given && !given.NearTo(0) ? given : Time;

    partial void Adopt(CTween tween);
}
