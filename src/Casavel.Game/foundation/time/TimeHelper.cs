using System.Globalization;

/// <summary>The game's one place for the current time, for dates as text and for durations as text.</summary>
public static partial class TimeHelper
{
    public const string FullDateFormat = "yyyy.MM.dd HH:mm:ss";
    public const string ShortDateFormat = "yyyy.MM.dd";

    /// <summary>The form of the dates in the remote settings.</summary>
    public const string SimpleDateFormat = "dd MM yyyy HH:mm";

    /// <summary>The local time that game rules go by. Testers can shift it, to try timed features without waiting.</summary>
    public static DateTime Now => Testing.Extentions.Utils.PasswordIsActual()
        ? Clock.Now.AddSeconds(Repository.Data.TimeHelperOffset)
        : Clock.Now;

    /// <summary>The local time in seconds, counting the days of this year from 1, and without the testers' offset.</summary>
    public static int GetNowTime()
    {
        var now = Clock.Now;
        return ToSeconds.ConvertToSeconds(now.Second, now.Minute, now.Hour, now.DayOfYear);
    }

    /// <summary>The result is universal time.</summary>
    public static DateTime UnixTimeStampToDateTime(long unixTimeStamp) => DateTime.UnixEpoch.AddSeconds(unixTimeStamp);

    /// <summary>A date that is not marked as universal is taken as local.</summary>
    public static long DateTimeToUnixTimeStamp(DateTime dateTime) => new DateTimeOffset(dateTime).ToUnixTimeSeconds();

    /// <summary>Written in the culture that it is read in, so that a stored date always parses.</summary>
    public static string DateToString(DateTime dt, string format = FullDateFormat) =>
        dt.ToString(format, CultureInfo.InvariantCulture);

    public static string DateToStringShort(DateTime dt) => DateToString(dt, ShortDateFormat);

    /// <exception cref="FormatException">The text is not in the format.</exception>
    public static DateTime StringToDate(string txt, string format = FullDateFormat, IFormatProvider? provider = null) =>
        DateTime.ParseExact(txt, format, provider ?? CultureInfo.InvariantCulture);

    public static bool StringToDate(string? txt, string format, out DateTime dateTime) =>
        TryParse(txt, format, DateTimeStyles.None, out dateTime);

    public static bool StringToDate(string? txt, out DateTime date_time) =>
        TryParse(txt, FullDateFormat, DateTimeStyles.AdjustToUniversal, out date_time);

    public static DateTime RemoteSettingsDateStringToDateTime(string txt) => StringToDate(txt, SimpleDateFormat);

    public static bool RemoteStringToDate(string? txt, out DateTime date_time) =>
        TryParse(txt, SimpleDateFormat, DateTimeStyles.AdjustToUniversal, out date_time);

    public static void ConvertToDate(int full_time_in_seconds, out int seconds, out int minutes, out int hours, out int days) =>
        (days, hours, minutes, seconds) = Split(full_time_in_seconds);

    private static (int Days, int Hours, int Minutes, int Seconds) Split(int seconds) => (
        seconds / ToSeconds.Day,
        seconds % ToSeconds.Day / ToSeconds.Hour,
        seconds % ToSeconds.Hour / ToSeconds.Minute,
        seconds % ToSeconds.Minute);

    private static bool TryParse(string? text, string format, DateTimeStyles styles, out DateTime date) =>
        DateTime.TryParseExact(text, format, CultureInfo.InvariantCulture, styles, out date);

    public static class ToSeconds
    {
        public const int Minute = 60;
        public const int Hour = 60 * Minute;
        public const int Day = 24 * Hour;
        public const int Week = 7 * Day;

        public static int ConvertToSeconds(int seconds, int minutes, int hours, int days) =>
            seconds + Minute * minutes + Hour * hours + Day * days;
    }
}
