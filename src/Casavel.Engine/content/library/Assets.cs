namespace Casavel.Engine;

/// <summary>The built-in content, by path from the content folder, in any case and without extension.</summary>
public static class Assets
{
    /// <summary>Null when it is missing or of another type.</summary>
    public static T? Load<T>(string path) where T : EngineObject => Runtime.Current.Content.Load<T>(path);

    /// <summary>All of a type in a folder and below it, sorted by name.</summary>
    public static List<T> LoadAll<T>(string folder) where T : EngineObject => Runtime.Current.Content.LoadAll<T>(folder);

    /// <summary>
    /// Frees what nothing refers to any more, such as past scenes and unloaded bundles, and hands the memory back to the system.
    /// It takes a frame or two, so it belongs behind a curtain.
    /// </summary>
    public static void UnloadUnused() => GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
}
