/*
 * Controls a scene with the GameFon music and is ready at once, so the controller leaving for it
 * has nothing to wait for.
 */
using Sonvex;

namespace Meta.SceneManagement;

public sealed class GameSceneController() : PanelSceneController<GameManagersController>(MusicType.GameFon)
{
    [Content, Scene("LoadAsync")] private int m_MetaSceneIndex;
    [Content, Scene("LoadAsync")] private int m_GameSceneIndex;

    public int MetaIndex => m_MetaSceneIndex;

    public int GameIndex => m_GameSceneIndex;

    public override bool ThisSceneManagersIsReady() => true;
}
