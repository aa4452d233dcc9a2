/*
 * Turns a number of seconds into text, either clock-like or with localized unit words. Each method
 * takes its days, hours, minutes and seconds from Split and then picks the units to show, testing
 * the largest first where only the leading ones matter. FormateSeconds rounds to whole seconds
 * before splitting, so 59.6 shows as 01:00 and not as 00:60.
 */
using Localization;

public static partial class TimeHelper
{
    public const string MSMask = "{0:00}:{1:00}";
    /// <summary>
    /// Places 0 and 1 take the numbers, 2 and 3 their words, so arguments must be passed in that
    /// order. One day and three hours gives 1 and 03, each followed directly by its word.
    /// </summary>
    public const string LocalizedDHMask = "{0:0}{2} {1:00}{3}";
    public const string LocalizedHMMask = "{0:00}{2} {1:00}{3}";

    public static readonly LocalizeInterface.String LocalizedDays = new("time/days");
    public static readonly LocalizeInterface.String LocalizedHours = new("time/hours");
    public static readonly LocalizeInterface.String LocalizedMinutes = new("time/minutes");
    public static readonly LocalizeInterface.String LocalizedSeconds = new("time/seconds");

    /// <summary>Like a clock: 00:45, 01:02:05 or 1:01:02:05. Days and hours that are 0 are left out.</summary>
    public static string ConvertToDate(int seconds)
    {
        var time = Split(seconds);
        var days = time.Days > 0 ? $"{time.Days}:" : "";
        var hours = time.Hours > 0 ? $"{time.Hours:00}:" : "";
        // Minutes and seconds are shown even at zero, so 0 seconds gives 00:00.
        return days + hours + string.Format(MSMask, time.Minutes, time.Seconds);
    }

    /// <summary>The two leading units, with their words.</summary>
    public static string ConvertToDateLocalize(int seconds) => Split(seconds) switch
    {
        { Days: > 0 } time => $"{time.Days}{LocalizedDays} {time.Hours}{LocalizedHours}",
        { Hours: > 0 } time => $"{time.Hours}{LocalizedHours} {time.Minutes}{LocalizedMinutes}",
        var time => $"{time.Minutes}{LocalizedMinutes} {time.Seconds}{LocalizedSeconds}",
    };

    /// <summary>Every unit that is not 0, with its word.</summary>
    public static string ConvertToDateLocalizeShort(int seconds)
    {
        var time = Split(seconds);
        (int Count, LocalizeInterface.String Word)[] units =
        [
            (time.Days, LocalizedDays),
            (time.Hours, LocalizedHours),
            (time.Minutes, LocalizedMinutes),
            (time.Seconds, LocalizedSeconds),
        ];
        // Units at zero drop out wherever they stand, so 3605 seconds gives 1 hour and 5 seconds
        // with no minutes, and 0 seconds gives an empty string.
        return string.Join(' ', units.Where(unit => unit.Count > 0).Select(unit => $"{unit.Count}{unit.Word}"));
    }

    /// <summary>The text of a countdown. It begins with a blank, to follow a prefix.</summary>
    public static string FormateSeconds(double seconds) => " " + Split((int)Math.Round(seconds)) switch
    {
        { Days: > 0 } time => string.Format(LocalizedDHMask, time.Days, time.Hours, LocalizedDays, LocalizedHours),
        { Hours: > 0 } time => string.Format(LocalizedHMMask, time.Hours, time.Minutes, LocalizedHours, LocalizedMinutes),
        var time => string.Format(MSMask, time.Minutes, time.Seconds),
    };
}
