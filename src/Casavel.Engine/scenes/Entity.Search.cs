using System.Diagnostics.CodeAnalysis;

namespace Casavel.Engine;

// Searches take a component type or an interface, and go depth first, an entity before its children.
public sealed partial class Entity
{
    public T? Get<T>() where T : class
    {
        foreach (var component in _components)
        {
            if (component is T found)
                return found;
        }

        return null;
    }

    public Component? Get(Type type) => _components.Find(type.IsInstanceOfType);

    public bool TryGet<T>([NotNullWhen(true)] out T? found) where T : class => (found = Get<T>()) != null;

    /// <summary>For a component that the scene must supply.</summary>
    public T Require<T>() where T : class =>
        Get<T>() ?? throw new InvalidOperationException($"'{Path}' has no {typeof(T).Name}.");

    public T GetOrAdd<T>() where T : Component, new() => Get<T>() ?? Add<T>();

    /// <summary>Looks at this entity, active or not, and then below it.</summary>
    public T? GetInChildren<T>(bool includeInactive = false) where T : class
    {
        var found = Get<T>();
        for (var i = 0; found == null && i < Transform.Children.Count; i++)
        {
            var child = Transform.Children[i].Entity;
            if (includeInactive || child.IsActiveSelf)
                found = child.GetInChildren<T>(includeInactive);
        }

        return found;
    }

    public List<T> GetAllInChildren<T>(bool includeInactive = false) where T : class
    {
        var found = new List<T>();
        Collect(found, includeInactive);
        return found;
    }

    /// <summary>Looks at this entity and then at each ancestor, active or not.</summary>
    public T? GetInParents<T>() where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    /// <summary>Whether <see cref="Path"/> ends in these whole names.</summary>
    public bool PathEndsWith(ReadOnlySpan<char> names)
    {
        if (!names.EndsWith(Name))
            return false;

        var rest = names[..^Name.Length];
        return rest.IsEmpty || rest[^1] == '/' && (Parent?.PathEndsWith(rest[..^1]) ?? rest.Length == 1);
    }

    /// <summary>Adds the matching components of this subtree to a list of the caller's.</summary>
    public void Collect<T>(List<T> into, bool includeInactive = false) where T : class
    {
        foreach (var component in _components)
        {
            if (component is T found)
                into.Add(found);
        }

        for (var i = 0; i < Transform.Children.Count; i++)
        {
            var child = Transform.Children[i].Entity;
            if (includeInactive || child.IsActiveSelf)
                child.Collect(into, includeInactive);
        }
    }
}
