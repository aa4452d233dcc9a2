using System.Diagnostics.CodeAnalysis;

namespace SceneManagement.Navigation;

public class NavigationDictionary : Dictionary<string, EngineObject?>;

/// <summary>A scene's register of entities, components and assets by key.</summary>
public class SceneObjectNavigator : Component
{
    private static SceneObjectNavigator? instance;

    [Content] private NavigationDictionary m_NavigationDictionary = [];
    private List<string>? m_linkedNames;

    /// <summary>The keys. The list is kept until their number changes or <see cref="Refrash"/> is called.</summary>
    public static List<string> linkedNames => HasInstance() || FindInstance() ? instance.ListKeys() : [];

    /// <summary>For tools: the object about to be registered.</summary>
    public EngineObject? toAdd { get; set; }

    [MemberNotNullWhen(true, nameof(instance))]
    public static bool HasInstance() => instance.Exists();

    [MemberNotNullWhen(true, nameof(instance))]
    public static bool FindInstance()
    {
        instance = Scenes.Find<SceneObjectNavigator>();
        return HasInstance();
    }

    public static bool TryGetObject<T>(INavigationLink link, [NotNullWhen(true)] out T? result) where T : EngineObject =>
        TryGetObject(link.Key, out result);

    public static bool TryGetObject<T>(string key, [NotNullWhen(true)] out T? result) where T : EngineObject
    {
        if (HasInstance() || FindInstance())
            return instance.TryGetObjectLocal(key, out result);

        Log.Error($"Can't find instance of [{nameof(SceneObjectNavigator)}] on scene [{Scenes.Active.Name}]!");
        result = null;
        return false;
    }

    /// <summary>A registered entity also answers for its components.</summary>
    public bool TryGetObjectLocal<T>(string key, [NotNullWhen(true)] out T? result) where T : EngineObject
    {
        var value = m_NavigationDictionary.GetValueOrDefault(key);
        result = value as T ?? (value as Entity)?.Get<T>();
        if (value is not (T or Casavel.Engine.Entity))
            Log.Error($"Can't get object with key [{key}] from [{this}]!");
        return result.Exists();
    }

    public void Refrash() => m_linkedNames = null;

    /// <summary>A hook for tools: a running game registers nothing, and returns null.</summary>
    public EngineObject? AddObject(EngineObject obj, string label) => null;

    private List<string> ListKeys()
    {
        if (m_linkedNames?.Count != m_NavigationDictionary.Count)
            m_linkedNames = [.. m_NavigationDictionary.Keys];
        return m_linkedNames;
    }
}
