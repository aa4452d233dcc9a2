using System.Diagnostics.CodeAnalysis;

namespace Velora.Extentions;

/// <summary>Getting or making parts of an entity, and depth-first searches that include inactive entities.</summary>
public static class Components
{
    [return: NotNullIfNotNull(nameof(entity))]
    public static T? AddMissingComponent<T>(this Entity? entity) where T : Component =>
        IsGiven(entity) ? entity.Get<T>() ?? (T)entity.Add(typeof(T)) : null;

    /// <param name="name">A name or a path. If nothing is there, the whole text names one new direct child.</param>
    [return: NotNullIfNotNull(nameof(transform))]
    public static Entity? AddMissingChildren(this Transform? transform, string name)
    {
        if (!IsGiven(transform))
            return null;
        if (transform.Find(name) is { } found)
            return found.Entity;

        var child = new Entity(name);
        child.Transform.SetParent(transform);
        return child;
    }

    /// <summary>Starts at <paramref name="parent"/> itself. A skipped entity's children are still searched.</summary>
    public static T? FindChildRecursive<T>(this Transform parent, Predicate<T> match, Predicate<Transform>? skip = null)
        where T : class
    {
        if (parent.TryGet<T>(out var own) && skip?.Invoke(parent) != true && match(own))
            return own;

        return parent.Children.Select(child => child.FindChildRecursive(match, skip)).FirstOrDefault(found => found != null);
    }

    /// <summary>Starts at <paramref name="parent"/> itself. A skipped entity is left out with all that is below it.</summary>
    public static List<T> FindAllChildsRecursive<T>(this Transform parent, Predicate<T> match, Predicate<Transform>? skip = null)
        where T : class
    {
        var found = new List<T>();
        if (skip?.Invoke(parent) == true)
            return found;

        if (parent.TryGet<T>(out var own) && match(own))
            found.Add(own);
        found.AddRange(parent.Children.SelectMany(child => child.FindAllChildsRecursive(match, skip)));
        return found;
    }

    /// <summary>Looks at direct children only, skips none, and passes null for a child without the component.</summary>
    public static T? FindChild<T>(this Transform parent, Predicate<T?> match, Predicate<Transform>? skip = null)
        where T : class =>
        parent.Children.Select(child => child.Get<T>()).FirstOrDefault(component => match(component));

    private static bool IsGiven([NotNullWhen(true)] EngineObject? target)
    {
        if (target.Exists())
            return true;

        Log.Error("object is null");
        return false;
    }
}
