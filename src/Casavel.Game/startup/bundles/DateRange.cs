namespace Meta.Bundles;

/// <summary>A stretch of time in the remote settings, without its bounds. One whose dates do not parse holds nothing.</summary>
public struct DateRange(string startText, string endText)
{
    [Date] public string start_date_string = startText;
    [Date] public string end_date_string = endText;

    public DateRange(DateTime from, DateTime to) : this(TextOf(from), TextOf(to))
    {
    }

    public enum RelativityType
    {
        Before = -1,
        Now,
        After,
    }

    /// <exception cref="FormatException">The text is not a date.</exception>
    public readonly DateTime start => TimeHelper.RemoteSettingsDateStringToDateTime(start_date_string);

    /// <inheritdoc cref="start"/>
    public readonly DateTime end => TimeHelper.RemoteSettingsDateStringToDateTime(end_date_string);

    public static bool Intersect(DateRange a, DateRange b) => a.Intersect(b);

    public readonly bool GetStartDate(out DateTime date) => TimeHelper.RemoteStringToDate(start_date_string, out date);

    public readonly bool GetEndDate(out DateTime date) => TimeHelper.RemoteStringToDate(end_date_string, out date);

    public readonly bool Contains(DateTime date) => Overlaps(date, date);

    public readonly bool Intersect(DateRange range) =>
        range.GetStartDate(out var from) && range.GetEndDate(out var to) && Overlaps(from, to);

    /// <summary>False for a date on a bound, and where a text that the answer needs does not parse.</summary>
    public readonly bool TryGetDateRelativity(DateTime date, out RelativityType relativity)
    {
        relativity = RelativityType.Now;
        if (!GetStartDate(out var from))
            return false;

        if (date < from)
            relativity = RelativityType.Before;
        else if (GetEndDate(out var to) && date > to)
            relativity = RelativityType.After;
        return relativity != RelativityType.Now || Contains(date);
    }

    public readonly RelativityType DateRelativity(DateTime date) =>
        TryGetDateRelativity(date, out var relativity) ? relativity : RelativityType.Before;

    private static string TextOf(DateTime date) => TimeHelper.DateToString(date, TimeHelper.SimpleDateFormat);

    private readonly bool Overlaps(DateTime from, DateTime to) =>
        GetStartDate(out var first) && GetEndDate(out var last) && first < to && from < last;
}
