/// <summary>
/// The balance of older versions: it has no upper bound, and keeps a history. The wallet uses <see cref="Tovix.Core.Currency"/>.
/// </summary>
[Serializable]
public abstract partial class Currency
{
    protected int m_Count;

    [NonSerialized] public CountChangeCallback OnCurrencyCountChange = (_, _) => { };
    [NonSerialized] public InvalidTradeCallback? OnInvalidTrade;

    private string m_CurrencyName = "";
    /// <summary>
    /// The balance last announced. It is not stored and the constructor doesn't set it, so a new
    /// currency of 50 that is set to 60 announces 0 to 60.
    /// </summary>
    [NonSerialized] private int viewedCount;
    private History? m_History = new(0, false);

    protected Currency(int count) => m_Count = count;

    public delegate void CountChangeCallback(int old_count, int new_count);

    public delegate void InvalidTradeCallback(int try_spend, string message);

    public static List<string> CurrenciesNames => [.. Kinds.Select(kind => kind.Name)];

    /// <summary>Writing it leaves no entry in the history.</summary>
    public virtual int Count
    {
        get => m_Count;
        set
        {
            // Writing the present balance calls no listener. Below, a negative value becomes 0.
            if (value == m_Count)
                return;

            m_Count = Math.Max(0, value);
            UpdateViewedCount();
        }
    }

    public string CurrencyName => string.IsNullOrEmpty(m_CurrencyName) ? m_CurrencyName = GetType().Name : m_CurrencyName;

    /// <summary>A record that was stored without a history begins one at its present balance.</summary>
    public History OperationHistory => m_History ??= new History(Count, false);

    /// <summary>
    /// GetNestedTypes returns public types only, so a new kind must be a public nested class to be
    /// found. The subclass test leaves out History and the delegates.
    /// </summary>
    private static IEnumerable<Type> Kinds =>
        typeof(Currency).GetNestedTypes().Where(type => type.IsSubclassOf(typeof(Currency)));

    public static Type? GetCurrencyType(string type) => Kinds.FirstOrDefault(kind => kind.Name == type);

    public override string ToString() => $"[Currency {GetType().Name}: Count={Count}]";

    public virtual void SetCount(int count)
    {
        Count = count;
        OperationHistory.Add(new History.SetCount(count));
    }

    public virtual void Earn(int earnings) => Earn(earnings, sendCallback: true);

    public virtual void Earn(int earnings, bool sendCallback)
    {
        // Without the callback viewedCount stays behind, so a later UpdateViewedCount announces
        // the whole step: after a silent 5 on top of 10, it reports 10 to 15.
        if (sendCallback)
            Count = Tovix.Core.Currency.SaturatedSum(Count, earnings);
        else
            m_Count = Tovix.Core.Currency.SaturatedSum(m_Count, earnings);
        OperationHistory.Add(new History.Earn(Math.Max(0, earnings)));
    }

    /// <summary>
    /// An empty balance returns false without raising OnInvalidTrade, since Spend is not reached.
    /// Success adds four entries: two checks, the spend and this one.
    /// </summary>
    public virtual bool SpendAll(string message)
    {
        var hasAny = CanSpend();
        if (hasAny)
            Spend(Count, message);
        return Record(new History.SpendAll(Count), hasAny);
    }

    public virtual bool Spend(int spendings, string message)
    {
        // A negative price counts as 0, which is affordable, so the call returns true and changes
        // nothing.
        var price = Math.Max(0, spendings);
        var isAffordable = CanSpend(price);
        if (isAffordable)
            Count -= price;
        else
            OnInvalidTrade?.Invoke(price, message);
        return Record(new History.Spend(price), isAffordable);
    }

    public virtual bool CanSpend() => CanSpend(1);

    /// <summary>
    /// Asking has a side effect: each call adds an entry, so calling it repeatedly makes the
    /// history grow.
    /// </summary>
    public bool CanSpend(int spendings)
    {
        var price = Math.Max(0, spendings);
        OperationHistory.Add(new History.CanSpend(price));
        return Count >= price;
    }

    public void UpdateViewedCount()
    {
        OnCurrencyCountChange?.Invoke(viewedCount, m_Count);
        viewedCount = m_Count;
    }

    /// <summary>
    /// Refused trades are entered too, marked first so that the replay skips them.
    /// </summary>
    private bool Record(History.Operation operation, bool isValid)
    {
        if (!isValid)
            operation.SetInvalidAction();
        OperationHistory.Add(operation);
        return isValid;
    }
}
