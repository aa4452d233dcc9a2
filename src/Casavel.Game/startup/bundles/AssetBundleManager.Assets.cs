using System.Collections;
using System.Diagnostics.CodeAnalysis;

namespace Meta.Bundles;

// Assets out of registered bundles. Every request calls back exactly once; a failed one with null and false.
public sealed partial class AssetBundleManager
{
    public static void LoadAsset<T>(string bundle_name, string object_key, Action<T?, bool> on_load_completed)
        where T : EngineObject =>
        Start(manager => manager.GetAssetAsync(bundle_name, object_key, on_load_completed), on_load_completed);

    public static void LoadAssets<T>(string bundle_name, Action<T[]?, bool> on_load_completed)
        where T : EngineObject =>
        Start(manager => manager.GetAssetsAsync(bundle_name, on_load_completed), on_load_completed);

    public static void LoadSubAssets<T>(string bundle_name, string object_key, Action<T[]?, bool> on_load_completed)
        where T : EngineObject =>
        Start(manager => manager.GetSubAssetGroup(bundle_name, object_key, on_load_completed), on_load_completed);

    /// <summary>The routine of <see cref="GetAssetAsync{T}"/>, for the caller to run.</summary>
    public static IEnumerator? GetAssetRoutine<T>(string bundle_name, string object_key, Action<T?, bool> on_load_completed)
        where T : EngineObject
    {
        if (GetInstance(out var manager))
            return manager.GetAssetAsync(bundle_name, object_key, on_load_completed);

        on_load_completed(null, false);
        return null;
    }

    /// <summary>Reads at once from a bundle that is loaded.</summary>
    public bool GetAsset<T>(string bundle_name, string object_key, [NotNullWhen(true)] out T? result) where T : EngineObject
    {
        result = Registered(bundle_name).OrNull() is { } bundle ? Read<T>(bundle, bundle_name, object_key) : null;
        return result != null;
    }

    /// <summary>A bundle that has been unloaded is opened again, from the cache or else the package.</summary>
    public IEnumerator GetAssetAsync<T>(string bundle_name, string object_key, Action<T?, bool> on_load_completed)
        where T : EngineObject
    {
        T? asset = null;
        if (Registered(bundle_name) != null)
        {
            yield return null;
            if (!GetBundle(bundle_name).Exists())
                yield return Reopen(bundle_name);

            if (GetBundle(bundle_name).OrNull() is { } bundle)
                asset = Read<T>(bundle, bundle_name, object_key);
            else
                Log.Error($"Bundle with name [{bundle_name}] is NULL!");
        }

        on_load_completed(asset, asset != null);
    }

    /// <summary>Every asset of a type in a bundle that is loaded.</summary>
    public IEnumerator GetAssetsAsync<T>(string bundle_name, Action<T[]?, bool> on_load_completed) where T : EngineObject =>
        ReadGroup(GetBundle(bundle_name), bundle => bundle.LoadAll<T>(), on_load_completed);

    /// <summary>An asset with its parts, such as an atlas's sprites, from a bundle that is loaded.</summary>
    public IEnumerator GetSubAssetGroup<T>(string bundle_name, string object_key, Action<T[]?, bool> on_load_completed)
        where T : EngineObject =>
        ReadGroup(GetBundle(bundle_name), bundle => bundle.Contains(object_key) ? bundle.LoadWithParts<T>(object_key) : null,
            on_load_completed);

    /// <summary>Opens a bundle from the cache, or else from the package.</summary>
    public IEnumerator Reopen(string name)
    {
        var isCached = BundleIsInCache(name);
        Globals.BuildLog($"bundle [{name}] is in cache: [{isCached}];");
        return isCached ? LoadBundleFromCache(name) : LoadFromStreamingAssets(name);
    }

    private static void Start<T>(Func<AssetBundleManager, IEnumerator> routine, Action<T?, bool> complete) where T : class
    {
        if (GetInstance(out var manager))
            manager.StartRoutine(routine(manager));
        else
            complete(null, false);
    }

    private static Bundle? Registered(string name)
    {
        if (!TryGetBundle(name, out var bundle))
            Log.Error($"Bundle ref collection doesn't contains bundle [{name}]!");
        return bundle;
    }

    private static T? Read<T>(Bundle bundle, string bundleName, string assetName) where T : EngineObject
    {
        if (!bundle.Contains(assetName))
            Log.Error($"Bundle [{bundle}] with name [{bundleName}] doesn't contains object [{assetName}]!");
        return bundle.Load<T>(assetName);
    }

    private static IEnumerator ReadGroup<T>(Bundle? bundle, Func<Bundle, T[]?> read, Action<T[]?, bool> complete)
    {
        if (bundle.Exists())
            yield return null;

        var assets = bundle.Exists() ? read(bundle) : null;
        complete(assets, assets != null);
    }
}
