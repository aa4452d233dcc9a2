using System.Collections;

namespace VxPlugins.Tweens;

// The views of this library can start themselves, and leave their target at the goal when they are destroyed.
public abstract partial class CTweenView<T>
{
    [Content] protected float Delay;
    [Content] protected bool m_PlayFromStart;

    public void Pause() => CurrentTween.Pause();

    public void DestroyTween() => CurrentTween.Destroy(complete: true);

    public void ResetTween() => CurrentTween.Reset();

    /// <summary>The game time to wait before an automatic start.</summary>
    protected virtual float GetDelay() => Delay;

    protected override void WhenStarted()
    {
        if (m_PlayFromStart)
            StartRoutine(PlayAfterDelay());
    }

    protected override void WhenDestroyed() => DestroyTween();

    partial void Adopt(CTween tween)
    {
        if (Entity.Scene?.Index == -1)
            tween.SetDontDestoryOnLoad();
    }

    private IEnumerator PlayAfterDelay()
    {
        yield return Wait.Seconds(GetDelay());
        Play();
    }
}
