using System.Collections;

namespace GlobalExtentions;

/// <summary>Loads one built-in asset for a component, a frame after it is asked to, and frees it when it is destroyed.</summary>
public abstract class ResourcesLoader<T1, T2> : Component where T1 : EngineObject where T2 : Component
{
    [Content] protected string m_ResourcesPathes = "";
    [Content] protected T2? m_TComp;
    [Content] protected bool m_Autoloading = true;

    protected string SpriteName => m_ResourcesPathes[(m_ResourcesPathes.LastIndexOf('/') + 1)..];

    public void Load()
    {
        if (NeedToLoad())
            StartRoutine(Loading());
    }

    protected abstract bool NeedToLoad();

    /// <param name="asset">Null when there is nothing at the path.</param>
    protected abstract void SetObjectToComponent(T1? asset);

    protected abstract void Unload();

    protected override void WhenEnabled()
    {
        if (m_Autoloading)
            Load();
    }

    protected override void WhenDestroyed() => Unload();

    private IEnumerator Loading()
    {
        yield return null;
        SetObjectToComponent(Assets.Load<T1>(Pictures.AssetPath(m_ResourcesPathes)));
    }
}
