/*
 * Runs the room selection scene: it is ready once its managers have completed initialization, and
 * it gives them a callback that loads the meta scene.
 */
using Sonvex;

namespace Meta.SceneManagement;

public sealed class RoomSelectionSceneController() : PanelSceneController<RoomSelectionManagersController>(MusicType.MetaFon)
{
    [Content, Scene("LoadAsync")] private int m_MetaSceneIndex;

    public override bool ThisSceneManagersIsReady() => m_ManagersController.InitializationCompleted;

    protected override void WhenCreated()
    {
        base.WhenCreated();
        m_ManagersController.GoBackToTheGame = () => LoadAsync(m_MetaSceneIndex);
    }

    protected override void OnSceneIsReady(SceneLoad operation)
    {
        base.OnSceneIsReady(operation);
        // A track that is already playing carries on without another Play.
        if (Music is { } track && !track.IsPlaying())
            track.Play();
    }
}
