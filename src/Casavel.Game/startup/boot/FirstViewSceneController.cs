/*
 * Takes the process from its first frame to the house. WhenCreated prefetches the house's scene
 * and sets up analytics; WhenStarted starts the screen's texts and the routine that shows the
 * picture and then asks for the scene. LoadLevelAsync does the work in order: remote settings,
 * bundles, plugins, then the scene itself, with one deadline shared by the requests. A forced
 * update ends it after the settings. Otherwise OnSceneIsReady swaps the bar for a button, and
 * HandOver hides the screen when it is pressed.
 */
using System.Collections;
using System.Diagnostics;
using System.Text.RegularExpressions;
using Casavel.Services;
using Plugins;
using Testing.Extentions;

namespace Meta.SceneManagement;

/// <summary>
/// The loading scene's controller, which does everything between the start of the process and the house. It stays in front of
/// the loaded house until the player presses its button, so all that it shows lies under its own object.
/// </summary>
public sealed partial class FirstViewSceneController : SimpleSceneController<ManagersController>
{
    [Content, Scene("LoadAsync")] private int m_MetaSceneIndex;
    [Content] private Button m_CompleteButton = null!;
    [Content] private CasavelPopupPanel m_TestPanel = null!;
    [Content] private Image m_StartScreenImage = null!;
    [Content] private string m_StartScreenSpritePath = "";
    [Content] private WindowManager.Window? m_ForceUpdateWindow;
    [Content] private ApplicationPlugin[] m_ApplicationPlugins = [];
    [Content] private RestoreProgressController m_RestoreProgressController = null!;
    [Content] private Entity? m_Console;

    private readonly Stopwatch m_TotalLounchTimer = new();
    private bool m_LoadingCompleted;
    /// <summary>
    /// Handed by reference to the restore controller, which can put its own action here, and run
    /// once the scene is ready.
    /// </summary>
    private Action? m_OnLoadingCompleted = () => { };

    public static string LocalApplicationVersion => Settings.Current.Version;

    public static bool ValidateVersionFormat(string input) => ThreeNumbers().IsMatch(input);

    /// <summary>Whether the remote version is the later one, by as many numbers as the local one has.</summary>
    public static bool NeedForceUpdate(string local, string remote) =>
        local.Split('.').Zip(remote.Split('.'), (ours, theirs) => int.Parse(theirs).CompareTo(int.Parse(ours)))
            .FirstOrDefault(order => order != 0) > 0;

    public override bool ThisSceneManagersIsReady() => true;

    protected override void WhenCreated()
    {
        base.WhenCreated();
        Scenes.Prefetch(Scenes.Listed[m_MetaSceneIndex]);
        m_Console?.SetActive(Utils.PasswordIsActual());
        AppAnalytics.CheckDependencies(SetUpAnalytics);
        SetCrashMetadata();
    }

    protected override void WhenStarted()
    {
        StartScreenTexts();
        // Comes before the loading starts, so that whatever the controller puts into the action is
        // there when OnSceneIsReady runs it. The flag goes in as a function because it changes
        // later.
        m_RestoreProgressController.Initilize(() => m_LoadingCompleted, ref m_OnLoadingCompleted);
        // ReportLaunchTime turns this off again once the scene is ready.
        App.LoadsInAHurry = true;
        StartRoutine(StartScreenLoading());
    }

    protected override void WhenDestroyed()
    {
        base.WhenDestroyed();
        ImageLoader.Release(m_StartScreenImage);
    }

    protected override CTween ShowSceneEffect() => CTween.Interval(0.5f);

    protected override CTween HideSceneEffect() => m_TestPanel.Activate(false);

    protected override IEnumerator LoadLevelAsync(int scene_build_index)
    {
        OnBeginNextSceneLoading();
        // The screen has to outlive the change of scene, because it stays in front of the house
        // until the button is pressed.
        Entity.SurviveLoads();
        TechString = "(resource check...)";
        LeaveActiveScene();

        // A fixed point in real time, not a time-out for each step: if the settings take 5 of the
        // 20 seconds, the manifest and the bundles have 15 left between them.
        var deadline = Clock.RealTime + StartSeconds;
        yield return BundleManager.GetRemoteSettigs(
            ProgressBetween(0, 0.33f), (settings, _) => m_RemoteSettigsJson = settings, deadline);
        // Ending here leaves the update window open, with no bundles fetched and no house loaded.
        if (ObeyRemoteSettings())
            yield break;

        // Filled by the loaders' callbacks during LoadBundles. A type may be missing or have null,
        // which is why the story collection is looked up with a default.
        var collections = new Dictionary<RoomType, BaseRoomCollection?>();
        yield return LoadBundles(collections, deadline);

        // LoadRooms may have nothing to download, so the bar is brought to the bundles' full share
        // whatever they reported.
        ViewProgress(BundlesShare);
        LogDuration("Subthread despatching", Stopwatch.StartNew());
        // Plugins start only if the story collection arrived, and each is guarded so that one
        // failure does not keep the rest from starting.
        if (collections.GetValueOrDefault(RoomType.Story) is { } story)
            Array.ForEach(m_ApplicationPlugins, plugin => Guard.Run(plugin.Initialize, story));
        ViewProgress(1);
        // Leaves a frame in which the full bar can be drawn before the scene begins to load.
        yield return null;

        TechString = $"({m_LoadingString.ToLower()}...)";
        var operation = LoadSceneOperation(scene_build_index);
        yield return AwaitScene(scene_build_index, operation, progressSoFar: 0);

        StopScreenTexts();
        ViewProgress(1);
        OnSceneIsReady(operation);
        ReportLaunchTime();
    }

