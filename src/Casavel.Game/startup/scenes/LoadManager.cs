using System.Collections;
using Sonvex;

/// <summary>
/// Switches scenes by name behind two curtains. The first one made outlives every scene, with its curtains and sounds.
/// </summary>
public sealed class LoadManager : Component
{
    private const float SlideSeconds = 0.5f;

    /// <summary>This scene opens the curtains itself, once its room is there.</summary>
    private const string HouseScene = "FirstView-meta";

    [Content] private UiRect m_Left = null!;
    [Content] private UiRect m_Right = null!;
    [Content] private SoundController? m_OpenSound;
    [Content] private SoundController? m_CloseSounds;

    /// <summary>True from the start of a load until the new scene is there.</summary>
    private bool isLoaded;

    public event Action OnLoaded = () => { };

    public event Action OnStartLoad = () => { };

    public static LoadManager? Instance { get => field.OrNull(); private set; }

    /// <summary>The scene that was active when the last load started.</summary>
    public static string? PrevSceneName { get; set; }

    /// <summary>The level that was current when the last load started.</summary>
    public static int PrevLevel { get; set; }

    /// <summary>Ignored while a load is under way. It kills every running <see cref="Tween"/>.</summary>
    public void LoadScene(string sceneName)
    {
        if (isLoaded)
            return;

        isLoaded = true;
        PrevSceneName = Scenes.Active.Name;
        PrevLevel = LevelManager.Data.CurrentLevelId;
        Tween.KillAll();
        OnStartLoad();
        Close().WhenDone(() => StartRoutine(Load(sceneName)));
    }

    public Tween Close() => Slide(0, m_CloseSounds);

    public Tween Open() => Slide(1, m_OpenSound);

    public void CloseTween() => Close();

    public void OpenTween() => Open();

    protected override void WhenCreated()
    {
        if (Instance != null)
        {
            Entity.Destroy();
            return;
        }

        Instance = this;
        Entity.SurviveLoads();
    }

    private IEnumerator Load(string sceneName)
    {
        // The engine logs a name that it cannot load, and the curtains then open on the scene that is still there.
        var load = Scenes.LoadAsync(sceneName);
        yield return load;

        isLoaded = false;
        if (load != null && Scenes.Active.Name == HouseScene)
            OnLoaded();
        else
            Open().After(0.05f).WhenDone(() => OnLoaded());
    }

    private Tween Slide(float widthsApart, SoundController? sound) => Tween.Sequence()
        .Insert(0, m_Right.TweenAnchoredPosition(Vector2.UnitX * m_Right.Size.X * widthsApart, SlideSeconds))
        .Insert(0, m_Left.TweenAnchoredPosition(-Vector2.UnitX * m_Left.Size.X * widthsApart, SlideSeconds))
        .CallAt(0, () =>
        {
            if (sound != null && !sound.IsPlaying())
                sound.Play();
        })
        .Unscaled();
}
