/*
 * Passes its scene name to the LoadManager on a click or a direct call; an empty name does
 * nothing.
 */
namespace Casavel.Startup;

public sealed class LoadSceneButton : Component, IClickListener
{
    [Content] private string m_SceneName = "";

    public void WhenClicked(PointerEvent pointer) => Load();

    public void Load()
    {
        if (m_SceneName != "")
            LoadManager.Instance!.LoadScene(m_SceneName);
    }
}
