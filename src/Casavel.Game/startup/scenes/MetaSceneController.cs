/*
 * Runs the meta scene: it counts as ready once the furniture shops' room is ready, and it hands
 * LoadAsync to the managers, so that they can open another scene by its index.
 */
using Sonvex;

namespace Meta.SceneManagement;

public sealed class MetaSceneController() : PanelSceneController<MetaManagersController>(MusicType.MetaFon)
{
    [Content, Scene("LoadAsync")] private int m_GameSceneIndex;
    [Content] private Slider m_TestSlider = null!;
    [Content] private InterfaceController m_InterfaceController = null!;
    [Content] private FurnitureShopsManager m_FurnitureShopsManager = null!;

    public override bool ThisSceneManagersIsReady() => m_FurnitureShopsManager.RoomIsReady;

    protected override void WhenCreated()
    {
        base.WhenCreated();
        Assets.UnloadUnused();
        m_ManagersController.SubscribeOnSceneOpen(LoadAsync);
    }

    /// <summary>
    /// Shows the bare value on the slider; the file length and unit are ignored.
    /// </summary>
    protected override void ViewProgress(float value, float file_length = 0, string unit = "") => m_TestSlider.Value = value;

    /// <summary>The way into the puzzle by index. The play button goes by name, behind the curtains.</summary>
    private void StartTheGame(int index)
    {
        m_InterfaceController.LockInterface(true);
        LoadAsync(m_GameSceneIndex);
    }
}
