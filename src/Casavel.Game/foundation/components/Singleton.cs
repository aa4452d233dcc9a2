using System.Diagnostics.CodeAnalysis;

/// <summary>Hands out the one component of a type, searching again whenever the one it knew has been destroyed.</summary>
public class Singleton<T> : Component where T : Component
{
    private static T? m_Instance;

    /// <summary>Made, on an entity that survives scene loads, when there is none.</summary>
    public static T Instance => GetInstance(out var instance, create_if_not_found: true) ? instance : null!;

    /// <summary>Prefers an active component anywhere to an inactive one in the active scene.</summary>
    public static bool GetInstance([NotNullWhen(true)] out T? instance, bool create_if_not_found = false)
    {
        if (!m_Instance.Exists())
            m_Instance = Scenes.Find<T>() ?? FindInactive() ?? (create_if_not_found ? CreateSurvivor() : null);

        instance = m_Instance;
        return instance.Exists();
    }

    internal static T CreateSurvivor()
    {
        var entity = new Entity(typeof(T).Name);
        entity.SurviveLoads();
        return (T)entity.Add(typeof(T));
    }

    private static T? FindInactive() =>
        Scenes.Active.Roots.Select(root => root.GetInChildren<T>(includeInactive: true)).FirstOrDefault(found => found != null);
}
