namespace Casavel.Startup;

/// <summary>Moves on to another scene as soon as it is created.</summary>
public sealed class SceneLoader : Component
{
    [Content] private string m_SceneName = "";

    protected override void WhenCreated() => LoadManager.Instance!.LoadScene(m_SceneName);
}
