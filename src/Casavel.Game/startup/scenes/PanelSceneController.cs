/*
 * Supplies the show and hide tweens of a scene change from one panel, and looks its music up by
 * the type given to the constructor.
 */
using Sonvex;

namespace Meta.SceneManagement;

/// <summary>Leaves its scene behind a loader panel, and fades the scene's music out.</summary>
public abstract class PanelSceneController<T>(MusicType music) : SimpleSceneController<T> where T : ManagersController
{
    private const float FadeSeconds = 0.2f;

    [Content] private CasavelPopupPanel m_TestPanel = null!;

    protected MusicController? Music => AudioManager.Music.GetMusicByType(music);

    protected override CTween ShowSceneEffect() => m_TestPanel.Activate(true);

    protected override CTween HideSceneEffect() => m_TestPanel.Activate(false);

    protected override void OnUnloadThisScene()
    {
        base.OnUnloadThisScene();
        // A missing or silent track is left alone. The fade need not pause at 0, because its
        // completion handler stops the track.
        if (Music is { } track && track.IsPlaying())
            track.FadeVolumeTweener(0, FadeSeconds, pauseOnZero: false).SetOnComplete(track.Stop).Play();
    }
}
