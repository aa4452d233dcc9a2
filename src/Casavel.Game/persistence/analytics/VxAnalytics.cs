/*
 * Posts analytics events as JSON to the game's own server. LogEvent puts the events deferred
 * earlier and the new one into a single body, and Settle gets the outcome once the request is
 * over. Settle then changes the player record and saves it if there was anything to change.
 */
using Casavel.Services;
using Meta.Core;
using static DataManagement.UserProfile.Json;

namespace Plugins;

[Serializable]
public struct VxAnalyticsParameter(string key, string value)
{
    public string key = key;
    public string value = value;

    public readonly string Key => key;

    public readonly string Value => value;
}

/// <summary>The in-house event channel. An event that cannot be sent waits in the player record and goes with the next.</summary>
public static class VxAnalytics
{
    public const string SendApi = "api/send";

    public static string ServerUrl => ServiceRouter.AddressOf(Settings.Current.AnalyticsAddress);

    public static string ToUrl(string api) => $"{ServerUrl}/{api}";

    public static void LogEvent(string key, VxAnalyticsParameter[] parameters)
    {
        var fresh = new UserAnalyticsEvent(key, parameters);
        var events = new List<UserAnalyticsEvent>();
        Repository.Data.GetDefferedAnalytics(events);
        events.Add(fresh);

        var body = UserAnalyticsEventCollection.Current(events);
        Globals.BuildLog($"VxAnalytics: Log event JSON:\n{PlainJson.Write(body, indented: true)}");

        ServerPostRequest.Post(body, ToUrl(SendApi), isSent => Settle(fresh, isSent), VxLog.MessageType.Warning);
    }

    private static void Settle(UserAnalyticsEvent fresh, bool isSent)
    {
        var record = Repository.Data;
        // A failure adds only the new event, as the deferred ones leave the record only on
        // success. With two waiting, a failed send makes three. A success with none waiting needs
        // no save.
        if (!isSent)
            record.AddDefferedAnalyticsEvent(fresh);
        else if (record.HasAnyDefferedAnalyticsEvent())
            record.ClearDefferedAnalytics();
        else
            return;

        Repository.Save();
    }
}
