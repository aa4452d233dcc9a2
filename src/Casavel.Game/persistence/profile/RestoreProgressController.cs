using System.Collections;
using Casavel.Services;

namespace DataManagement;

/// <summary>
/// Compares the device's progress with the profile service's, once for each version of the game, and lets the player choose
/// when the service is ahead. At every other start it only uploads what has changed.
/// </summary>
public sealed class RestoreProgressController : Component
{
    private const string ConnectedKey = "first_server_connection";
    private const string VersionKey = "cached_app_version";
    private const string DropUserKey = "needToDropUser";
    private const float RetrySeconds = 5;

    /// <summary>The backup holds no rooms, so nothing reads it.</summary>
    public FurnitureDataHandler? m_FurnitureDataHandler;

    [Content] private CasavelPopupPanel m_Fade = null!;
    [Content] private DialogWindow m_RestoreInfoWindow = null!;
    [Content] private DialogWindow m_ConfirmRestoreWindow = null!;
    [Content] private DialogWindow m_ConfirmNewUserWindow = null!;
    [Content] private DialogWindow m_ExitGame = null!;

    private Func<bool> m_ReadyToOpen = () => false;
    private Action m_LoadingCompleted = () => { };
    private DataManagersCollection? m_UserData;

    public static bool FirstServerConnectionCompleted => Preferences.GetInt(ConnectedKey) == 1;

    public static string CachedApplicationVersion => Preferences.GetText(VersionKey);

    public static bool HasPlayerId => UserProfile.PlayerId.Length > 0;

    /// <summary>Whether the comparison is settled for this version of the game.</summary>
    public static bool FirstServerConnectionCompletedWithAppVersion
    {
        get => FirstServerConnectionCompleted && CachedApplicationVersion == Settings.Current.Version && HasPlayerId;
        set
        {
            Preferences.SetText(VersionKey, value ? Settings.Current.Version : "");
            Preferences.SetInt(ConnectedKey, value ? 1 : 0);
            Preferences.Save();
        }
    }

    public static bool needToDropUser
    {
        get => Preferences.GetInt(DropUserKey) == 1;
        set
        {
            Preferences.SetInt(DropUserKey, value ? 1 : 0);
            Preferences.Save();
        }
    }

    /// <param name="ready_to_open">Whether a dialog may open now.</param>
    /// <param name="loading_completed">What the caller runs once a dialog may open; the opening is appended to it.</param>
    public void Initilize(Func<bool> ready_to_open, ref Action? loading_completed)
    {
        m_ReadyToOpen = ready_to_open;
        loading_completed += RestoreProgressController_Loading_Completed;

        m_RestoreInfoWindow.onApply.Add(OpenResotreWindow);
        m_RestoreInfoWindow.onCancel.Add(OpenNewUserWindow);
        m_ConfirmRestoreWindow.onApply.Add(m_ExitGame.OpenWindow);
        m_ConfirmRestoreWindow.onCancel.Add(m_ConfirmRestoreWindow.CloseWindow);
        m_ConfirmNewUserWindow.onApply.Add(ConfirmNewUser);
        m_ConfirmNewUserWindow.onCancel.Add(m_ConfirmNewUserWindow.CloseWindow);
        m_ExitGame.onApply.Add(ConfirmRestore);

        if (!FirstServerConnectionCompletedWithAppVersion)
            StartRoutine(FetchWhenOnline());
        else if (DataBase.HasUncommitedChanges())
            DataBase.CommitChanges();
    }

    public void OpenResotreWindow() => m_ConfirmRestoreWindow.OpenWindow();

    public void OpenNewUserWindow() => m_ConfirmNewUserWindow.OpenWindow();

    /// <summary>Keeps the device's progress, and replaces the service's with it.</summary>
    public void ConfirmNewUser()
    {
        FirstServerConnectionCompletedWithAppVersion = true;
        Globals.BuildLog("Confirm new user");

        DataBase.CommitChanges();
        m_RestoreInfoWindow.CloseWindow();
        m_ConfirmNewUserWindow.CloseWindow();
        m_Fade.ClosePanel();
    }

    /// <summary>Takes the service's progress and quits; the next start runs on it.</summary>
    public void ConfirmRestore()
    {
        // Settling with the old record still in place would upload it over the backup at the next start.
        FirstServerConnectionCompletedWithAppVersion = m_UserData?.Install() ?? true;
        App.Quit();
    }

    public void UserDataCallback(string userId, string playerId, string restoreKey, DataManagersCollection? data, bool result)
    {
        if (result)
        {
            UserProfile.SetUserId(userId);
            UserProfile.SetPlayerId(playerId);
            UserProfile.SetRestoreKey(restoreKey);
        }

        Globals.BuildLog($"receiving data packet from server including id[{userId}], "
            + $"restore_key[{restoreKey}] and data[{data}] with result: [{result}]");
        if (!result || data is null)
            return;

        if (data.DeepComparsion(Repository.Data) <= 0)
        {
            FirstServerConnectionCompletedWithAppVersion = true;
            return;
        }

        m_UserData = data;
        if (m_ReadyToOpen())
            OfferRestore();
        else
            m_LoadingCompleted += OfferRestore;
    }

    private IEnumerator FetchWhenOnline()
    {
        while (!Device.IsOnline)
            yield return Wait.Seconds(RetrySeconds);

        UserProfile.GetUserDataById(UserDataCallback);
    }

    private void OfferRestore()
    {
        // A late answer may find the start screen gone. Nothing is settled then, so the next start asks.
        if (!this.Exists())
            return;

        m_RestoreInfoWindow.OpenWindow();
        m_Fade.OpenPanel();
    }

    private void RestoreProgressController_Loading_Completed() => m_LoadingCompleted();
}
