namespace Meta.SceneManagement;

/// <summary>The first one that a process makes sends it to the loading scene, unless that is where it is.</summary>
public sealed class FirstSceneLoader : Component
{
    public static bool LoadedFromFirstScene { get; private set; }

    protected override void WhenCreated()
    {
        if (LoadedFromFirstScene)
            return;

        LoadedFromFirstScene = true;
        if (Scenes.Active.Index != 0)
            Scenes.Load(0);
    }
}
