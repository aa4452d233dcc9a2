using System.Diagnostics.CodeAnalysis;

namespace Meta.Bundles;

/// <summary>
/// Owns everything about bundles: where they are, which versions are current, and which have been loaded. There is one for the
/// process. This part is its registry, in which a bundle goes by its key and stays, as a dead handle, after it is unloaded.
/// </summary>
public sealed partial class AssetBundleManager : Component
{
    private static AssetBundleManager? m_Instance;

    private readonly BundleReferenceCollection m_BundlesRefCollection = [];

    /// <summary>Raised when the download of the manifest or of a bundle fails.</summary>
    public event Action OnConnectionError = () => { };

    /// <summary>Finds the manager, or makes one that survives scene loads. False only while the game is quitting.</summary>
    public static bool GetInstance([NotNullWhen(true)] out AssetBundleManager? manager)
    {
        if (!m_Instance.Exists())
            m_Instance = Scenes.Find<AssetBundleManager>() ?? Scenes.FindAll<AssetBundleManager>(true).FirstOrDefault();

        if (m_Instance == null && !App.IsQuitting)
        {
            m_Instance = new Entity(nameof(AssetBundleManager)).Add<AssetBundleManager>();
            m_Instance.Entity.SurviveLoads();
        }

        manager = m_Instance;
        return manager != null;
    }

    public static string ToCachedName(string name) => Bundle.KeyOf(name);

    public static void AddBundle(string name, Bundle bundle)
    {
        if (GetInstance(out var manager))
            manager.m_BundlesRefCollection[ToCachedName(name)] = bundle;
    }

    public static Bundle? GetBundle(string name) => TryGetBundle(name, out var bundle) ? bundle : null;

    /// <summary>True also for a bundle that has since been unloaded.</summary>
    public static bool TryGetBundle(string name, [NotNullWhen(true)] out Bundle? bundle)
    {
        bundle = null;
        return GetInstance(out var manager) && manager.m_BundlesRefCollection.TryGetValue(ToCachedName(name), out bundle);
    }

    public static bool RemoveBundle(string name) =>
        GetInstance(out var manager) && manager.m_BundlesRefCollection.Remove(ToCachedName(name));

    /// <inheritdoc cref="TryGetBundle"/>
    public static bool BundleIsLoaded(string name) => GetInstance(out var manager) && manager.Contains(name);

    public static void UnloadBundle(string name, bool unload_all_loaded_objects = false) =>
        GetBundle(name)?.Unload(unload_all_loaded_objects);

    /// <summary>Unloads a bundle and tells whether the cache had any version of it to delete.</summary>
    public static bool ClearAllCachedVersions(string name, bool unloadLoadedObjects = true)
    {
        Globals.BuildLog($"Clear cache for bundle [{ToCachedName(name)}]!");
        UnloadBundle(name, unloadLoadedObjects);
        return BundleCache.Remove(name);
    }

    public static void ClearAll()
    {
        if (GetInstance(out var manager))
            manager.ClearAllLocal();
    }

    /// <inheritdoc cref="TryGetBundle"/>
    public bool Contains(string name) => m_BundlesRefCollection.ContainsKey(ToCachedName(name));

    /// <summary>Forgets all but the downloads in flight.</summary>
    public void UnloadAllLocal()
    {
        foreach (var bundle in m_BundlesRefCollection.Values.ToList())
            bundle.Unload(withAssets: true);

        m_Manifest = null;
        m_BundlesRefCollection.Clear();
        m_LoadingQueue.Clear();
        m_AsyncBundleLoadingInProgress = false;
    }

    public void ClearAllLocal()
    {
        UnloadAllLocal();
        BundleCache.Clear();
    }

    private sealed class BundleReferenceCollection : Dictionary<string, Bundle>;
}
