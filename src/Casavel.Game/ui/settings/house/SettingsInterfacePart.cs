/*
 * Connects the buttons and toggles of the settings window to audio, support mail, version check
 * and the restore window. Initilize attaches the handlers, copies the audio state into the toggles
 * and then starts the tester field and the download strip through InitilizeTesterPlace and
 * InitilizeDownloads. Afterwards everything is driven by clicks and value changes, with
 * AudioManager holding the sound and music state.
 */
using System.Collections;
using System.Net;
using Casavel.Services;
using Localization;
using Meta.Core;
using Sonvex;

namespace Interfaces.Meta;

/// <summary>The house's settings button, and every control of the window that it opens.</summary>
public sealed partial class SettingsInterfacePart : InterfaceElement, IVersionDependent
{
    private const float MusicFadeSeconds = 0.3f;

    [Content] private Button m_OpenButton = null!;
    [Content] private Button m_CloseButton = null!;
    [Content] private WindowManager.Window m_SettingsWindow = null!;
    [Content] private SlideToggle m_SoundSlideButton = null!;
    [Content] private SlideToggle m_MusicSlideButton = null!;
    [Content] private Button m_HelpButton = null!;
    [Content] private Button m_RestoreWindowButton = null!;
    [Content] private Button? m_EditProfileButton;
    [Content] private CasavelPopupPanel m_CopyingWasSuccessful = null!;
    [Content] private WindowManager.Window m_RestoreWindow = null!;
    [Content] private LocalizeInterface.String m_UserSupportLabel = new("settings/support_label");
    [Content] private LocalizeInterface.String m_UserSupportDescription = new("settings/support_body");
    [Content] private MusicController? m_MusicController;
    [Content] private float m_DefaultTimer = 1;

    private readonly CopiedNotice _notice = new();

    /// <summary>The version from which the profile can be edited.</summary>
    public Version TargetVesion { get; } = new(1, 4, 0);

    public Version AppVersion => Globals.AppVersion;

    private static string m_PrivacyPolicyURL => Settings.Current.PrivacyPolicyPage;

    private static string m_FeedbackURL => Settings.Current.SupportAddress;

    /// <summary>
    /// UrlEncode writes a space as a plus, which mail programs may show literally. A real plus is
    /// already %2B by then, so only spaces are replaced: "a + b" becomes "a%20%2B%20b".
    /// </summary>
    public static string MyEscapeURL(string text) => WebUtility.UrlEncode(text).Replace("+", "%20");

    public override void Initilize()
    {
        base.Initilize();
        m_OpenButton.Clicked.Add(m_SettingsWindow.OpenWindow);
        m_CloseButton.Clicked.Add(CloseSettingsWindow);

        m_SoundSlideButton.onValueChanged.Add(UseSound);
        m_MusicSlideButton.onValueChanged.Add(UseMusic);
        m_SoundSlideButton.isOn = AudioManager.Sound.Unmuted;
        m_MusicSlideButton.isOn = AudioManager.Music.Unmuted;

        m_HelpButton.Clicked.Add(OpenMailSender);
        InitilizeTesterPlace();
        InitilizeDownloads();
        m_RestoreWindowButton.Clicked.Add(m_RestoreWindow.OpenWindow);

        m_EditProfileButton?.Clicked.Add(() => Log.Info("Editor profile click!"));
        // The button is optional, and where it exists it is hidden in versions below the target.
        m_EditProfileButton?.Entity.SetActive(ValidateVersion());
    }

    /// <summary>
    /// Versions compare part by part as numbers, so 1.10.0 passes and 1.3.9 does not. The target
    /// itself passes.
    /// </summary>
    public bool ValidateVersion() => TargetVesion <= AppVersion;

    public void CloseSettingsWindow() => m_SettingsWindow.TryCloseWindow();

    public void UseSound(bool value) => AudioManager.Sound.Unmuted = value;

    public void UseMusic(bool value)
    {
        AudioManager.Music.Unmuted = value;
        // Muting ends here; only switching the music on needs the fade, and only if there is a
        // controller.
        if (!value || !m_MusicController.Exists())
            return;

        // Starting from silence makes the music swell up instead of jumping in. The target
        // multiplies both volumes: 0.5 and 0.8 give 0.4.
        m_MusicController.audioSource?.Volume = 0;
        var volume = m_MusicController.LocalVolume * AudioManager.Music.GetVolume();
        m_MusicController.FadeVolumeTweener(volume, MusicFadeSeconds, pauseOnZero: true).Play();
    }

    public void OpenMailSender()
    {
        var subject = MyEscapeURL(m_UserSupportLabel);
        // The body is encoded as a whole, so line breaks and ampersands in the translated text
        // cannot break up the query. The address goes in unencoded and has to be a bare one, as
        // the scheme is added below.
        var body = MyEscapeURL($"{m_UserSupportDescription.text}\nuid: {UserProfile.UserId}\npid: {UserProfile.PlayerId}");
        Device.OpenUrl($"mailto:{m_FeedbackURL}?subject={subject}&body={body}");
    }

    public void OpenPrivecyPoliceURL() => Device.OpenUrl(m_PrivacyPolicyURL);

    public IEnumerator OpenCopyPanel() => _notice.Show(m_CopyingWasSuccessful, m_DefaultTimer);
}
