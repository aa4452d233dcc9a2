using Casavel.Services;

// The player's credentials; the player id only names a profile. See Secrets.
[assembly: Secret(DataManagement.UserProfile.UserIdKey)]
[assembly: Secret(DataManagement.UserProfile.RestorePrefsKey)]
[assembly: Secret(DataManagement.UserProfile.PushTokenKey)]

namespace DataManagement;

public static partial class UserProfile
{
    public const string UserIdKey = "user_id";
    public const string PlayerIdKey = "player_id";
    public const string TempIdKey = "temporal_id";
    public const string RestorePrefsKey = "restore_key";
    public const string PushTokenKey = "push_token";

    public static string UserId => IsKnownByDevice ? Device.Id : Preferences.GetText(UserIdKey);

    /// <summary>Assigned by the service, like <see cref="RestoreKey"/>; empty until then.</summary>
    public static string PlayerId => ReliableStorage.GetString(PlayerIdKey);

    public static string RestoreKey => ReliableStorage.GetString(RestorePrefsKey);

    public static string PushToken => Preferences.GetText(PushTokenKey);

    /// <summary>Stands for the player until the service has assigned an id.</summary>
    public static string TemoralId
    {
        get
        {
            if (Preferences.GetText(TempIdKey).Length == 0)
                ReliableStorage.SetString(TempIdKey, Guid.NewGuid().ToString());
            return Preferences.GetText(TempIdKey);
        }
    }

    private static bool IsKnownByDevice => Device.PlatformId == Device.AndroidPlatformId;

    public static void SetUserId(string value)
    {
        if (!IsKnownByDevice)
            ReliableStorage.SetString(UserIdKey, value);
        else
            // The service may know the profile by the id of the device that made it, which proves who the player is all the same.
            Runtime.Current.Secrets.Keep(value);
        LogChange("user id", value);
    }

    public static void SetPlayerId(string value)
    {
        LogChange("player id", value);
        ReliableStorage.SetString(PlayerIdKey, value);
        ProductAnalytics.Instance.SetUser(value);
    }

    public static void SetRestoreKey(string value)
    {
        ReliableStorage.SetString(RestorePrefsKey, value);
        LogChange("restore key", value);
    }

    public static void SetPushToken(string value) => ReliableStorage.SetString(PushTokenKey, value);

    /// <summary>After the change, so that the log knows a new secret by then.</summary>
    private static void LogChange(string identity, string value) =>
        Globals.BuildLog($"USER PROFILE LOG: Set {identity}: [{value}];");
}
