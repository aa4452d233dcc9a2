using System.Collections;
using System.Diagnostics.CodeAnalysis;

namespace Meta.SceneManagement;

/// <summary>
/// Each scene has one. In a switch by index the leaving controller outlives its scene, covers the load with its effect and waits
/// for the arriving one to be ready. It then tells that one to start, and destroys itself.
/// </summary>
public abstract class BaseSceneController : Component
{
    protected static SceneControllerCallback OnPreviousSceneDestroyed = _ => { };
    protected static int? m_PreviousSceneIndex;

    private bool _isLeaving;

    public delegate void SceneControllerCallback(int scene);

    /// <summary>The scene that the last switch left, or -1. Always true.</summary>
    public static bool GetPreviousSceneIndex(out int index)
    {
        index = m_PreviousSceneIndex ?? -1;
        return true;
    }

    public virtual void ReloadCurrentScene() => LoadAsync(Scenes.Active.Index);

    /// <summary>Switches to another scene. A controller leaves only once, so further calls do nothing.</summary>
    public void LoadAsync(int scene_build_index)
    {
        if (_isLeaving)
            return;

        _isLeaving = true;
        OnPreviousSceneDestroyed = (OnPreviousSceneDestroyed - PreviousSceneIsDestroyed)!;
        StartRoutine(LoadLevelAsync(scene_build_index));
    }

    /// <summary>Asked of the arriving controller, every frame, until it is true.</summary>
    public abstract bool ThisSceneManagersIsReady();

    protected static bool GetSceneControllerAt(int scene_index, [NotNullWhen(true)] out BaseSceneController? baseSceneController)
    {
        baseSceneController = Scenes.Active.Roots
            .Where(_ => Scenes.Active.Index == scene_index)
            .SelectMany(root => root.GetAllInChildren<BaseSceneController>(includeInactive: true))
            .FirstOrDefault();
        return baseSceneController != null;
    }

    protected override void WhenCreated() => OnPreviousSceneDestroyed += PreviousSceneIsDestroyed;

    protected override void WhenDestroyed() => OnPreviousSceneDestroyed = (OnPreviousSceneDestroyed - PreviousSceneIsDestroyed)!;

    protected virtual IEnumerator LoadLevelAsync(int scene_build_index)
    {
        OnBeginNextSceneLoading();
        Entity.SurviveLoads();
        yield return ShowSceneEffect();

        LeaveActiveScene();
        yield return CTween.Do(0, 0.5f, 1, value => ViewProgress(value));

        var operation = LoadSceneOperation(scene_build_index);
        yield return AwaitScene(scene_build_index, operation, progressSoFar: 0.5f);

        ViewProgress(1);
        OnSceneIsReady(operation);
    }

    protected void LeaveActiveScene()
    {
        m_PreviousSceneIndex = Scenes.Active.Index;
        UnloadScene(Scenes.Active);
        OnUnloadThisScene();
    }

    /// <summary>Waits for the load, showing it on the rest of the bar, and then for the new scene's controller.</summary>
    protected IEnumerator AwaitScene(int index, SceneLoad operation, float progressSoFar)
    {
        while (!ContinueOperationConditions(operation))
        {
            ViewProgress(Maths.Lerp(progressSoFar, 1, operation.Progress));
            yield return null;
        }

        if (!GetSceneControllerAt(index, out var arriving))
            yield break;

        while (!arriving.ThisSceneManagersIsReady())
            yield return null;
    }

    protected virtual void OnSceneIsReady(SceneLoad operation) => StartRoutine(HideAndDestroyLoader());

    protected virtual IEnumerator HideAndDestroyLoader()
    {
        yield return HideSceneEffect();

        ViewProgress(1);
        foreach (var listener in Delegate.EnumerateInvocationList(OnPreviousSceneDestroyed))
            Guard.Run(listener.Invoke, m_PreviousSceneIndex ?? -1);
        Entity.Destroy();
    }

    protected abstract bool ContinueOperationConditions(SceneLoad operation);

    protected abstract void UnloadScene(Scene scene);

    protected abstract SceneLoad LoadSceneOperation(int build_index);

    /// <summary>Unplayed, as is its counterpart. What they move has to lie under this controller, to survive with it.</summary>
    protected abstract CTween ShowSceneEffect();

    protected abstract CTween HideSceneEffect();

    /// <param name="value">From 0 to 1.</param>
    protected virtual void ViewProgress(float value, float file_length = 0, string unit = "")
    {
    }

    protected virtual void OnBeginNextSceneLoading()
    {
    }

    protected virtual void PreviousSceneIsDestroyed(int index)
    {
    }

    protected virtual void OnUnloadThisScene() => Assets.UnloadUnused();
}
