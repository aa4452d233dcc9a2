/*
 * Shows the progress of bundle downloads in a strip that folds away when they are done.
 * InitilizeDownloads measures the strip, shows it if a download is already running and subscribes
 * to AssetBundleManager; WhenDestroyed removes the same three handlers. A start restores the strip
 * to full size, progress rewrites its text, and completion plays a collapse whose ID is kept so
 * that it can be stopped.
 */
using Localization;
using Testing.Extentions;

namespace Interfaces.Meta;

// The strip that shows the background downloads.
public sealed partial class SettingsInterfacePart
{
    private const float CollapseSeconds = 0.4f;

    [Content] private LocalizeInterface.String m_DownloadingString = new("loading");
    [Content] private Image m_DownloadingIcon = null!;
    [Content] private UiRect m_DownloadingField = null!;
    [Content] private AlphaGroup m_DownloadingFieldGroup = null!;
    [Content] private LocalizedText m_DownloadingInfoText = null!;

    private float _fullStripHeight;
    private Guid _collapseId;

    private float StripHeight
    {
        get => m_DownloadingField.Size.Y;
        set => m_DownloadingField.Size = m_DownloadingField.Size with { Y = value };
    }

    public void AssetBundleManager_OnBundleLoadingStarted()
    {
        // A collapse still under way would go on shrinking the strip and finally hide it in the
        // middle of the new download.
        CTween.Destroy(_collapseId, false);
        StripHeight = _fullStripHeight;
        m_DownloadingFieldGroup.Alpha = 1;
        ShowDownloads(true);
    }

    public void OnBundleProgress(int bundle_count, float progress, float file_length, string unit, string message)
    {
        var label = Utils.PasswordIsActual() ? $"[{message}]" : m_DownloadingString.text;
        // Progress is a share of the length: 0.5 of 12 with unit MB shows 6.00MB and 12.00MB. With
        // the password in force the raw message replaces the localized label.
        m_DownloadingInfoText.Text = $"{label} ({bundle_count}):\n{progress * file_length:0.00}{unit}/\t{file_length:0.00}{unit}";
    }

    public void OnBundlesLoadingCompleted()
    {
        if (!this.Exists())
            return;

        // The icon goes at once, but the field stays active until the collapse ends, or the fade
        // would not be seen.
        m_DownloadingIcon.Entity.SetActive(false);
        Globals.BuildLog("All bundles are loaded!");

        CTween.Destroy(_collapseId, false);
        var collapse = CTween.Queue(HideLoadingTween()).AppendCallback(() => m_DownloadingField.Entity.SetActive(false));
        _collapseId = collapse.ID;
        collapse.Play();
    }

    /// <summary>
    /// Only height and alpha change here; switching the field off is left to the caller.
    /// </summary>
    public CTween HideLoadingTween() => CTween.Group(
        CTween.Do(() => StripHeight, height => StripHeight = height, 0, CollapseSeconds).SetEase(CTweenEase.EaseInBack),
        m_DownloadingFieldGroup.DOFade(0, CollapseSeconds).SetEase(CTweenEase.EaseInBack));

    protected override void WhenDestroyed()
    {
        base.WhenDestroyed();
        AssetBundleManager.AsyncBundleLoadingProgress -= OnBundleProgress;
        AssetBundleManager.OnBundleLoadingCompleted -= OnBundlesLoadingCompleted;
        AssetBundleManager.OnBundleLoadingStarted -= AssetBundleManager_OnBundleLoadingStarted;
    }

    private void InitilizeDownloads()
    {
        // The height must be read before any collapse brings it to zero, as each new start
        // restores this value.
        _fullStripHeight = StripHeight;
        ShowDownloads(AssetBundleManager.AsyncBundleLoadingInProgress);
        AssetBundleManager.AsyncBundleLoadingProgress += OnBundleProgress;
        AssetBundleManager.OnBundleLoadingCompleted += OnBundlesLoadingCompleted;
        AssetBundleManager.OnBundleLoadingStarted += AssetBundleManager_OnBundleLoadingStarted;
    }

    private void ShowDownloads(bool areShown)
    {
        m_DownloadingIcon.Entity.SetActive(areShown);
        m_DownloadingField.Entity.SetActive(areShown);
    }
}
