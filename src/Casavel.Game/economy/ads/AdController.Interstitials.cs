/*
 * Paces, loads and shows the interstitial ads. ShowInterstitial applies the pacing and hands over
 * to GlobalShowInterstitial, which stores the callback and goes through the shared Show, where the
 * game is muted. What follows arrives as reports in HearInterstitial, which runs the callback,
 * restores the volume and loads the next ad.
 */
using Casavel.Services;

namespace Casavel.Economy;

public sealed partial class AdController
{
    private const int FirstLevelWithAds = 3;
    private const float QuietSecondsAfterStart = 30;

    private Action? interstitialCallback;

    /// <summary>
    /// Shows one if the player is far enough and no ad of either kind was shown in the last <paramref name="time"/> seconds.
    /// </summary>
    public static void ShowInterstitial(float time, Action? callbackAction)
    {
        // A request that comes too early is dropped, not queued: with a time of 30 and the last ad
        // 20 seconds ago, nothing happens. Before the first ad lastShow is DateTime.MinValue, so
        // that the interval cannot hold it back.
        if (LevelManager.Data.CurrentLevelId >= FirstLevelWithAds
            && Clock.RealTime > QuietSecondsAfterStart
            && (Clock.Now - lastShow).TotalSeconds >= time)
        {
            GlobalShowInterstitial(callbackAction);
        }
    }

    /// <summary>
    /// Shows one whatever the pacing, unless ads are off. The callback runs when it has closed or failed to show.
    /// </summary>
    public static void GlobalShowInterstitial(Action? callbackAction)
    {
        var controller = Instance;
        if (controller.m_Data?.Data.IsActive != true)
            return;

        if (!controller.Interstitial.IsReady)
            controller.LoadInterstitial();
        // Stored before Show, so that a report raised during the call already finds it. Null keeps
        // the earlier callback.
        controller.interstitialCallback = callbackAction ?? controller.interstitialCallback;
        if (controller.Interstitial.IsReady)
            controller.Show(controller.Interstitial, "ShowInterstitial");
    }

    private void LoadInterstitial()
    {
        // Removing the handler first keeps it attached once however often this runs; otherwise one
        // closing would run the callback twice.
        StopHearingInterstitials();
        Interstitial.Reported += HearInterstitial;
        Interstitial.Load();
    }

    private void StopHearingInterstitials() => Interstitial.Reported -= HearInterstitial;

    private void HearInterstitial(AdReport report)
    {
        switch (report.Event)
        {
            case AdEvent.Loaded:
                Log.Info("BUILD LOG: Interstitial Ad ready");
                break;
            case AdEvent.LoadFailed:
                Log.Info($"BUILD LOG: Interstitial failed to load with error code: {report.ErrorCode}");
                break;
            case AdEvent.ShowFailed:
                Log.Info($"BUILD LOG: Interstitial failed to display with error code: {report.ErrorCode}");
                interstitialCallback?.Invoke();
                RestoreVolume();
                Interstitial.Load();
                break;
            case AdEvent.Hidden:
                Log.Info("BUILD LOG: Interstitial dismissed");
                // Show has already set this, but setting it again counts the pause from the
                // closing, so a long ad does not use up the interval.
                lastShow = Clock.Now;
                Interstitial.Load();
                interstitialCallback?.Invoke();
                RestoreVolume();
                break;
        }
    }
}
