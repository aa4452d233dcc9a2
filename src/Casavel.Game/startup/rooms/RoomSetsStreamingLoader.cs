using System.Collections;
using Localization;

namespace Tovix.Metagame.RoomControl;

/// <summary>Gets a scene its catalogues and their packaged bundles, without the file host, and then opens the curtains.</summary>
public sealed class RoomSetsStreamingLoader : Component
{
    [Content] private bool m_InitilizeOnAwake = true;
    [Content] private AssetBundleManager? m_AssetBundleManager;
    [Content, BundleNames] private string m_RoomSetsBundle = "";
    [Content] private List<RoomSetStreamingLoader> m_Loaders = [];
    [Content] private Signal m_OnLoadingCompleted = new();
    private bool _initilized;

    /// <summary>A completion for the bundle that holds the key tables. Without it they keep to their built-in copies.</summary>
    public static void InitilizeTables(Bundle? bundle, bool result)
    {
        LocalizeInterface.Initilize();
        LocalizeFurniture.Initilize();
        LocalizeDialog.Initilize();
    }

    /// <summary>Only the first call counts.</summary>
    public void Initilize()
    {
        if (_initilized)
            return;

        _initilized = true;
        if (m_AssetBundleManager.Exists() || AssetBundleManager.GetInstance(out m_AssetBundleManager))
            StartRoutine(LoadSets(m_AssetBundleManager));
    }

    protected override void WhenCreated()
    {
        if (m_InitilizeOnAwake)
            Initilize();
    }

    private IEnumerator LoadSets(AssetBundleManager manager)
    {
        yield return manager.LoadFromStreamingAssets(m_RoomSetsBundle, InitilizeTables);

        var instructions = new BundleLoadingInstructions();
        foreach (var loader in m_Loaders)
            yield return loader.Load(manager, null, set => Log.Info($"Room set {set} is loaded!"), instructions.AddRange);

        foreach (var bundle in instructions.Where(bundle => bundle.LoadingType == BundleLoadingType.Streaming))
            yield return manager.LoadFromStreamingAssets(bundle.Name, bundle.InvokeOnComplete);

        LoadManager.Instance?.OpenTween();
        m_OnLoadingCompleted.Invoke();
    }
}
