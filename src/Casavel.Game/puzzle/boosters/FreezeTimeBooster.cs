/*
 * Stops the level's Timer and plays it again after a delay. A click and ActivateBonus both reach
 * TryStart, which sets isFreezing, stops the timer and starts RevertTimer; that routine undoes all
 * this before it raises OnRevertTimer and calls back.
 */
using System.Collections;
using Plugins;

namespace Casavel.Puzzle;

/// <summary>Stops the countdown for ten seconds of game time.</summary>
public sealed class FreezeTimeBooster : BaseBooster, IClickListener
{
    private const float FreezeSeconds = 10;

    [Content] private LevelAnalyticsInfo m_AnalyticsInfo = null!;
    [Content] private Entity m_Effect = null!;

    private Routine? revertRoutine;
    private bool isFreezing;

    public event Action OnFreezeTimer = () => { };

    public event Action OnRevertTimer = () => { };

    public void WhenClicked(PointerEvent pointer)
    {
        // The timer is looked for before Tap, so in a level without a countdown Tap is not called
        // at all.
        if (!isFreezing && Scenes.Find<Timer>() != null)
            Tap(() => TryStart(null));
    }

    /// <summary>Never calls back when a freeze is running already or the level has no countdown.</summary>
    public override void ActivateBonus(Action? completeCallback) => TryStart(completeCallback);

    public IEnumerator RevertTimer(float delay, Timer timer, Action? completeCallback)
    {
        m_Effect.SetActive(true);
        yield return Wait.Seconds(delay);

        // The flag and the handle are cleared before the event and the callback, so either may
        // begin a new freeze without its handle being wiped.
        m_Effect.SetActive(false);
        isFreezing = false;
        // Play waits a whole period before the first tick, so the part of a tick that had passed
        // when the freeze began is waited again.
        timer.Play();
        revertRoutine = null;
        OnRevertTimer();
        completeCallback?.Invoke();
    }

    protected override void WhenDestroyed()
    {
        base.WhenDestroyed();
        StopRoutine(revertRoutine);
        revertRoutine = null;
    }

    private bool TryStart(Action? completeCallback)
    {
        if (isFreezing)
            return false;

        m_AnalyticsInfo.SetParam(UseParameter, true);
        if (Scenes.Find<Timer>() is not { } timer)
            return false;

        isFreezing = true;
        timer.Stop();
        revertRoutine = StartRoutine(RevertTimer(FreezeSeconds, timer, completeCallback));
        OnFreezeTimer();
        return true;
    }
}
