namespace RoutineTween;

// These read the wall clock, so they count on whatever the time scale is and while the game is suspended.
public abstract partial class CTween
{
    /// <summary>Ticks at whole multiples of an interval, at most once a step; for ever unless given a count.</summary>
    public class RealStopwatch(float tick_interval, int? loops_count = null) : CTween
    {
        private readonly float m_Duration = tick_interval;
        private readonly int? LoopsCount = loops_count;
        private DateTime m_StartTime;
        private int m_CurrentLoop;

        /// <summary>Carries the seconds since the start.</summary>
        public event Action<double>? OnTimerTick;

        protected override void Start() => m_StartTime = Clock.Now;

        protected override bool Validate()
        {
            var elapsed = (Clock.Now - m_StartTime).TotalSeconds;
            if (elapsed < m_Duration * (m_CurrentLoop + 1))
                return true;

            m_CurrentLoop++;
            OnTimerTick?.Invoke(elapsed);
            return LoopsCount == null || m_CurrentLoop < LoopsCount;
        }
    }

    /// <summary>Waits until a local date, looking at the clock once an interval.</summary>
    public class WatchdogTimer(DateTime complete_date, float tick_interval) : CTween
    {
        private readonly DateTime m_CompleteDate = complete_date;
        private readonly float m_TickInterval = tick_interval;
        private DateTime m_NowTime;

        protected override void Start() => m_NowTime = Clock.Now;

        protected override bool Validate()
        {
            var now = Clock.Now;
            if ((now - m_NowTime).TotalSeconds < m_TickInterval)
                return true;

            m_NowTime = now;
            return now < m_CompleteDate;
        }
    }
}
