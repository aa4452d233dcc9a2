namespace Velora.Extentions;

public static class SceneExtentions
{
    /// <summary>Parts of the names of survivors that must stay: tweens that were told to outlive loads still have to.</summary>
    private static readonly List<string> m_Exeptions = ["TweenHost"];

    /// <summary>Makes the entities that survive scene loads end with the given scene after all.</summary>
    public static void MoveAllDontDestroyObjectsToScene(this Scene current)
    {
        foreach (var root in Scenes.Survivors.Roots.Where(root => !m_Exeptions.Exists(root.Name.Contains)).ToList())
            root.MoveToScene(current);
    }
}
