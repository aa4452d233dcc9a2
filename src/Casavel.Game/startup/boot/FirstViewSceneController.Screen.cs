/*
 * Keeps the loading screen's texts and bar up to date while the start runs. Two routines write to
 * one label, one the current hint and the other the running dots, and each goes through a property
 * that joins its half with the other's. StartScreenTexts sets the fixed texts and starts both
 * routines; StopScreenTexts ends them once the house is loaded. The loading steps report through
 * TechString and ViewProgress.
 */
using System.Collections;
using Casavel.Services;
using Localization;
using Testing.Extentions;

namespace Meta.SceneManagement;

// What the loading screen shows: hints with running dots, the step under way, the bar and the version.
public sealed partial class FirstViewSceneController
{
    private const float HintSeconds = 2;
    private const float DotSeconds = 0.3f;

    [Content] private LocalizedText m_LoadingLable = null!;
    [Content] private LocalizeInterface.String[] m_LoadingProcessStrings = [];
    [Content] private LocalizedText[] m_TechLable = [];
    [Content] private LocalizeInterface.String m_LoadingString = new("loading");
    [Content] private Slider m_TestSlider = null!;
    [Content] private LocalizedText m_VersionText = null!;

    /// <summary>Negative for none.</summary>
    [Content] private int m_BuildVersion;

    [Content] private LocalizedText m_DescriptionText = null!;
    [Content] private LocalizeInterface.String m_GPUpdateString = new("force_update/description_android");
    [Content] private Button m_UpdateVersionButton = null!;

    private string m_LoadingLableString = "";
    private string m_DotsString = "";
    private string m_TechString = "";
    private Routine? m_DotsBlinking;
    private Routine? m_SwitchLoading;

    /// <summary>
    /// The setter stores the hint and redraws it with the dots as they stand, so hints and dots can
    /// change at different paces without wiping each other out.
    /// </summary>
    private string loadingLableString
    {
        get => m_LoadingLableString;
        set => setLoadingLabelText(m_LoadingLableString = value, dotsString);
    }

    private string dotsString
    {
        get => m_DotsString;
        set => setLoadingLabelText(loadingLableString, m_DotsString = value);
    }

    private string TechString
    {
        get => m_TechString;
        set
        {
            // Downloads report progress often but show it to two decimals, so many reports give
            // the same text and need not touch the labels.
            if (value == m_TechString)
                return;

            m_TechString = value;
            foreach (var label in m_TechLable)
                label.text = value;
        }
    }

    public static void OpenTargetStore() => Device.OpenUrl(Globals.ProjectURL);

    /// <summary>
    /// Only the bar moves here; the length and unit are dropped, since DownloadNow writes its sizes
    /// into TechString.
    /// </summary>
    protected override void ViewProgress(float value, float file_length = 0, string unit = "") => m_TestSlider.Value = value;

    private void ViewProgress(float value, long bytes, float file_length, string unit) => ViewProgress(value, file_length, unit);

    /// <summary>Shows the whole of a step's progress on a slice of the bar.</summary>
    private BundleProgressCallback ProgressBetween(float from, float to) =>
        (value, _, _) => ViewProgress(Maths.Lerp(from, to, value));

    private void StartScreenTexts()
    {
        m_DescriptionText.text = m_GPUpdateString;
        DisplayVersionAndOtherProperties();
        m_UpdateVersionButton.Clicked.Add(OpenTargetStore);
        m_DotsBlinking = StartRoutine(LoadingWithDots());
        m_SwitchLoading = StartRoutine(SwitchLoadingText());
    }

    private void StopScreenTexts()
    {
        // Both routines stop before the dots are cleared, or the next step could bring them back;
        // the last hint stays on the label.
        StopRoutine(m_DotsBlinking);
        StopRoutine(m_SwitchLoading);
        dotsString = "";
    }

    private void DisplayVersionAndOtherProperties()
    {
        // Version 1.2.3 with a build number of -1 reads "V: 1.2.3; B: null; ".
        var text = $"V: {LocalApplicationVersion}; B: {(m_BuildVersion < 0 ? "null" : m_BuildVersion)}; ";
        if (Utils.PasswordIsActual())
            text += $"Testing mode is on; {Attribution.Name} id: [{Attribution.InstallId}]; ";
        if (Utils.AttributionIsDebug())
            text += $"{Attribution.Name} debug is on; ";
        m_VersionText.text = text;
    }

    private IEnumerator LoadingWithDots() => LoadingDots.Cycle(3, DotSeconds, dots => dotsString = dots);

    private IEnumerator SwitchLoadingText()
    {
        var order = new QueueRandom(m_LoadingProcessStrings.Length, shuffleIfEnds: true);
        // Without hints the routine ends at once and the label shows dots alone.
        while (m_LoadingProcessStrings.Length > 0)
        {
            loadingLableString = m_LoadingProcessStrings[order.Next()];
            yield return Wait.Seconds(HintSeconds);
        }
    }

    private void setLoadingLabelText(string text, string dots) => m_LoadingLable.text = text + dots;
}
