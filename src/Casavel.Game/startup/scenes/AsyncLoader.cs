/// <summary>The state and the events of a scene load, for whoever drives it to fill and raise.</summary>
public class AsyncLoader : Component
{
    public LoadMode LoaderMode;
    public Action OnStart = () => { };
    public Action OnProgressChange = () => { };

    /// <summary>With the name of the scene that has loaded.</summary>
    public Action<string> OnLoad = _ => { };

    public float Progress;
    public bool isFisrtLoaded = true;

    public enum LoadMode
    {
        Replace,
        Add,
    }
}
