/*
 * Lets a player copy the restore key of this profile, or enter another key and load the profile
 * behind it. The apply button opens a confirmation dialog, whose consent sends the request; the
 * answer comes back to GetRestoredData. That checks the answer in stages and hands good data to
 * ApplyResetProgress, which installs the records and then changes the identity. Failures of the
 * request, the lookup or the installation end in one shared failure window with differing text,
 * and success ends in the restart window.
 */
using System.Collections;
using GlobalExtentions.String;
using Localization;

namespace Interfaces;

/// <summary>Shows the player's restore key, and takes over the profile of any key that is entered.</summary>
public sealed class RestoreProgressWindow : DirectionWindow
{
    public const int SecretKeyLength = 32;

    private const string UnknownError = "42";

    [Content] private Button m_CopySecretKeyButton = null!;
    [Content] private Button m_ApplyButton = null!;
    [Content] private TextGraphic m_SecretKeyText = null!;
    [Content] private InputField m_RestoreProgressField = null!;
    [Content] private CasavelPopupPanel m_ProgressPopup = null!;
    [Content] private CasavelPopupPanel m_CopyingWasSuccessful = null!;
    [Content] private WindowManager.Window m_RestartGameWindow = null!;
    [Content] private WindowManager.Window m_FailedToFindSaveWindow = null!;
    [Content] private DialogDirectionWindow m_ResetProgressDialogWindow = null!;
    [Content] private LocalizedText m_FailedText = null!;
    [Content] private LocalizeInterface.String m_FailedToConnect = new("saves/failed_to_connect");
    [Content] private LocalizeInterface.String m_SaveNotFound = new("saves/notfinded");
    [Content] private LocalizeInterface.String _notInstalled = new("saves/not_installed");
    [Content] private float m_DefaultTimer = 1;

    private readonly CopiedNotice _notice = new();

    public override void Initialize()
    {
        base.Initialize();
        // Input stops at the length that OnInputSecretKey demands, so both must use the same
        // constant.
        m_RestoreProgressField.CharacterLimit = SecretKeyLength;
        m_RestoreProgressField.Changed.Add(OnInputSecretKey);
        m_CopySecretKeyButton.Clicked.Add(CopySecretKey);
        m_ApplyButton.Clicked.Add(TryToRestoreProgress);
        // Handlers already on the dialog are dropped first, so that consent runs RequestProfile
        // once, even if this method runs again.
        m_ResetProgressDialogWindow.onApply.RemoveAll();
        m_ResetProgressDialogWindow.onApply.Add(RequestProfile);
    }

    /// <summary>The service may have assigned the key since the last time.</summary>
    protected override void OnOpen() => m_SecretKeyText.Text = UserProfile.RestoreKey;

    /// <summary>
    /// Only the length is checked here: 31 characters disable the button and 32 enable it, whatever
    /// they are. Whether the key exists is for the service to answer.
    /// </summary>
    private void OnInputSecretKey(string input_text) => m_ApplyButton.Interactable = input_text.Length == SecretKeyLength;

    private void CopySecretKey()
    {
        UserProfile.RestoreKey.CopyToClipboard();
        Coroutines.Play(OpenCopyPanel());
    }

    /// <summary>
    /// The single notice is shared by all clicks, so copying again while the panel is up prolongs
    /// it instead of starting a second countdown.
    /// </summary>
    private IEnumerator OpenCopyPanel() => _notice.Show(m_CopyingWasSuccessful, m_DefaultTimer);

    private void TryToRestoreProgress()
    {
        if (Device.IsOnline)
            m_ResetProgressDialogWindow.OpenWindow();
        else
            Log.Error("Connection failed!!");
    }

    private void RequestProfile()
    {
        // A second click finds the dialog closed already.
        if (!m_ResetProgressDialogWindow.TryCloseWindow())
            return;

        // Stays up until GetRestoredData closes it, whatever the result.
        m_ProgressPopup.OpenPanel();
        UserProfile.GetUserDataByRestoreKey(m_RestoreProgressField.Text, GetRestoredData);
    }

    private void GetRestoredData(UserProfile.Json.DataContainer? data_container, bool result, string error)
    {
        // The answer arrives later, when this window may already have been destroyed.
        if (!this.Exists())
            return;

        m_ProgressPopup.ClosePanel();
        if (!result)
        {
            // A null or empty error still gives the message something to show, namely the
            // UnknownError text.
            ShowFailure(string.Format(m_FailedToConnect, string.IsNullOrEmpty(error) ? UnknownError : error));
        }
        else if (!data_container!.ValidateStatus())
        {
            ShowFailure(m_SaveNotFound);
            Log.Error($"User can't restore progress! Error causing: [{data_container.Error}]");
        }
        else
        {
            ApplyResetProgress(data_container.Data);
        }
    }

    /// <summary>The identity changes last, so that a failure leaves this device as it was.</summary>
    private void ApplyResetProgress(UserProfile.Json.UserData? data_json)
    {
        // The checks run left to right, so records is read only after GetUserData has filled it.
        // Missing data, unreadable data and an empty set of records all count as no save found,
        // and nothing is installed.
        if (data_json == null || !data_json.GetUserData(out var records) || records.Count == 0)
        {
            ShowFailure(m_SaveNotFound);
        }
        else if (!records.Install())
        {
            ShowFailure(_notInstalled);
        }
        else
        {
            UserProfile.SetUserId(data_json.ID);
            UserProfile.SetRestoreKey(data_json.RestoreDataKey);
            m_RestartGameWindow.OpenWindow();
        }
    }

    private void ShowFailure(string message)
    {
        m_FailedText.Text = message;
        m_FailedToFindSaveWindow.OpenWindow();
    }
}
