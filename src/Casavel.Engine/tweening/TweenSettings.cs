namespace Casavel.Engine;

/// <summary>Chainable settings. Give them before the tween's first frame, and before it is put into a sequence.</summary>
public static class TweenSettings
{
    extension<T>(T tween) where T : Tween
    {
        public T Eased(Ease ease)
        {
            tween.Ease = ease;
            return tween;
        }

        public T After(float delaySeconds)
        {
            tween.Delay = delaySeconds;
            return tween;
        }

        /// <summary>Ignores the time scale. A nested tween keeps its sequence's time, whatever it says here.</summary>
        public T Unscaled()
        {
            tween.IsUnscaled = true;
            return tween;
        }

        /// <summary>Plays this many times in all, or <see cref="Tween.Forever"/>, each time from the start.</summary>
        public T Repeat(int passes)
        {
            tween.Passes = passes < 0 ? Tween.Forever : Math.Max(1, passes);
            return tween;
        }

        /// <summary>Names the object by which the tween is found, and with which it dies.</summary>
        public T For(object target)
        {
            tween.Target = target;
            return tween;
        }

        /// <summary>Calls back when the delay is over.</summary>
        public T WhenStarted(Action callback)
        {
            tween.Started += callback;
            return tween;
        }

        public T WhenDone(Action callback)
        {
            tween.Done += callback;
            return tween;
        }
    }
}
