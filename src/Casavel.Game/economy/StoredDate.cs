namespace Casavel.Economy;

/// <summary>The local dates of the energy record and the ad allowances: general date and time text, in whole seconds.</summary>
internal static class StoredDate
{
    public static string Write(DateTime date) => date.ToString("G");

    /// <summary>A missing or unreadable text is long past.</summary>
    public static DateTime Read(string? text) => DateTime.TryParse(text, out var date) ? date : DateTime.MinValue;
}
