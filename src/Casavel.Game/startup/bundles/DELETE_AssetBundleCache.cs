/*
 * Waits on a request for the first cached version of a bundle, then hands its outcome to the
 * callback.
 */
using System.Collections;

namespace Meta.Bundles;

/// <summary>Opens a cached bundle without telling the manager.</summary>
public sealed class DELETE_AssetBundleCache : Component
{
    public List<string> m_Pathes = [];

    public IEnumerator GetBundleFromCache(string bundle_name, Action<bool, Bundle?> on_complete)
    {
        // With nothing cached, the default hash is requested.
        var request = BundleRequest.FromCache(bundle_name, BundleCache.Versions(bundle_name).FirstOrDefault());
        yield return request;

        Log.Info($"downloading completed with result: {!request.Failed}");
        on_complete(!request.Failed, request.Open());
    }
}
