/*
 * Forwards each call unchanged to the shared helpers, so behaviour has to be changed there and not
 * here. Only GetObjectScenePath is an extension method; the rest are called through the class
 * name, so they cannot clash with the extension methods of the same names.
 */
using Shared = Velora.Extentions.Components;

namespace GlobalExtentions.Components;

/// <summary>
/// The operations of <see cref="Shared"/> and <see cref="Velora.SceneHierarchyController"/> under their other name.
/// </summary>
public static class Extentions
{
    public static T? AddMissingComponent<T>(Entity? entity) where T : Component => Shared.AddMissingComponent<T>(entity);

    public static Entity? AddMissingChildren(Transform? transform, string name) => Shared.AddMissingChildren(transform, name);

    public static T? FindChildRecursive<T>(Transform parent, Predicate<T> match, Predicate<Transform>? skip = null)
        where T : class => Shared.FindChildRecursive(parent, match, skip);

    /// <summary>
    /// Here skip cuts off the whole branch below an entity, whereas in FindChildRecursive it passes
    /// over the entity alone and still searches its children.
    /// </summary>
    public static List<T> FindAllChildsRecursive<T>(Transform parent, Predicate<T> match, Predicate<Transform>? skip = null)
        where T : class => Shared.FindAllChildsRecursive(parent, match, skip);

    public static string GetObjectScenePath(this Component component) =>
        Velora.SceneHierarchyController.GetSceneHierarchy(component);

    public static T? ReturnSceneObjectByPath<T>(string path, string? error_message = null) where T : class =>
        Velora.SceneHierarchyController.ReturnSceneObjectByPath<T>(path, error_message);
}
