/*
 * Reacts to a finished scene load by closing the loading panel, and separately offers cross-fades
 * between two kinds of music. Whoever drives the load raises OnLoad with the scene's name, which
 * the handler set in WhenCreated receives. ChangeMusic only returns a tween, which the caller has
 * to play.
 */
using System.Collections;
using Sonvex;

/// <summary>Closes a loading panel once a scene is there; for the map, a second after that has set itself up.</summary>
public sealed class LoadingAnimController : AsyncLoader
{
    private const string MapScene = "Map";
    private const float FadeSeconds = 0.3f;

    public CasavelPopupPanel panelGroup = null!;

    /// <summary>The unplayed cross-fade to a scene's music.</summary>
    public CTween ChangeMusic(string target_scane_name) => target_scane_name switch
    {
        MapScene => CrossFade(MusicType.GameFon, MusicType.MetaFon),
        "Game" => CrossFade(MusicType.MetaFon, MusicType.GameFon),
        _ => CTween.Group(),
    };

    protected override void WhenCreated()
    {
        // The routine below runs after the scene change, so this entity has to outlast it.
        Entity.SurviveLoads();
        OnLoad = scene =>
        {
            if (scene == MapScene)
                StartRoutine(CompletedLoad());
            else
                panelGroup.ClosePanel();
        };
    }

    private static CTween CrossFade(MusicType from, MusicType to)
    {
        var channel = AudioManager.Music;
        var fades = CTween.Group();
        if (channel.GetMusicByType(to) is { } coming)
        {
            // Happens as soon as the tween is built, not when it plays. The fade then rises to the
            // product of both volumes, for instance 0.5 * 0.8 = 0.4.
            coming.ApplyVolume(0);
            fades.Join(coming.FadeVolumeTweener(coming.LocalVolume * channel.GetVolume(), FadeSeconds));
        }

        // The outgoing music is looked up only when the group plays, and is left alone if it is
        // silent by then.
        return fades.JoinCallback(() =>
        {
            if (channel.GetMusicByType(from) is { } going && going.IsPlaying())
                going.FadeVolume(0, FadeSeconds, CTweenEase.Linear, pauseOnZero: true);
        });
    }

    private IEnumerator CompletedLoad()
    {
        // Checks the flag every second frame.
        while (!MetaHelpers.IsInitMap)
        {
            yield return null;
            yield return null;
        }

        yield return Wait.RealSeconds(1);
        panelGroup.ClosePanel();
        MetaHelpers.MapIsReady = true;
    }
}
