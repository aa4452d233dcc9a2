using System.Globalization;
using Casavel.Services;
using Plugins;

namespace Shop.IAP;

public sealed partial class Purchaser
{
    private const string PaymentNumberKey = "n_payment";
    private const string LifetimeValueKey = "ltv_usd";

    [Content] private AnalyticsInfo m_AnalyticsData = null!;

    private void SendAnalytics(StoreProduct product, string message)
    {
        if (product.Receipt == null)
        {
            Log.Error($"Can't send purchase analytics! Product with id [{product.Id}] hasn't have receipt!");
            return;
        }

        var price = GetUSD(product.Id, 1.0);
        var payment = Preferences.GetInt(PaymentNumberKey, 1);
        var session = m_AnalyticsData.Data.SessionNumber;

        Analytics.AnalyticsController.LogEvent(
            "in_app_purchase",
            new Analytics.Info("n_payment", payment),
            new Analytics.Info("n_session", session),
            new Analytics.Info("payment_amount", (float)price),
            new Analytics.Info("product_id", product.Id),
            new Analytics.Info("reason_store", message));

        (string, object)[] details =
        [
            ("product_id", product.Id),
            (AppAnalytics.ValueParameter, price),
            (AppAnalytics.CurrencyParameter, "USD"),
            ("reason_store", message),
            ("n_session", (long)session),
            ("n_payment", (long)payment),
        ];
        AppAnalytics.Send("PurchaseEvent", details);
        AppAnalytics.Send("Purchase_" + product.Id.Replace('.', '_'), details);

        Attribution.Send("attr_purchase", new Dictionary<string, string>
        {
            ["attr_content_id"] = product.Id,
            ["attr_content_type"] = product.Kind.ToString(),
            ["attr_revenue"] = product.Price.ToString(CultureInfo.InvariantCulture),
            ["attr_currency"] = product.CurrencyCode,
        });
        ProductAnalytics.Instance.SendRevenue(product.Id, 1, price, product.Receipt, null);

        Preferences.SetInt(PaymentNumberKey, payment + 1);
        Preferences.SetFloat(LifetimeValueKey, Preferences.GetFloat(LifetimeValueKey) + (float)price);
        Preferences.Save();
    }
}
