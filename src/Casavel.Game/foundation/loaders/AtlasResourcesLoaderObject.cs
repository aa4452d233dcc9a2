namespace GlobalExtentions;

/// <summary>Atlases from the built-in content. They load, and the handler runs, inside the call.</summary>
public class AtlasResourcesLoaderObject : AtlasLoaderObject
{
    [Content] private List<string> m_ResourcePathes = [];

    public override void LoadAtlases(AtlasEventHandler? on_atlas_loaded)
    {
        base.LoadAtlases(on_atlas_loaded);
        OnAtlasLoaded?.Invoke();
    }

    public override void UnloadAtlases()
    {
        UnloadTextures();
        Clear();
    }

    protected override List<string> GetPathes() => m_ResourcePathes;

    protected override void LoadAtlas(string atlas_path) => Pictures.LoadAtlas(atlas_path).ForEach(Add);
}
