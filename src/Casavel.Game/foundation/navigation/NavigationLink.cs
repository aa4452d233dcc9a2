using System.Diagnostics.CodeAnalysis;

namespace SceneManagement.Navigation;

public interface INavigationLink
{
    string Key { get; }

    bool TryGetObject([NotNullWhen(true)] out EngineObject? obj);
}

/// <summary>Lets an asset point at an object of a scene, through that scene's <see cref="SceneObjectNavigator"/>.</summary>
[Content]
public class NavigationLink : INavigationLink
{
    [Content] private string m_Key = "";
    [Content, Scene] private int m_SceneIndex;
    private EngineObject? uObject;

    public string Key => m_Key;

    public int SceneIndex => m_SceneIndex;

    /// <summary>False, without a log line, while another scene is active.</summary>
    public bool TryGetObject([NotNullWhen(true)] out EngineObject? obj)
    {
        var isFound = Scenes.Active.Index == m_SceneIndex
            && (uObject.Exists() || SceneObjectNavigator.TryGetObject(this, out uObject));
        obj = isFound ? uObject : null;
        return obj != null;
    }
}
