namespace SceneManagement.Navigation;

/// <summary>The operations of <see cref="Velora.SceneHierarchyController"/> under their other name.</summary>
public static class SceneHierarchyController
{
    public static string GetSceneHierarchy(Entity? obj) => ScenePathAttribute.GetScenePath(obj);

    public static T? ReturnSceneObjectByPath<T>(string path, string? error_message = null) where T : class =>
        Velora.SceneHierarchyController.ReturnSceneObjectByPath<T>(path, error_message);
}
