/*
 * Fetches the server's time in a coroutine that waits for the web request and then reports through
 * the callback: the default date with false on a failed request, otherwise the outcome of the
 * parsing.
 */
using System.Collections;
using System.Globalization;
using Casavel.Services;

public static partial class TimeHelper
{
    private const string NetTimeFormat = "ddd, dd MMM yyyy HH:mm:ss 'GMT'";

    /// <summary>Asks the time server, and answers with the local time and whether that went well. There is no retry.</summary>
    public static void GetNetTime(Action<DateTime, bool> onComplete) => Coroutines.Play(AskForNetTime(onComplete));

    private static IEnumerator AskForNetTime(Action<DateTime, bool> onComplete)
    {
        var request = WebRequest.Get(Settings.Current.NetTimeAddress);
        yield return request;

        if (request.Failed)
        {
            Log.Error($"Can't get net time! Error: [{request.Error}]");
            onComplete(default, false);
            yield break;
        }

        // The format matches GMT as plain text, so AssumeUniversal supplies the zone, and the
        // parsed value is then converted to local time: 12:00:00 GMT becomes 14:00:00 on a device
        // at UTC+2.
        var isParsed = TryParse(request.Text, NetTimeFormat, DateTimeStyles.AssumeUniversal, out var time);
        if (!isParsed)
            Log.Error($"Can't parse requet text [{request.Text}] to DateTime!]");
        onComplete(time, isParsed);
    }
}