    /// <summary>In place of closing by itself, the loading screen waits for the player.</summary>
    protected override void OnSceneIsReady(SceneLoad operation)
    {
        // Set before the action runs, so that code asking the restore controller's function from
        // within it already gets true. The guard lets the button appear even if the action fails.
        m_LoadingCompleted = true;
        Guard.Run(m_OnLoadingCompleted);
        m_CompleteButton.Entity.SetActive(true);
        m_TestSlider.Entity.SetActive(false);
        // A new signal drops any listeners the button had, leaving HandOver as the only one.
        m_CompleteButton.Clicked = new Signal();
        m_CompleteButton.Clicked.Add(HandOver);
    }

    private static void SetUpAnalytics(DependencyStatus status)
    {
        // Collecting is switched on only below this check, so with any other status the user is
        // not described either.
        if (status != DependencyStatus.Available)
        {
            Log.Error($"Not all dependencies of the app analytics could be resolved: {status}");
            return;
        }

        Log.Info("Enabling data collection.");
        AppAnalytics.SetCollecting(true);
        Log.Info("Set user properties.");
        AppAnalytics.DescribeUser(AppAnalytics.SignUpMethodProperty, "Google");
        AppAnalytics.SetUser(Device.Id);
        AppAnalytics.SetSessionTimeout(TimeSpan.FromMinutes(30));
    }

    private static void SetCrashMetadata()
    {
        // Reading the profile or the saved level may throw; that is logged and the start goes on,
        // with the values set before the failure kept.
        try
        {
            CrashMetadata.Set("casavel_user_id", UserProfile.UserId);
            CrashMetadata.Set("casavel_player_id", UserProfile.PlayerId);
            CrashMetadata.Set("casavel_current_level", $"{Repository.Data.m_GameLevel}");
            CrashMetadata.Set("casavel_is_cheats_enabled", $"{Utils.PasswordIsActual()}");
        }
        catch (Exception failure)
        {
            Log.Error("Setting the custom crash metadata failed.");
            Log.Exception(failure);
        }
    }

    private static void LogDuration(string step, Stopwatch stopwatch) =>
        Log.Info($"{step} lasted for [{stopwatch.Elapsed.TotalSeconds:0.00}] seconds.");

    [GeneratedRegex(@"^\d+(?:\.\d+){2}$")]
    private static partial Regex ThreeNumbers();

    private IEnumerator StartScreenLoading()
    {
        m_TotalLounchTimer.Restart();

        // At once, so that the very first frame has its picture.
        m_StartScreenImage.Sprite = Assets.Load<Sprite>(Pictures.AssetPath(m_StartScreenSpritePath));
        // Gives the picture a frame on screen before loading begins.
        yield return null;
        LoadAsync(m_MetaSceneIndex);
    }

    /// <summary>True when they force an update, which is the end of this start.</summary>
    private bool ObeyRemoteSettings()
    {
        // Without settings the start carries on, with no remote password set and no update forced.
        if (m_RemoteSettigsJson is not { } settings)
        {
            Log.Error("Need initilize shop");
            return false;
        }

        // Set before the update check, as it applies whether or not an update is forced.
        Utils.SetRemotePassword(settings.password);
        // An update is forced only if the local version has three numbers, the settings ask for it
        // and the scene names a window to show.
        if (!ValidateVersionFormat(LocalApplicationVersion) || !settings.force_update || m_ForceUpdateWindow == null)
            return false;

        m_ForceUpdateWindow.OpenWindow();
        return true;
    }

    private void ReportLaunchTime()
    {
        m_TotalLounchTimer.Stop();
        App.LoadsInAHurry = false;
        // Dividing by 1000.0 keeps the fraction: 12345 milliseconds are reported as 12.345
        // seconds.
        var time = new Analytics.Info(Analytics.NormalizeParam("Time: "), m_TotalLounchTimer.ElapsedMilliseconds / 1000.0);
        Analytics.AnalyticsController.LogEvent(Analytics.Event.LOADING, time);
        LogDuration("Total lounch", m_TotalLounchTimer);
    }

    private void HandOver()
    {
        StartRoutine(HideAndDestroyLoader());
        // Clearing the listeners keeps a second press from starting the hiding again.
        m_CompleteButton.Clicked.RemoveAll();
        // The bundles that LoadRooms and DownloadNow left in the queue are started only now, when
        // the player moves on to the house.
        BundleManager.StartAsyncBundleLoading(null, BundleLoader.LogBundle);
    }
}
