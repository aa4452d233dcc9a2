/*
 * Wraps the sound source of an entity for the players built on it. Creation calls Initialization,
 * where subclasses can register with a channel, and GetGlobalVolume tells them that channel's
 * volume. Calls do nothing when there is no source.
 */
namespace Sonvex;

/// <summary>A player of the sound source on its entity, at its own volume times its channel's.</summary>
public class BaseAudio : Component
{
    public float LocalVolume = 1;
    public bool Loop;

    private SoundSource? m_audio_source;

    public virtual SoundSource? audioSource => m_audio_source = m_audio_source.OrNull() ?? Get<SoundSource>();

    /// <summary>The source, if there is one and it has something to play.</summary>
    protected SoundSource? LoadedSource => audioSource is { Clip: not null } source ? source : null;

    protected float FullVolume => GetGlobalVolume() * LocalVolume;

    public bool IsPlaying() => audioSource is { IsPlaying: true };

    public virtual void Initialization()
    {
    }

    /// <summary>
    /// Zero here, so a subclass must override it for Play to be heard.
    /// </summary>
    public virtual float GetGlobalVolume() => 0;

    public virtual void ApplyVolume(float volume) => LoadedSource?.Volume = LocalVolume * volume;

    public virtual void Play()
    {
        LoadedSource?.Volume = FullVolume;
        LoadedSource?.Play();
    }

    public virtual void PlayOneShot() => PlayOneShotOn(LoadedSource);

    public virtual float Duration() => audioSource?.Clip?.Length ?? 0;

    public virtual void PlayLoop() => PlayLoopOn(LoadedSource);

    public virtual void Pause() => audioSource?.Pause();

    public virtual void UnPause()
    {
        // Set again because the channel's volume may have changed during the pause.
        audioSource?.Volume = FullVolume;
        audioSource?.Resume();
    }

    public virtual void Stop() => audioSource?.Stop();

    public virtual void SetAudioClip(SoundClip? clip)
    {
        if (IsPlaying())
            audioSource?.Stop();
        audioSource?.Clip = clip;
    }

    protected override void WhenCreated() => Initialization();

    /// <summary>
    /// Like PlayLoopOn, leaves the volume as it is; only the loop flag is set before playing.
    /// </summary>
    protected static void PlayOneShotOn(SoundSource? source)
    {
        source?.Loops = false;
        source?.PlayOneShot(source.Clip);
    }

    protected static void PlayLoopOn(SoundSource? source)
    {
        source?.Loops = true;
        source?.Play();
    }
}
