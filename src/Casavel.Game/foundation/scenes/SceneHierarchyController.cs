namespace Velora;

public static class SceneHierarchyController
{
    public static string GetSceneHierarchy(Component component) => component.Entity.Path;

    /// <summary>A component of the entity at a path, found as <see cref="ScenePath.Find"/> does in the active scene.</summary>
    /// <param name="error_message">Logged as well when the root is there but the rest of the path is not.</param>
    public static T? ReturnSceneObjectByPath<T>(string path, string? error_message = null) where T : class
    {
        var root = ScenePath.FindRoot(Scenes.Active, path);
        if ((Scenes.Find(path) ?? ScenePath.Descend(root, path)) is { } found)
            return found.Get<T>();

        Log.Error(root == null ? "Nothing found by the given path!" : $"Nothing found by the given path: {path}");
        if (root != null && !string.IsNullOrEmpty(error_message))
            Log.Error(error_message);
        return null;
    }
}
