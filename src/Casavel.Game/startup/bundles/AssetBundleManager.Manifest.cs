using System.Collections;
using System.Diagnostics.CodeAnalysis;

namespace Meta.Bundles;

// The manifest, and what the cache holds by its measure.
public sealed partial class AssetBundleManager
{
    /// <summary>The bundle with the room catalogue and the key tables. A manifest without it is not this game's.</summary>
    public const string CollectionsBundle = "collections_n_localization";

    private BundleManifest? m_Manifest;

    public bool GetManifest([NotNullWhen(true)] out BundleManifest? manifest)
    {
        manifest = m_Manifest;
        return manifest != null;
    }

    public bool ValidateManifest(BundleManifest manifest) => manifest.Bundles.ContainsKey(CollectionsBundle);

    /// <summary>The current version; without a manifest the first one cached, if any.</summary>
    public BundleHash GetHash(string bundle_name) =>
        m_Manifest?.HashOf(bundle_name) ?? BundleCache.Versions(bundle_name).FirstOrDefault();

    public bool BundleIsInCache(string bundle_name) => BundleCache.Versions(bundle_name).Count > 0;

    /// <summary>Whether the newest cached version is the manifest's. Without a manifest none is.</summary>
    public bool ActualBundleIsInCache(string bundle_name) =>
        m_Manifest != null && BundleCache.Versions(bundle_name) is [.., var newest] && newest == m_Manifest.HashOf(bundle_name);

    public IEnumerator DownloadPlaformManifest(
        string? full_url,
        BundleProgressCallback? progress_callback,
        ManifestCompletionCallback? completion_callback,
        float deadline = float.PositiveInfinity) =>
        DownloadManifest(full_url, PlatformName ?? "", progress_callback, completion_callback, deadline);

    /// <summary>Once a manifest has arrived, valid or not, later calls only repeat the verdict.</summary>
    /// <param name="deadline">The real time by which the request gives up, if that is sooner than its own time-out.</param>
    public IEnumerator DownloadManifest(
        string? full_url,
        string manifest_name,
        BundleProgressCallback? progress_callback,
        ManifestCompletionCallback? completion_callback,
        float deadline = float.PositiveInfinity)
    {
        if (!Contains(manifest_name))
        {
            var url = $"{full_url}/{manifest_name}";
            Globals.BuildLog($"Manifest url: [{url}]");
            if (Device.IsOnline)
                ClearCachedManifest(manifest_name);

            var request = BundleRequest.DownloadFresh(url, manifest_name, TimeoutBy(SmallFileSeconds, deadline));
            yield return Follow(request, progress_callback);

            if (request.Open() is not { } bundle)
            {
                Log.Error($"{url} {request.Error}");
                completion_callback?.Invoke(null, false);
                OnConnectionError();
                yield break;
            }

            AddBundle(manifest_name, bundle);
            var manifest = bundle.Load<BundleManifest>(BundleManifest.AssetName);
            m_Manifest = manifest != null && ValidateManifest(manifest) ? manifest : null;
            yield return null;

            if (m_Manifest == null)
                ClearCachedManifest(manifest_name);
        }

        completion_callback?.Invoke(m_Manifest, m_Manifest != null);
    }

    private static void ClearCachedManifest(string name)
    {
        if (BundleCache.Remove(name))
            Globals.BuildLog("All cached versions cleard for MANIFEST!");
    }

    private BundleHash ListedHash(string name) => m_Manifest?.HashOf(name) ?? default;
}
