public abstract partial class Currency
{
    /// <summary>
    /// An append-only list. The replay passes the balance through the entries in order: earn 10,
    /// spend 3, then a refused spend of 20 gives 7.
    /// </summary>
    [Serializable]
    public sealed class History(int startValue, bool createWithManager)
    {
        private readonly List<Operation> m_Operations = [];
        /// <summary>
        /// Read by the debug line only; the replay does not use it.
        /// </summary>
        private readonly int m_StartValue = startValue;
        private readonly bool m_CreateWithManager = createWithManager;

        public IReadOnlyList<Operation> Operations => m_Operations;

        public void Add(Operation operation) => m_Operations.Add(operation);

        /// <summary>Replays from 0, so it equals the balance only if that began there and every change was recorded.</summary>
        public int CaluclateHistory() => m_Operations.Aggregate(0, (balance, operation) => operation.DoAction(balance));

        public void DebugHistoryResult() => Log.Info(
            $"History start value: [{m_StartValue}]; created with manager: [{m_CreateWithManager}]; "
            + $"operation sum: [{CaluclateHistory()}];");

        /// <summary>
        /// One entry: a fixed amount, and a rule in Action that turns the balance before it into
        /// the balance after it.
        /// </summary>
        [Serializable]
        public abstract class Operation(int value)
        {
            private readonly int m_Value = value;
            /// <summary>
            /// Set by Currency.Record for a refused trade. The entry keeps its amount, but DoAction
            /// then skips Action.
            /// </summary>
            private bool m_IsInvalid;

            public int Value => m_Value;

            public abstract string Key { get; }

            public void SetInvalidAction() => m_IsInvalid = true;

            /// <summary>The balance after this entry; a refused one changes nothing.</summary>
            public int DoAction(int balance)
            {
                if (!m_IsInvalid)
                    Action(balance, out balance);
                return balance;
            }

            public abstract void Action(int input, out int output);
        }

        /// <summary>
        /// Records the price that was asked about, and passes the balance on as it came.
        /// </summary>
        [Serializable]
        public sealed class CanSpend(int value) : Operation(value)
        {
            public override string Key => "can spend";

            public override void Action(int input, out int output) => output = input;
        }

        [Serializable]
        public sealed class Earn(int value) : Operation(value)
        {
            public override string Key => "earn";

            /// <summary>
            /// The same sum that Currency.Earn uses, so the replay treats large amounts as the
            /// balance did.
            /// </summary>
            public override void Action(int input, out int output) => output = Tovix.Core.Currency.SaturatedSum(input, Value);
        }

        [Serializable]
        public sealed class Spend(int value) : Operation(value)
        {
            public override string Key => "spend";

            /// <summary>
            /// It has no floor: a history begun at a balance of 50 replays a spend of 20 as -20.
            /// </summary>
            public override void Action(int input, out int output) => output = input - Value;
        }

        /// <summary>
        /// Drops the balance before it, so the result depends on this entry and those after it.
        /// </summary>
        [Serializable]
        public sealed class SetCount(int value) : Operation(value)
        {
            public override string Key => "set count";

            public override void Action(int input, out int output) => output = Value;
        }

        [Serializable]
        public sealed class SpendAll(int value) : Operation(value)
        {
            public override string Key => "spend all";

            /// <summary>
            /// Zero whatever amount the entry carries.
            /// </summary>
            public override void Action(int input, out int output) => output = 0;
        }
    }
}
