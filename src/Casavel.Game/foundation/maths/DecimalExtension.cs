using System.Globalization;

namespace GlobalExtentions.Numeric;

public static class DecimalExtension
{
    private static readonly Dictionary<string, CultureInfo> ISOCurrenciesToACultureMap = CultureInfo
        .GetCultures(CultureTypes.SpecificCultures)
        .GroupBy(culture => new RegionInfo(culture.Name).ISOCurrencySymbol, StringComparer.OrdinalIgnoreCase)
        .ToDictionary(users => users.Key, users => users.First(), StringComparer.OrdinalIgnoreCase);

    /// <summary>
    /// Writes an amount as a country that uses the ISO 4217 currency does; with an unknown code, as a bare number.
    /// </summary>
    public static string FormatCurrency(this decimal amount, string currencyCode) =>
        ISOCurrenciesToACultureMap.TryGetValue(currencyCode, out var culture)
            ? amount.ToString("C", culture)
            : amount.ToString("0.00");
}
