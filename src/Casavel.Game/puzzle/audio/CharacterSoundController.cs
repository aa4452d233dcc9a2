namespace Sonvex;

/// <summary>A voice that never cuts itself off. It is not registered, so muting takes effect from its next line.</summary>
public class CharacterSoundController : BaseAudio
{
    public override float GetGlobalVolume() => AudioManager.Sound.GetVolume();

    public override void Play()
    {
        if (!IsPlaying())
            base.Play();
    }

    public override void PlayLoop()
    {
        ApplyVolume(GetGlobalVolume());
        base.PlayLoop();
    }
}
