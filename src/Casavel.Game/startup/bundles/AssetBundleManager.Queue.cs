using System.Collections;

namespace Meta.Bundles;

// The downloads that nobody is waiting for yet, made one at a time while the game is played.
public sealed partial class AssetBundleManager
{
    private readonly List<BundleLoader> m_LoadingQueue = [];
    private bool m_AsyncBundleLoadingInProgress;

    public static event Action? OnBundleLoadingStarted;

    public static event AsyncLoadingBundleCallback? AsyncBundleLoadingProgress;

    /// <summary>Raised when the queue has run empty.</summary>
    public static event Action? OnBundleLoadingCompleted;

    /// <summary>True also while bundles wait in a queue that has not been started.</summary>
    public static bool AsyncBundleLoadingInProgress =>
        GetInstance(out var manager) && (manager.m_AsyncBundleLoadingInProgress || manager.m_LoadingQueue.Count > 0);

    /// <summary>Adds a bundle at the back, unless it is queued. The loader's own completion gets the result.</summary>
    public void EnqueueAsyncBundleLoading(BundleLoader bundleLoader, BundleCompletionCallback? completion_callback = null) =>
        Queue(m_LoadingQueue.Count, bundleLoader);

    /// <summary>Adds a bundle at the front, unless it is queued. The loader's own completion gets the result.</summary>
    public void PushAsyncBundleLoading(BundleLoader bundleLoader, BundleCompletionCallback? completion_callback = null) =>
        Queue(0, bundleLoader);

    /// <summary>With no bundle directory known, the bundles stay queued.</summary>
    public void StartAsyncBundleLoading(
        BundleProgressCallback? progress_callback = null, BundleCompletionCallback? completion_callback = null)
    {
        if (GetBundlesDirectory(out var directory))
            StartRoutine(AsyncBundleLoadingRoutine(directory, progress_callback, completion_callback));
    }

    public IEnumerator AsyncBundleLoadingRoutine(
        string full_url, BundleProgressCallback? progress_callback, BundleCompletionCallback? completion_callback)
    {
        if (m_AsyncBundleLoadingInProgress)
            yield break;

        m_AsyncBundleLoadingInProgress = true;
        Guard.Run(OnBundleLoadingStarted);
        while (m_LoadingQueue is [var loader, ..])
        {
            Globals.BuildLog($"bundle [{loader.Name}] start load; bundle count: [{m_LoadingQueue.Count}]");
            m_LoadingQueue.RemoveAt(0);

            var (size, unit) = BundleLoader.ProgressSize(loader.Size);
            BundleProgressCallback report = (progress, _, _) =>
                AsyncBundleLoadingProgress?.Invoke(m_LoadingQueue.Count + 1, progress, (float)size, unit, loader.Name);
            var complete = loader.InvokeOnComplete + completion_callback;
            yield return DownloadBundle(full_url, loader.Name, ListedHash(loader.Name), report + progress_callback, complete);
        }

        m_AsyncBundleLoadingInProgress = false;
        OnBundleLoadingCompleted?.Invoke();
    }

    private void Queue(int place, BundleLoader loader)
    {
        if (!m_LoadingQueue.Exists(queued => queued.Name == loader.Name))
            m_LoadingQueue.Insert(place, loader);
    }
}
