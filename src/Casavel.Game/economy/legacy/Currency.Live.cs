public abstract partial class Currency
{
    /// <summary>Lives by the rules of <see cref="LiveCurrency"/>, with a history.</summary>
    [Serializable]
    public sealed class Live(int count) : Currency(count)
    {
        public const int MaxLiveCount = LiveCurrency.MaxLiveCount;
        public const int OneLiveRecoveryDuration = LiveCurrency.OneLiveRecoveryDuration;

        [NonSerialized] public Action OnLiveBecameUnlimited = () => { };

        private DateTime m_RecoveryNextLiveDate;
        private DateTime m_UnlimitedEnding;

        public Live() : this(0)
        {
        }

        public override int Count
        {
            get => IsUnlimited() ? MaxLiveCount : m_Count;
            set
            {
                // While lives are unlimited a lower value is dropped, so spending one costs
                // nothing; a higher one is still stored.
                if (value == m_Count || (value < m_Count && IsUnlimited()))
                    return;

                var lives = Math.Clamp(value, 0, MaxLiveCount);
                // Called before the field changes, so a listener that reads Count here doesn't see
                // the new number yet. The base setter does it the other way round.
                OnCurrencyCountChange?.Invoke(m_Count, lives);
                m_Count = lives;
            }
        }

        /// <summary>
        /// Built afresh for each question. It takes Count, not the field, so unlimited lives are
        /// reckoned as full.
        /// </summary>
        private LifeReckoning Reckoning => new(Count, m_RecoveryNextLiveDate, m_UnlimitedEnding);

        /// <summary>
        /// Clamped before the base call, so SetCount(9) enters 5 in the history too.
        /// </summary>
        public override void SetCount(int count) => base.SetCount(Math.Clamp(count, 0, MaxLiveCount));

        public bool LivesIsRecoverd() => Count == MaxLiveCount;

        public bool IsUnlimited() => Clock.Now < m_UnlimitedEnding;

        /// <summary>
        /// Only reports; it neither adds lives nor moves the date. A date 100 seconds past gives 1
        /// life, and 1700 seconds to the next.
        /// </summary>
        public bool GetRemainingTimeToRecoverLive(out TimeSpan span_to_nearest_live, out int recovered_lives) =>
            Reckoning.Due(out span_to_nearest_live, out recovered_lives);

        /// <summary>
        /// With 3 lives and the next due in 600 seconds, the answer is 600 + 1800 = 2400.
        /// </summary>
        public bool CanSendNotification(out int recovery_time) => Reckoning.FillsIn(out recovery_time);

        public bool GetUnlimitedRemainingDuration(out TimeSpan span) => Reckoning.IsUnlimitedFor(out span);

        public void SetRecoveryNextLiveDate() => SetRecoveryNextLiveDate(TimeSpan.FromSeconds(OneLiveRecoveryDuration));

        public void SetRecoveryNextLiveDate(TimeSpan span) => m_RecoveryNextLiveDate = Clock.Now + span;

        public void AppendUnlimitedLiveDuration(TimeSpan value)
        {
            // A running spell grows from its end, a new one from now: 10 minutes left plus 30
            // gives 40.
            m_UnlimitedEnding = Reckoning.UnlimitedEndingWith(value);
            Count = MaxLiveCount;
            SetRecoveryNextLiveDate(TimeSpan.Zero);
            OnLiveBecameUnlimited?.Invoke();
        }
    }
}
