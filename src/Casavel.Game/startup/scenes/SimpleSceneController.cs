/*
 * Ties a scene's managers to the steps of a scene change: they start once the previous scene is
 * destroyed, and end when the next load begins. Both hooks are sealed, so a derived controller
 * cannot change that pairing.
 */
namespace Meta.SceneManagement;

/// <summary>Starts its scene's managers when it arrives, and ends them when it leaves.</summary>
public abstract class SimpleSceneController<T> : BaseSceneController where T : ManagersController
{
    [Content] protected T m_ManagersController = null!;

    public T GetManagersController() => m_ManagersController;

    protected override bool ContinueOperationConditions(SceneLoad operation) => operation.IsDone;

    protected override void UnloadScene(Scene scene)
    {
    }

    /// <summary>
    /// An index that yields no operation throws here, so null is never returned.
    /// </summary>
    protected override SceneLoad LoadSceneOperation(int build_index) =>
        Scenes.LoadAsync(build_index) ?? throw new ArgumentOutOfRangeException(nameof(build_index));

    protected sealed override void PreviousSceneIsDestroyed(int index) => m_ManagersController.InitiateStartOfTheGame();

    protected sealed override void OnBeginNextSceneLoading() => m_ManagersController.InitiateEndOfTheGame();
}
