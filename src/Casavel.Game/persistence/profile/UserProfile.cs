/*
 * Talks to the profile service: it builds requests from the local identity or the caller's
 * arguments, posts them to addresses made by ToUrl, and reports results through callbacks. Fetches
 * go through Fetch. The callback overload has Accept judge the reply, while the other hands it
 * over as it came. Uploads and removals go through Send, which lets RefusalIn turn a delivered
 * reply into a failure. A confirmed removal also overwrites the identity kept on this device.
 */
using System.Text.Json;
using Casavel.Services;
using Meta.Core;
using Testing.Extentions;

namespace DataManagement;

/// <summary>The client of the profile service.</summary>
public static partial class UserProfile
{
    public const string GetApi = "api/data/get";
    public const string SetApi = "api/data/set";
    public const string RestoreApi = "api/data/restore";
    public const string GetUserCohortApi = "api/levels";
    public const string GetUserMailApi = "api/mail";
    public const string SetReadMailApi = "api/mail/seen";

    /// <param name="data">Null when the fetch failed or the service holds nothing for the user.</param>
    public delegate void UserDataCallback(
        string userId, string playerId, string restoreKey, DataManagersCollection? data, bool result);

    /// <summary>
    /// Computed on each read, so a changed setting takes effect with the next request.
    /// </summary>
    public static string RealServerUrl => ServiceRouter.AddressOf(Settings.Current.ProfileServiceAddress);

    public static string TestServerUrl => RealServerUrl;

    public static string ServerUrl => RealServerUrl;

    /// <summary>
    /// The last segment comes from the settings, so this cannot be a constant like its neighbours.
    /// </summary>
    public static string RemoveApi => "api/data/" + Settings.Current.ProfileRemoveSegment;

    public static string GetUserDataUrl => ToUrl(GetApi);

    public static string SetUserDataUrl => ToUrl(SetApi);

    public static string RemoveUserDataUrl => ToUrl(RemoveApi);

    public static string RestoreUserProfileUrl => ToUrl(RestoreApi);

    public static string GetUserCohortUrl => ToUrl(GetUserCohortApi);

    public static string GetUserMailUrl => ToUrl(GetUserMailApi);

    /// <summary>
    /// Puts one slash between address and path, so the path constants have no leading slash:
    /// "api/mail" becomes the server address followed by /api/mail.
    /// </summary>
    public static string ToUrl(string api) => $"{ServerUrl}/{api}";

    /// <summary>Fetches this device's profile. A failure reports the identities that are known here.</summary>
    public static void GetUserDataById(UserDataCallback on_complete) => Fetch(Json.UserID.Current(), (reply, success, _) =>
    {
        // The reply is touched only after a success. Null records together with a true result mean
        // that the service knows the user but stores no record data.
        if (success && Accept(reply!, out var records) is { } profile)
        {
            on_complete(profile.ID, profile.PlayerID, profile.RestoreDataKey, records, true);
            return;
        }

        // Accept has already logged why it turned a reply down, so only a failed request is logged
        // here.
        if (!success)
            Log.Error("Cant get user data from server!");
        on_complete(UserId, PlayerId, RestoreKey, null, false);
    });

    public static void GetUserDataById(
        string user_id, string user_name, Action<Json.DataContainer?, bool, string>? on_complete) =>
        Fetch(new Json.UserID(user_id, user_name), on_complete);

    /// <summary>The reply is passed on unjudged.</summary>
    public static void GetUserDataByRestoreKey(string restore_key, Action<Json.DataContainer?, bool, string>? on_complete) =>
        ServerPostRequest.PostRequest(new Json.RestoreUserData(restore_key, UserId), RestoreUserProfileUrl, on_complete);

    /// <summary>Uploads the player record. It succeeds only when the service says that it took it.</summary>
    public static void SetUserData(Action<bool>? on_complete) => Send(Json.UserData.Current(), SetUserDataUrl, on_complete);

    public static void SetUserData(string user_id, string user_name, string push_token, string data, Action<bool>? on_complete) =>
        Send(new Json.UserData(user_id, user_name, push_token, data), SetUserDataUrl, on_complete);

    /// <summary>For testers: while their gate is closed, nothing is sent and nobody is called back.</summary>
    public static void RemoveUserData(Action<bool>? on_complete)
    {
        if (Utils.PasswordIsActual())
            Remove(Json.UserID.Current(), on_complete);
    }

    /// <inheritdoc cref="RemoveUserData(Action{bool})"/>
    public static void RemoveUserData(string user_id, string user_name, Action<bool>? on_complete)
    {
        if (Utils.PasswordIsActual())
            Remove(new Json.UserID(user_id, user_name), on_complete);
    }

    /// <summary>
    /// Posts without RefusalIn, so unlike Send it does not look at a status inside the reply.
    /// </summary>
    public static void SendReadMail(Action<bool>? onComplete) =>
        ServerPostRequest.Post(new Json.ReadMailData(), ToUrl(SetReadMailApi), onComplete, VxLog.MessageType.Error);

    public static void GetUserCohortRoutine(Action<Json.CohortInfo?, bool, string>? onComplete) =>
        ServerPostRequest.PostRequest(new Json.AttributionId(), GetUserCohortUrl, onComplete);

    /// <summary>
    /// Does not check the status in the reply. Whoever uses the overload that passes the container
    /// on must do that.
    /// </summary>
    private static void Fetch(Json.UserID user, Action<Json.DataContainer?, bool, string>? on_complete) =>
        ServerPostRequest.PostRequest(user, GetUserDataUrl, on_complete);

    /// <summary>The profile in a reply, or null, after logging why, when anything about the reply is unusable.</summary>
    private static Json.UserData? Accept(Json.DataContainer reply, out DataManagersCollection? records)
    {
        // Stays null when the status is bad or the profile has no data, so callers must expect
        // null beside an accepted profile.
        records = null;
        if (!reply.ValidateStatus())
        {
            reply.GetStatus(out var status);
            Log.Error($"Cant get user data from server! Error [{reply.Error}]; Status [{status}]");
            return null;
        }

        // A player id is required, record data is not. With empty Data the decoding is skipped and
        // the profile accepted; with Data that GetUserData cannot decode, the whole profile is
        // rejected.
        if (reply.Data is { PlayerID.Length: > 0 } profile && (profile.Data.Length == 0 || profile.GetUserData(out records)))
            return profile;

        Log.Error("Cant get user data from server!");
        return null;
    }

    /// <summary>
    /// The local id and restore key are overwritten only once the service has confirmed, so a
    /// failed removal can be tried again with the same identity. This happens before the callback,
    /// which therefore sees the new state.
    /// </summary>
    private static void Remove(Json.UserID user, Action<bool>? on_complete) => Send(user, RemoveUserDataUrl, success =>
    {
        if (success)
        {
            SetUserId("");
            SetRestoreKey("");
        }

        on_complete?.Invoke(success);
    });

    private static void Send<T>(T request, string url, Action<bool>? on_complete) =>
        ServerPostRequest.Post(request, url, RefusalIn, on_complete, VxLog.MessageType.Error);

    /// <summary>
    /// Null means accepted, a text is the reason for refusal. Unreadable JSON becomes a reason too,
    /// so that it counts as a failed request instead of throwing inside the reply handling.
    /// </summary>
    private static string? RefusalIn(string replyText)
    {
        try
        {
            var reply = PlainJson.Read<Json.ServerVerdict>(replyText);
            return reply.ValidateStatus() ? null : $"Refused with status {reply.status}: {reply.Error}";
        }
        catch (JsonException)
        {
            return "The reply cannot be read";
        }
    }
}
