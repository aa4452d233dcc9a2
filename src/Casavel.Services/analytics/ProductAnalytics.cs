/*
 * Turns each analytics call into one journal line, through a journal that the module looks up once
 * and keeps.
 */
namespace Casavel.Services;

/// <summary>Stand-in for the product-analytics service: every call goes to the journal and no further.</summary>
public sealed class ProductAnalytics : Module
{
    private readonly Journal _journal = Journal.Of("product-analytics");

    public static ProductAnalytics Instance => Runtime.Module<ProductAnalytics>();

    /// <summary>
    /// Notes only whether a key was given, not the key itself.
    /// </summary>
    public void Start(string key, bool writesOwnLog, bool tracksSessions) =>
        _journal.Write("start", new { hasKey = key.Length > 0, writesOwnLog, tracksSessions });

    public void Send(string name, IReadOnlyDictionary<string, object> parameters) =>
        _journal.Write("event", new { name, parameters });

    /// <summary>
    /// A missing receipt or signature is written as null, not left out.
    /// </summary>
    public void SendRevenue(string productId, int quantity, double price, string? receipt, string? receiptSignature) =>
        _journal.Write("revenue", new { productId, quantity, price, receipt, receiptSignature });

    public void SetUser(string id) => _journal.Write("user", new { id });

    /// <summary>
    /// The dictionary is the details itself, so its keys are not nested under "parameters" as in
    /// Send.
    /// </summary>
    public void DescribeUser(IReadOnlyDictionary<string, object> properties) => _journal.Write("user-properties", properties);
}
