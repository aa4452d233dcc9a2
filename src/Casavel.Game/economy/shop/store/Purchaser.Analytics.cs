/*
 * Reports one purchase to four analytics services, then moves on the payment number and the
 * lifetime total kept in Preferences. The values are read before the first send and the counters
 * written after the last, so all reports of a purchase carry the same payment number.
 */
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
        // Without a receipt nothing is sent and the counters stay as they are.
        if (product.Receipt == null)
        {
            Log.Error($"Can't send purchase analytics! Product with id [{product.Id}] hasn't have receipt!");
            return;
        }

        var price = GetUSD(product.Id, 1.0);
        // The number of this payment, starting at 1; the next one is stored at the end.
        var payment = Preferences.GetInt(PaymentNumberKey, 1);
        var session = m_AnalyticsData.Data.SessionNumber;

        Analytics.AnalyticsController.LogEvent(
            Analytics.Event.IN_APP_PURCHASE,
            new Analytics.Info(Analytics.Param.PAYMENT_NUMBER, payment),
            new Analytics.Info(Analytics.Param.SESSION_NUMBER, session),
            new Analytics.Info(Analytics.Param.PAYMENT_AMOUNT, (float)price),
            new Analytics.Info(Analytics.Param.PRODUCT_ID, product.Id),
            new Analytics.Info(Analytics.Param.REASON, message));

        (string, object)[] details =
        [
            (Analytics.Param.PRODUCT_ID, product.Id),
            (AppAnalytics.ValueParameter, price),
            (AppAnalytics.CurrencyParameter, "USD"),
            (Analytics.Param.REASON, message),
            (Analytics.Param.SESSION_NUMBER, (long)session),
            (Analytics.Param.PAYMENT_NUMBER, (long)payment),
        ];
        AppAnalytics.Send(Analytics.Event.PURCHASER_EVENT, details);
        // The product has its own event name here, with dots turned into underscores: "pack.small"
        // becomes "pack_small".
        AppAnalytics.Send(Analytics.Event.PURCHASER_APP_ANALYTICS + product.Id.Replace('.', '_'), details);

        // This report carries the store's own price and currency, not the USD figure. The
        // invariant culture keeps the decimal point whatever the device's language.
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
