/*
 * Holds what both kinds of ad share: the single controller, the start of the network, the mute and
 * the time of the last ad. Initialize starts the network, whose Started event leads to
 * StartLoading and so to the first load of each kind. The showing methods of either kind reach the
 * network through Show, and their report handlers call RestoreVolume when the ad is over.
 */
using Casavel.Services;

namespace Casavel.Economy;

/// <summary>The game's one way to the ad network. It outlives every scene, and keeps the game silent while an ad shows.</summary>
public sealed partial class AdController : Component
{
    private static AdController? m_instance;
    private static DateTime lastShow;

    /// <summary>A controller made on demand has none, and shows no interstitials.</summary>
    [Content] private AdDataHandler? m_Data;

    /// <summary>
    /// Set even in a surplus controller, which then stays out of the network.
    /// </summary>
    private bool m_IsInitialized;

    /// <summary>The volume to go back to; null while no ad has muted the game.</summary>
    private float? m_Volume;

    public enum AdType
    {
        Interstitial,
        Rewarded,
    }

    public static AdController Instance
    {
        get
        {
            m_instance = m_instance.OrNull() ?? Scenes.Find<AdController>();
            if (m_instance == null)
            {
                m_instance = new Entity("AdController Object").Add<AdController>();
                // A controller made here must work at once, so it does not wait for WhenStarted,
                // whose later call returns early. One found in the scene is initialised by its own
                // WhenStarted.
                m_instance.Initialize();
            }

            return m_instance;
        }
    }

    public static bool IsRewardedAdReady => Instance.Rewarded.IsReady;

    public static bool IsInterAdReady => Instance.Interstitial.IsReady;

    /// <summary>
    /// Created at first use and then kept, so that handlers, loads and shows concern the same unit.
    /// </summary>
    private AdUnit Rewarded => field ??= AdNetwork.Rewarded(Settings.Current.RewardedAdUnitId);

    private AdUnit Interstitial => field ??= AdNetwork.Interstitial(Settings.Current.InterstitialAdUnitId);

    public static bool AdModeEnabled() => DeviceMemoryValid();

    public static bool InterstitialAdsEnabled() => AdModeEnabled();

    public static bool RewardedAdsEnabled() => AdModeEnabled();

    public static void RequestAd(AdType type)
    {
        if (type == AdType.Rewarded)
            Instance.Rewarded.Load();
        else if (type == AdType.Interstitial)
            Instance.Interstitial.Load();
    }

    public static void ShowDebugger() => AdNetwork.ShowDiagnostics();

    /// <summary>There are no statistics to reset.</summary>
    public void ResetAdStat()
    {
    }

    protected override void WhenStarted() => Initialize();

    protected override void WhenDestroyed()
    {
        AdNetwork.Started -= StartLoading;
        StopHearingInterstitials();
        StopHearingRewardedAds();
        // The master volume outlives this component, so a controller destroyed during an ad would
        // otherwise leave the game silent.
        RestoreVolume();
    }

    private static bool DeviceMemoryValid() => true;

    private void Initialize()
    {
        if (m_IsInitialized)
            return;

        m_IsInitialized = true;
        // The first controller to get here claims the place. Any other stops at the next check,
        // before it subscribes or starts the network again.
        m_instance = m_instance.OrNull() ?? this;
        if (m_instance != this)
            return;

        Entity.SurviveLoads();
        // Subscribed before the start, so that an event raised during that call is not missed.
        AdNetwork.Started += StartLoading;
        AdNetwork.Start(Settings.Current.AdsKey);
    }

    private void StartLoading()
    {
        Log.Info("The ad network is initialised");
        LoadInterstitial();
        LoadRewardedAd();
    }

    private void Show(AdUnit unit, string request)
    {
        // Only the first mute stores the volume. At 0.8, a second Show before the restore keeps
        // 0.8, where a plain assignment would store the 0 set below.
        m_Volume ??= Sound.MasterVolume;
        Sound.MasterVolume = 0;
        Log.Info($"BUILD LOG: Turn off volume on {request}");
        unit.Show();
        lastShow = Clock.Now;
    }

    private void RestoreVolume()
    {
        if (m_Volume is { } volume)
            Sound.MasterVolume = volume;
        // Forgotten once used, so that a later call cannot overwrite a volume chosen since.
        m_Volume = null;
    }
}
