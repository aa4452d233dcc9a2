public abstract partial class Currency
{
    [Serializable]
    public sealed class Gold(int count) : Currency(count)
    {
        /// <summary>
        /// May be null, in which case Multiplier puts in a new one with the default date, long
        /// past, and so a power of 1.
        /// </summary>
        private MultiplierData? m_Multiplier = new();

        public Gold() : this(0)
        {
        }

        /// <summary>For whoever grants gold to apply: earning does not.</summary>
        public MultiplierData Multiplier => m_Multiplier ??= new MultiplierData();

        /// <summary>
        /// Replaces the running multiplier and does not extend it: 60 seconds left at power 2, then
        /// 30 seconds at power 3, leaves 30 seconds at 3.
        /// </summary>
        public void AddMultiplier(double seconds, int power) =>
            m_Multiplier = new MultiplierData(Clock.Now.AddSeconds(seconds), power);

        [Serializable]
        public sealed class MultiplierData(DateTime completeDate = default, int power = 1)
        {
            private readonly DateTime m_CompleteDate = completeDate;
            private readonly int m_Power = power;

            /// <summary>
            /// Back to 1 once the date has passed, so a caller can multiply without asking
            /// IsActive.
            /// </summary>
            public int Power => IsActive() ? m_Power : 1;

            public bool IsActive() => m_CompleteDate > Clock.Now;
        }
    }

    /// <summary>
    /// This kind and those below add only a type. Its class name is the name that GetCurrencyType
    /// looks up, so renaming the class changes the lookup.
    /// </summary>
    [Serializable]
    public sealed class Cristal(int count) : Currency(count)
    {
        public Cristal() : this(0)
        {
        }
    }

    [Serializable]
    public sealed class Bolt(int count) : Currency(count)
    {
        public Bolt() : this(0)
        {
        }
    }

    [Serializable]
    public sealed class CatCoin(int count) : Currency(count)
    {
        public CatCoin() : this(0)
        {
        }
    }

    [Serializable]
    public sealed class HolidayCoin(int count) : Currency(count)
    {
        public HolidayCoin() : this(0)
        {
        }
    }

    [Serializable]
    public sealed class VacationCoin(int count) : Currency(count)
    {
        public VacationCoin() : this(0)
        {
        }
    }
}
