namespace Sonvex;

/// <summary>A music track, found by its kind. A fade can pause it at silence, to go on later from the same place.</summary>
public class MusicController : BaseAudio
{
    [Content] private MusicType music_type;

    private float resumeTime;
    private CTween? fadeTween;

    public MusicType GetMusicType => music_type;

    public override void Initialization()
    {
        AudioManager.Music.AddMusic(this);
        ApplyVolume(GetGlobalVolume());
        audioSource?.Loops = Loop;
    }

    public override float GetGlobalVolume() => AudioManager.Music.GetVolume();

    public override void Play()
    {
        audioSource?.Volume = FullVolume;
        audioSource?.Play();
    }

    /// <summary>Fades are always linear, whatever <paramref name="ease"/> says.</summary>
    public void FadeVolume(float endVolume, float time, CTweenEase ease, bool pauseOnZero) =>
        FadeVolumeTweener(endVolume, time, pauseOnZero).Play();

    /// <summary>Starts the track if it is silent, and returns the fade unplayed.</summary>
    public CTween FadeVolumeTweener(float endVolume = 0, float time = 0.3f, bool pauseOnZero = true)
    {
        if (audioSource is not { } source)
            return CTween.Empty;

        // First of all, because completing the last fade may pause or stop the track that this one needs playing.
        fadeTween?.Destroy(true);
        if (!source.IsPlaying)
            source.Play();
        if (pauseOnZero)
            source.Time = resumeTime;

        fadeTween = new CTweenFloat(() => source.Volume, volume => source.Volume = volume, endVolume, time);
        return fadeTween.SetOnComplete(() =>
        {
            if (!pauseOnZero || endVolume != 0)
                return;
            resumeTime = source.Time;
            source.Pause();
        });
    }

    protected override void WhenDestroyed() => AudioManager.Music.RemoveMusic(this);
}
