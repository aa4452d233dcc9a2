using Meta.Core;

namespace RoutineTween;

public abstract partial class CTween
{
    /// <summary>
    /// A countdown on the wall clock, which ends when the rest rounds to 0. Each tick subtracts the time that really
    /// passed, so it does not drift; a pause stops the ticks but not the clock.
    /// </summary>
    public class RealTimer(float duration, float tick_interval) : CTween, ITimer
    {
        private readonly float m_TickInterval = tick_interval;
        private DateTime m_StartTime;
        private float m_Duration = duration;

        /// <summary>Raised at the start (inside <see cref="Play()"/>), at each tick, and once more at the end.</summary>
        public event TimerTickCallback? OnTimerTick;

        public float TimeLeft => m_Duration;

        public bool IsPlaying => IsTweening && !IsPaused;

        public void SetOnCompelte(Action? onComplete) => SetOnComplete(onComplete);

        public void Destory(bool complete) => Destroy(complete);

        protected override void Start()
        {
            m_StartTime = Clock.Now;
            OnTimerTick?.Invoke(m_Duration);
        }

        protected override bool Validate()
        {
            var now = Clock.Now;
            var elapsed = (now - m_StartTime).TotalSeconds;
            if (elapsed < m_TickInterval)
                return true;

            m_StartTime = now;
            m_Duration -= (float)elapsed;
            OnTimerTick?.Invoke(m_Duration);
            return MathF.Round(m_Duration) > 0;
        }

        protected override void Complete() => OnTimerTick?.Invoke(m_Duration);
    }
}
