/*
 * Keeps one balance with an optional upper bound and reports its changes. Spending and ordinary
 * earning end in the Count setter, which clamps the value and raises OnCurrencyCountChange through
 * UpdateViewedCount; Earn with sendCallback false writes m_Count directly instead. Because
 * viewedCount holds what listeners were last told, such silent earnings show up in the next
 * report.
 */
namespace Tovix.Core;

/// <summary>A count that is never negative and may have an upper bound. Negative amounts are taken as 0.</summary>
[SaveAllFields]
public class Currency(int count, int? capacity) : ICurrency
{
    protected int m_Count = count;

    private int? m_Capacity = capacity;
    private string? m_CurrencyName;

    /// <summary>What the last change event reported as new, so the first one after loading counts up from 0.</summary>
    [NonSerialized] private int viewedCount;

    public Currency() : this(0)
    {
    }

    public Currency(int count) : this(count, null)
    {
    }

    public event CountChangeCallback? OnCurrencyCountChange;

    public event InvalidTradeCallback? OnInvalidTrade;

    /// <summary>
    /// IsSubclassOf is false for Currency itself, so only derived types from this assembly are
    /// listed.
    /// </summary>
    public static IEnumerable<Type> CurrenciesTypes =>
        typeof(Currency).Assembly.GetTypes().Where(type => type.IsSubclassOf(typeof(Currency)));

    public static IEnumerable<string> CurrenciesNames => CurrenciesTypes.Select(type => type.Name);

    public virtual int Count
    {
        get => m_Count;
        set
        {
            if (value == m_Count)
                return;

            m_Count = GetCapacityValue(value, m_Capacity);
            UpdateViewedCount();
        }
    }

    /// <summary>
    /// Reads 0 when there is no bound.
    /// </summary>
    public int Capacity => m_Capacity ?? 0;

    public string CurrencyName => string.IsNullOrEmpty(m_CurrencyName) ? m_CurrencyName = GetType().Name : m_CurrencyName;

    public string Label => CurrencyLocalizedName();

    public static Type? GetCurrencyType(string type) => CurrenciesTypes.FirstOrDefault(kind => kind.Name == type);

    /// <summary>
    /// With a capacity of 100, 130 becomes 100 and -5 becomes 0; with null, int.MaxValue is the
    /// limit.
    /// </summary>
    public static int GetCapacityValue(int value, int? capacity) => Math.Min(Math.Max(0, value), capacity ?? int.MaxValue);

    public int GetCapacityValue(int? capacity) => GetCapacityValue(Count, capacity);

    public virtual string CurrencyLocalizedName() => CurrencyName;

    public virtual void SetCount(int count) => Count = count;

    public virtual void Earn(int earnings) => Count = SaturatedSum(Count, earnings);

    /// <summary>Without the callback the upper bound is ignored too.</summary>
    public virtual void Earn(int earnings, bool sendCallback)
    {
        if (sendCallback)
            Earn(earnings);
        else
            m_Count = SaturatedSum(m_Count, earnings);
    }

    /// <summary>
    /// An empty balance returns false here without raising OnInvalidTrade.
    /// </summary>
    public virtual bool SpendAll(string message) => CanSpend() && Spend(Count, message);

    public virtual bool Spend(int spendings, string message) => Spend(spendings, message, message);

    public virtual bool Spend(int spendings, string message, string invalidTradeMessage)
    {
        // A negative price counts as 0, so the spending succeeds and leaves the balance as it was.
        var price = Math.Max(0, spendings);
        if (!CanSpend(price))
        {
            OnInvalidTrade?.Invoke(price, invalidTradeMessage);
            return false;
        }

        Count -= price;
        return true;
    }

    public virtual bool CanSpend() => CanSpend(1);

    public bool CanSpend(int spendings) => Count >= Math.Max(0, spendings);

    /// <summary>
    /// Without a bound the null never equals the count, so this is false.
    /// </summary>
    public bool IsFilledOut() => m_Capacity == m_Count;

    public void UpdateViewedCount()
    {
        // If 5 was reported last and 3 were earned silently, earning 2 more reports 5 to 10, not 8
        // to 10.
        ReportChange(viewedCount, m_Count);
        viewedCount = m_Count;
    }

    protected void ReportChange(int oldCount, int newCount) => OnCurrencyCountChange?.Invoke(oldCount, newCount);

    /// <summary>
    /// Adding as long keeps the sum from wrapping: a balance 5 below int.MaxValue plus 10 ends at
    /// int.MaxValue.
    /// </summary>
    internal static int SaturatedSum(int balance, int earnings) => int.CreateSaturating((long)balance + Math.Max(0, earnings));
}
