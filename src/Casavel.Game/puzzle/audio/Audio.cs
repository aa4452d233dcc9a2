/*
 * Keeps a list of players and a mute switch stored in the preferences. Players add and remove
 * themselves, and the channel passes volume, pause and stop on to them. Changing the switch sends
 * the new volume, 0 or 1, to the registered players at once.
 */
namespace Sonvex;

/// <summary>A channel: the players that have registered with it, and one switch that is remembered between runs.</summary>
public abstract partial class Audio
{
    private List<BaseAudio> base_audio_list = [];

    public bool Unmuted
    {
        get => Preferences.GetInt(PreferenceKey, 1) == 1;
        set
        {
            if (value == Unmuted)
                return;
            // Must come before ApplyVolume, which reads the switch back from the preferences
            // through GetVolume.
            Preferences.SetInt(PreferenceKey, value ? 1 : 0);
            ApplyVolume();
            Preferences.Save();
        }
    }

    /// <summary>
    /// Built from the concrete type, so each channel has its own switch; renaming the class would
    /// lose the saved setting.
    /// </summary>
    private string PreferenceKey => field ??= $"mute_audio_{GetType().FullName}";

    public float GetVolume() => Unmuted ? 1 : 0;

    public virtual BaseAudio? GetAudio(string name) => base_audio_list.Find(audio => audio.Entity.Name == name);

    public virtual bool ContainsAudio(BaseAudio audio) => base_audio_list.Contains(audio);

    public virtual void RemoveAudio(BaseAudio audio) => base_audio_list.Remove(audio);

    public virtual void AddAudio(BaseAudio audio) => base_audio_list.Add(audio);

    public virtual void ApplyVolume() => base_audio_list.ForEach(audio => audio.ApplyVolume(GetVolume()));

    public void PauseAllLoops()
    {
        foreach (var audio in base_audio_list.FindAll(IsPlayingLoop))
            audio.audioSource?.Pause();
    }

    public void UnpauseAllLoops()
    {
        // Resumes each looping source, whether or not PauseAllLoops paused it.
        foreach (var audio in base_audio_list)
        {
            if (audio.audioSource is { Loops: true } source)
                source.Resume();
        }
    }

    public void StopAllLoops() => base_audio_list.FindAll(IsPlayingLoop).ForEach(audio => audio.Stop());

    public void ClearBaseAudioList() => base_audio_list = [];

    private static bool IsPlayingLoop(BaseAudio audio) => audio.audioSource is { IsPlaying: true, Loops: true };
}
