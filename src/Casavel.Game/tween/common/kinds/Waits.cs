/*
 * Tweens that change no value and only take up time: an empty step, a fixed delay, and waits that
 * go on for as long as Validate returns true.
 */
namespace RoutineTween;

/// <summary>Ends in its first step: a place for a completion handler.</summary>
public class CTweenEmpty : CTween
{
    public override float Duration() => 0;

    protected override bool Validate() => false;
}

public class CTweenDelay(float duration) : CTween<float>(() => 0, _ => { }, 0, duration)
{
    protected override float CurrentValue(float percent) => m_Duration * Math.Clamp(Timer, 0, 1);
}

public class CTweenWaitWhilePredicate(Func<bool> predicate) : CTween
{
    protected Func<bool> ContinuePredicate = predicate;

    protected override bool Validate() => ContinuePredicate();
}

public class CTweenWaitUntilPredicate(Func<bool> predicate) : CTweenWaitWhilePredicate(predicate)
{
    /// <summary>
    /// The base goes on while its predicate is true, so the negation ends this wait at the first
    /// true.
    /// </summary>
    protected override bool Validate() => !base.Validate();
}
