/*
 * Holds each tween from its construction until it ends or joins a sequence, which then runs it.
 * Animate adds the frame's time to a tween's age and lets RunTo do the rest. Killing only marks a
 * tween; the list shrinks after the loop, so callbacks can kill without shifting the indices.
 */
namespace Casavel.Engine;

/// <summary>Advances every live tween once a frame, in the order in which they were made.</summary>
internal sealed class TweenPlayer : Module
{
    private readonly List<Tween> _tweens = [];

    public void Add(Tween tween) => _tweens.Add(tween);

    public bool Moves(object target)
    {
        foreach (var tween in _tweens)
        {
            // A nested tween may still be listed, but its sequence answers for it.
            if (!tween.IsNested && tween.Moves(target))
                return true;
        }

        return false;
    }

    public void KillAllOf(object target)
    {
        foreach (var tween in _tweens)
            tween.KillIfMoving(target);
    }

    public void KillAll()
    {
        foreach (var tween in _tweens)
            tween.Kill();
    }

    protected internal override void Animate()
    {
        // A tween that a callback makes waits for the next frame.
        var count = _tweens.Count;
        for (var i = 0; i < count; i++)
        {
            if (!_tweens[i].IsNested)
                Advance(_tweens[i]);
        }

        _tweens.RemoveAll(static tween => tween.IsNested || !tween.IsAlive);
    }

    private static void Advance(Tween tween)
    {
        var step = tween.IsUnscaled ? Clock.UnscaledDelta : Clock.Delta;
        try
        {
            // With no time passing, not even a start callback runs.
            if (step > 0)
                tween.RunTo(tween.Age += step);
        }
        catch (Exception exception)
        {
            // A tween that throws dies alone; the others still advance.
            tween.Kill();
            Log.Exception(exception);
        }
    }
}
