namespace Sonvex;

/// <summary>A sound effect. Playing it again restarts it.</summary>
public class SoundController : BaseAudio
{
    private const float CloneLifetime = 2;

    public override void Initialization()
    {
        AudioManager.Sound.AddAudio(this);
        audioSource?.PlaysWhenEnabled = false;
        audioSource?.Volume = FullVolume;
    }

    public override float GetGlobalVolume() => AudioManager.Sound.GetVolume();

    public override void Play() => audioSource?.Play();

    public override void PlayOneShot() => PlayOneShotOn(audioSource);

    public override void PlayLoop() => PlayLoopOn(audioSource);

    /// <summary>Plays a short-lived copy, so that the sound can overlap itself.</summary>
    public void PlayClone()
    {
        if (audioSource?.Instantiate() is not { } copy)
            return;
        copy.Play();
        copy.Entity.Destroy(CloneLifetime);
    }

    /// <summary>Effects do not fade.</summary>
    public void FadeLocalVolume(float end, float time, CTweenEase ease)
    {
    }

    protected override void WhenDestroyed() => AudioManager.Sound.RemoveAudio(this);
}
