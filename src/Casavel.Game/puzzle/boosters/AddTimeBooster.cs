/*
 * Shows a bonus minute being added to the level's timer. ActivateBonus plays the sound and runs
 * the clock's flight, then CountUp hides the clock and runs the label upwards. The timer itself
 * changes only when that count ends, just before the caller is called back.
 */
using Sonvex;

namespace Casavel.Puzzle;

/// <summary>Before play, a clock flies into the countdown and adds a minute to it.</summary>
public sealed class AddTimeBooster : BaseBooster
{
    private const float BonusSeconds = 60;

    [Content] private TextGraphic timerText = null!;
    [Content] private Transform targetPosition = null!;
    [Content] private Transform clock = null!;
    [Content] private SoundController? m_ActivateSound;

    public override void ActivateBonus(Action? completeCallback)
    {
        m_ActivateSound?.PlayOneShot();
        if (Scenes.Find<Timer>() is not { } timer)
        {
            // With no timer there is nothing to add, but the caller must still be told that the
            // effect is over.
            completeCallback?.Invoke();
            return;
        }

        var shape = targetPosition.LocalScale;
        Tween.Sequence()
            .Append(clock.TweenScale(2, 0.7f).Eased(Ease.OutBack))
            .Append(clock.TweenScale(1.5f, 0.7f).Eased(Ease.InBack))
            .Append(clock.TweenPosition(targetPosition.Position, 1).Eased(Ease.Linear))
            .Join(clock.TweenScale(0.8f, 1).Eased(Ease.OutBack))
            .Call(() => CountUp(timer, completeCallback))
            .Append(targetPosition.TweenScale(shape with { Y = 0.8f }, 0.3f))
            .Append(targetPosition.TweenScale(shape with { Y = 1 }, 0.3f))
            .For(this);
    }

    private void CountUp(Timer timer, Action? completeCallback)
    {
        clock.Entity.SetActive(false);
        // Only the label moves here. With 30 seconds on the timer it climbs from 30 to 90, and
        // then AddTime makes the 90 real.
        Tween.Float(() => 0, added => timerText.Text = Timer.Format(timer.Time + added), BonusSeconds, 1)
            .Eased(Ease.Linear)
            .For(this)
            .WhenDone(() =>
            {
                timer.AddTime(BonusSeconds);
                completeCallback?.Invoke();
            });
    }
}
