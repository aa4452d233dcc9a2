using System.Collections;
using System.Diagnostics;
using Testing.Extentions;
using Tovix.Metagame.RoomControl;

namespace Meta.SceneManagement;

// The bundles of a start, one at a time. None that fails stops it, and with the settings they may hold it up for only so long.
public sealed partial class FirstViewSceneController
{
    /// <summary>How much of the bar they fill.</summary>
    private const float BundlesShare = 0.95f;

    /// <summary>
    /// Real seconds that the start waits for all its requests together, the remote settings, the manifest and the bundles, so
    /// that a file host that is silent, or answers each request just in time, costs it one time-out. Each request gives up by
    /// then; a room's download that is under way goes on by itself, and those that have not begun are left to the background.
    /// </summary>
    private const float StartSeconds = 20;

    [Content] private AssetBundleManager? m_BundleManager;
    [Content] private LoaderDictionary m_Loaders = [];
    [Content, BundleNames] private string m_CollectionsAndLocalizations = AssetBundleManager.CollectionsBundle;
    private RemoteSettigsJson? m_RemoteSettigsJson;

    public BundleManifest? m_Manifest { get; set; }

    /// <summary>The one that the scene names, or else that of the process.</summary>
    private AssetBundleManager BundleManager =>
        m_BundleManager.Exists() || AssetBundleManager.GetInstance(out m_BundleManager)
            ? m_BundleManager
            : throw new InvalidOperationException("The game is quitting.");

    public static void OnPrelodingCompleted(Bundle? bundle, bool result) =>
        Globals.BuildLog($"Bundle [{bundle?.Name ?? "NULL"}] downloading result: [{result}]");

    public void OnAsyncLoadingComplited(BaseRoomCollection collection, int index, bool result)
    {
        if (result)
            BundleManager.StartRoutine(collection.UnpackBundleAsync(BundleManager, index));
    }

    private IEnumerator LoadBundles(Dictionary<RoomType, BaseRoomCollection?> collections, float deadline)
    {
        BundleManager.GetBundlesDirectory(out var url);
        var stopwatch = Stopwatch.StartNew();
        yield return BundleManager.DownloadPlaformManifest(
            url, ProgressBetween(0.33f, 0.67f), OnManifestDownloadingCompleted, deadline);
        LogDuration("Receipt of the manifest", stopwatch);

        stopwatch.Restart();
        yield return BundleManager.LoadBundleFromServerOrStreamingAssets(
            url, m_CollectionsAndLocalizations, ProgressBetween(0.67f, BundlesShare), RoomSetsStreamingLoader.InitilizeTables,
            deadline);
        LogDuration("Receipt of the roomColls/levels/localizations", stopwatch);
        Globals.BuildLog("Manifest is downloaded!");

        stopwatch.Restart();
        var instructions = new BundleLoadingInstructions();
        foreach (var (type, loader) in m_Loaders)
            yield return loader.Load(BundleManager, null, collection => collections.Add(type, collection), instructions.AddRange);
        LogDuration("Unpacking collections", stopwatch);

        yield return LoadRooms(instructions, url, deadline);
    }

    private void OnManifestDownloadingCompleted(BundleManifest? manifest, bool result)
    {
        Globals.BuildLog($"Manifest downloading result: {result}");
        m_Manifest = manifest;
    }

    private IEnumerator LoadRooms(BundleLoadingInstructions instructions, string? url, float deadline)
    {
        var cached = instructions.FindAll(bundle =>
            m_Manifest != null ? BundleManager.ActualBundleIsInCache(bundle.Name) : BundleManager.BundleIsInCache(bundle.Name));
        foreach (var bundle in cached)
            yield return BundleManager.LoadBundleFromCache(bundle.Name, bundle.InvokeOnComplete);

        var missing = instructions.Except(cached).ToLookup(bundle => bundle.LoadingType);
        if (missing.Contains(BundleLoadingType.Streaming))
        {
            var stopwatch = Stopwatch.StartNew();
            foreach (var bundle in missing[BundleLoadingType.Streaming])
                yield return BundleManager.LoadFromStreamingAssets(bundle.Name, bundle.InvokeOnComplete);
            LogDuration("Loading from streaming", stopwatch);
        }

        if (m_Manifest is not { } manifest)
            yield break;

        yield return DownloadNow([.. missing[BundleLoadingType.Server].Where(bundle => !bundle.Async)], url, manifest, deadline);
        foreach (var bundle in missing[BundleLoadingType.Server].Where(bundle => bundle.Async))
            BundleManager.EnqueueAsyncBundleLoading(bundle, bundle.InvokeOnComplete);
    }

    /// <summary>
    /// The bar starts over for these, and goes by their bytes. One that is under way at the deadline goes on by itself and
    /// still reports to its loader.
    /// </summary>
    private IEnumerator DownloadNow(List<BundleLoader> bundles, string? url, BundleManifest manifest, float deadline)
    {
        var bytes = bundles.Sum(bundle => (float)bundle.Size);
        var (size, unit) = BundleLoader.ProgressSize((long)bytes);
        var bytesDone = 0f;
        var isWaiting = true;
        foreach (var bundle in bundles)
        {
            if (Clock.RealTime >= deadline)
            {
                Log.Warning($"The start has waited [{StartSeconds}] seconds for its requests; [{bundle.Name}] follows later.");
                BundleManager.EnqueueAsyncBundleLoading(bundle);
                continue;
            }

            var name = Utils.PasswordIsActual() ? $" [{bundle.Name}]" : "";
            var download = BundleManager.StartRoutine(BundleManager.DownloadBundle(
                url, bundle.Name, manifest.HashOf(bundle.Name), (progress, _, _) =>
                {
                    if (!isWaiting)
                        return;

                    var share = bytes > 0 ? (bytesDone + bundle.Size * progress) / bytes : 0;
                    TechString = $"(loading extra content{name}: {size * share:0.00}{unit}\t/{size:0.00}{unit}...)";
                    ViewProgress(BundlesShare * share);
                }, bundle.InvokeOnComplete));
            while (!download.IsDone && Clock.RealTime < deadline)
                yield return null;
            bytesDone += bundle.Size;
        }

        isWaiting = false;
    }

    private sealed class LoaderDictionary : Dictionary<RoomType, RoomSetStreamingLoader>;
}
