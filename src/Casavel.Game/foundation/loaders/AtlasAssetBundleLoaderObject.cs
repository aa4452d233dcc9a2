namespace GlobalExtentions;

/// <summary>Atlases from a loaded bundle, which arrive in later frames. They stay in memory once loaded.</summary>
public class AtlasAssetBundleLoaderObject : AtlasLoaderObject
{
    [Content] private string m_BundleName = "";
    [Content, AssetName(typeof(SpriteAtlas))] private List<string> m_AtlasesNames = [];
    private int m_AtlasesInProgressCount;

    public string GetBundleName() => m_BundleName;

    public override void LoadAtlases(AtlasEventHandler? on_atlas_loaded)
    {
        // Asking counts as a request itself, so that an empty list completes and an instant failure does not complete early.
        m_AtlasesInProgressCount++;
        base.LoadAtlases(on_atlas_loaded);
        CountDown();
    }

    public override void UnloadAtlases()
    {
    }

    protected override List<string> GetPathes() => m_AtlasesNames;

    protected override void LoadAtlas(string atlas_path)
    {
        m_AtlasesInProgressCount++;
        AssetBundleManager.LoadSubAssets<Sprite>(m_BundleName, atlas_path, (sprites, success) =>
        {
            if (!success)
                Log.Error($"Can't load atlas [{atlas_path}] from bundle [{m_BundleName}]!");
            foreach (var sprite in sprites ?? [])
                Add(sprite);
            CountDown();
        });
    }

    /// <summary>For debugging: puts a delivered sprite into the scene.</summary>
    private static void Show(Sprite sprite) => new Entity("temp").Add<SpriteRenderer>().Sprite = sprite;

    private void CountDown()
    {
        if (--m_AtlasesInProgressCount == 0)
            OnAtlasLoaded?.Invoke();
    }
}
