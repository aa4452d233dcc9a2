/*
 * Shows rewarded ads and pays for those watched. ShowRewardedAd notes the place and the callback,
 * and the outcome comes back through HearRewardedAd. An earned reward is reported and paid there,
 * while a dismissal or a failure goes to EndRewardedAd, which only tidies up. Both paths restore
 * the volume and load the next ad.
 */
using Casavel.Services;
using Plugins;

namespace Casavel.Economy;

public sealed partial class AdController
{
    /// <summary>
    /// The preferences keep the number of watched ads under this key, so a new name would leave the
    /// old count behind.
    /// </summary>
    private const string RewardCountKey = "reward_count";

    private static string REWARD_PLACE = "";

    private Action<bool>? rewardedCallback;

    /// <summary>
    /// The callback gets true when the ad is watched to its end, and hears nothing of one dismissed or not shown.
    /// </summary>
    public static void ShowRewardedAd(string adPlace, Action<bool>? callbackFunc)
    {
        // Static, because ReportWatched reads it later, when the reward is earned, to name the
        // place in the analytics event.
        REWARD_PLACE = adPlace;
        var controller = Instance;
        // Loading here only helps this request if the ad is ready at once, as the next check
        // decides; otherwise the load serves a later request.
        if (!controller.Rewarded.IsReady)
            controller.LoadRewardedAd();
        if (controller.Rewarded.IsReady)
            controller.Show(controller.Rewarded, "ShowRewarded");
        controller.rewardedCallback = callbackFunc ?? controller.rewardedCallback;
    }

    private static void ReportWatched()
    {
        try
        {
            Analytics.AnalyticsController.LogEvent(
                Analytics.Event.AD_WATCH, new Analytics.Info(Analytics.Param.REASON_REWARD, REWARD_PLACE));
            Attribution.Send("attr_ad_view", new Dictionary<string, string> { ["attr_adrev_ad_type"] = "rewarded" });
            Preferences.SetInt(RewardCountKey, Preferences.GetInt(RewardCountKey) + 1);
            Preferences.Save();
        }
        catch (Exception error)
        {
            // The player has watched the ad, and gets the reward whatever became of the report.
            Log.Exception(error);
        }
    }

    private void LoadRewardedAd()
    {
        // The handler is taken off before it is added, since a second subscription would pay each
        // reward twice.
        StopHearingRewardedAds();
        Rewarded.Reported += HearRewardedAd;
        Rewarded.Load();
    }

    private void StopHearingRewardedAds() => Rewarded.Reported -= HearRewardedAd;

    private void HearRewardedAd(AdReport report)
    {
        switch (report.Event)
        {
            case AdEvent.Loaded:
                Log.Info("BUILD LOG: Rewarded ad loaded");
                break;
            case AdEvent.LoadFailed:
                Log.Info("BUILD LOG: Rewarded Video Ad Failed Event ");
                break;
            case AdEvent.ShowFailed:
                EndRewardedAd($"Rewarded ad failed to display with error code: {report.ErrorCode}");
                break;
            case AdEvent.Shown:
                Log.Info("Rewarded ad displayed");
                break;
            case AdEvent.Clicked:
                Log.Info("Rewarded ad clicked");
                break;
            case AdEvent.Hidden:
                EndRewardedAd("Rewarded ad dismissed");
                break;
            case AdEvent.RewardEarned:
                ReportWatched();
                // The sound returns before the callback runs. If the ad is also reported as
                // hidden, the second RestoreVolume finds no stored volume and changes nothing.
                RestoreVolume();
                rewardedCallback?.Invoke(true);
                Rewarded.Load();
                Log.Info("BUILD LOG: Rewarded Video Ad Rewarded Event ");
                break;
        }
    }

    /// <summary>
    /// Leaves the callback alone, which is why a caller must not wait for an answer after a
    /// dismissed ad.
    /// </summary>
    private void EndRewardedAd(string message)
    {
        Log.Info(message);
        RestoreVolume();
        Rewarded.Load();
    }
}
