using System.Collections;

namespace Meta.Bundles;

// The three ways in which a bundle arrives: from the file host, from the cache and from the package.
public sealed partial class AssetBundleManager
{
    /// <summary>How long one download may take.</summary>
    private const float DownloadSeconds = 20;

    private readonly Dictionary<string, BundleLoading> m_BundleLoadingsDictionary = [];

    /// <param name="key">The name that was given to <see cref="DownloadBundle"/>.</param>
    public bool BundleIsLoading(string key) => m_BundleLoadingsDictionary.ContainsKey(key);

    /// <summary>Follows a download in flight; false when there is none.</summary>
    public bool SubscribeOnBundleLoading(
        string key, BundleProgressCallback? progress_callback, BundleCompletionCallback? completion_callback)
    {
        if (!m_BundleLoadingsDictionary.TryGetValue(key, out var loading))
            return false;

        loading.OnProggress += progress_callback;
        loading.OnComplete += completion_callback;
        return true;
    }

    /// <summary>
    /// Gets one version of a bundle through the cache. A download in flight is joined, and outlives its callers.
    /// </summary>
    /// <param name="reload">Replaces a bundle that is loaded, and destroys its assets.</param>
    /// <param name="deadline">The real time by which a new download gives up, if that is sooner than its own time-out.</param>
    public IEnumerator DownloadBundle(
        string? full_url,
        string bundle_name,
        BundleHash hash,
        BundleProgressCallback? progress_callback = null,
        BundleCompletionCallback? completion_callback = null,
        bool reload = false,
        float deadline = float.PositiveInfinity)
    {
        if (!reload && GetBundle(bundle_name).OrNull() is { } loaded)
        {
            progress_callback?.Invoke(1);
            completion_callback?.Invoke(loaded, true);
            yield break;
        }

        if (string.IsNullOrEmpty(full_url) || string.IsNullOrEmpty(bundle_name))
        {
            Log.Error($"Server url [{full_url}] or bundle name [{bundle_name}] is EMPTY!");
            completion_callback?.Invoke(null, false);
            yield break;
        }

        if (!m_BundleLoadingsDictionary.TryGetValue(bundle_name, out var loading))
            loading = m_BundleLoadingsDictionary[bundle_name] = new BundleLoading();

        SubscribeOnBundleLoading(bundle_name, progress_callback, completion_callback);
        var url = $"{full_url.TrimEnd('/')}/{bundle_name}";
        yield return loading.Work ??= StartRoutine(Download(url, bundle_name, hash, reload, TimeoutBy(DownloadSeconds, deadline)));
    }

    /// <summary>Opens the first cached version.</summary>
    public IEnumerator LoadBundleFromCache(string bundle_name, BundleCompletionCallback? completion_callback = null)
    {
        Globals.BuildLog($"BUILD LOG (bundle manager): Starts to load from cache bundle [{bundle_name}]");
        var request = BundleRequest.FromCache(bundle_name, BundleCache.Versions(bundle_name).FirstOrDefault());
        yield return request;

        Globals.BuildLog($"BUILD LOG (bundle manager): Loading from cache for bundle [{bundle_name}] "
                         + $"completed with result [{!request.Failed}].");
        Deliver(bundle_name, request, completion_callback);
    }

    public IEnumerator LoadFromStreamingAssets(string bundle_name, BundleCompletionCallback? completion_callback = null)
    {
        if (GetBundle(bundle_name).OrNull() is { } loaded)
        {
            completion_callback?.Invoke(loaded, true);
            yield break;
        }

        Globals.BuildLog($"Start to load asset: [{bundle_name}]");
        yield return LoadPackaged(bundle_name, null, completion_callback);
    }

    /// <summary>Tries the file host, then the cache, then the package.</summary>
    /// <param name="deadline">The real time by which the download gives up, if that is sooner than its own time-out.</param>
    public IEnumerator LoadBundleFromServerOrStreamingAssets(
        string? server_url,
        string bundle_name,
        BundleProgressCallback? progress_callback,
        BundleCompletionCallback? completion_callback,
        float deadline = float.PositiveInfinity)
    {
        Globals.BuildLog($"Start to load asset: [{bundle_name}]");
        var isDownloaded = false;
        yield return DownloadBundle(server_url, bundle_name, ListedHash(bundle_name), progress_callback, (_, result) =>
        {
            isDownloaded = result;
            Globals.BuildLog($"Bundles loaded with result: [{result}]");
        }, deadline: deadline);

        Log.Info($"bundle_name: [{bundle_name}]; server_loading_result: [{isDownloaded}];");
        if (isDownloaded)
        {
            completion_callback?.Invoke(GetBundle(bundle_name), true);
        }
        else if (BundleIsInCache(bundle_name))
        {
            yield return LoadBundleFromCache(bundle_name, completion_callback);
        }
        else
        {
            Globals.BuildLog($"Cached version isn't found for: [{bundle_name}]");
            yield return LoadPackaged(bundle_name, progress_callback, completion_callback);
        }
    }

    /// <summary>Asks the file host for the size of a file, in bytes.</summary>
    public IEnumerator BundleLengthRequest(string bundle_path, Action<bool, long> bundle_length)
    {
        var request = WebRequest.Head(bundle_path, SmallFileSeconds);
        yield return request;
        bundle_length(!request.Failed, request.ContentLength);
    }

    /// <summary>Reports on every frame of an operation, then reports its end and leaves a frame in which to show that.</summary>
    private static IEnumerator Follow(Operation operation, BundleProgressCallback? report)
    {
        while (!operation.IsDone)
        {
            report?.Invoke(operation.Progress);
            yield return null;
        }

        report?.Invoke(1);
        yield return null;
    }

    private static IEnumerator LoadPackaged(string name, BundleProgressCallback? report, BundleCompletionCallback? complete)
    {
        var request = BundleRequest.FromFolder(PackagedBundles, name);
        yield return report == null ? request : Follow(request, report);

        if (request.Failed)
            Globals.BuildLog($"Failed to load bundle: [{name}]!");
        Deliver(name, request, complete);
    }

    /// <summary>One listener's failure does not keep the result from the others.</summary>
    private static void Deliver(string name, BundleRequest request, BundleCompletionCallback? listeners)
    {
        var bundle = request.Open();
        if (bundle != null)
            AddBundle(name, bundle);

        foreach (var listener in Delegate.EnumerateInvocationList(listeners))
            Guard.Run(() => listener(bundle, bundle != null));
    }

    private IEnumerator Download(string url, string name, BundleHash hash, bool reload, float timeout)
    {
        var loading = m_BundleLoadingsDictionary[name];
        var request = BundleRequest.Download(url, name, hash, timeout);
        yield return Follow(request, (progress, _, _) => Guard.Run(() => loading.OnProggress?.Invoke(progress, 1, "MB")));

        if (request.Failed)
            Log.Error($"Error [{request.Error}] while downloading [{name}]");
        else
            MakeWayFor(name, reload);

        m_BundleLoadingsDictionary.Remove(name);
        Deliver(name, request, loading.OnComplete);
        if (request.Failed)
            OnConnectionError();
    }

    private void MakeWayFor(string name, bool reload)
    {
        if (ListedHash(name) is { IsZero: false } current && BundleCache.Remove(name, keep: current))
            Globals.BuildLog($"Clear other cached version for [{name}]");
        if (reload)
            UnloadBundle(name, true);
    }

    /// <summary>A download in flight, with all who wait for it.</summary>
    private sealed class BundleLoading
    {
        public BundleProgressCallback? OnProggress;
        public BundleCompletionCallback? OnComplete;
        public Routine? Work;
    }
}
