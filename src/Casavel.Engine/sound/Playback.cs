namespace Casavel.Engine;

/// <summary>The main thread's account of one playing of a clip, which is right whether or not a voice sounds it.</summary>
internal sealed class Playback(SoundClip clip, float startSeconds)
{
    private Voice? _voice;

    public float Time { get; private set; } = startSeconds;

    /// <summary>False once the clip is over. Its voice, which may have started late, is left to finish.</summary>
    public bool Advance(float seconds, bool loops)
    {
        Time += seconds;
        if (loops && clip.Length > 0)
            Time %= clip.Length;
        return Time < clip.Length;
    }

    /// <summary>Steers the voice, first starting one at the current position if there is none.</summary>
    public void Sound(SoundMixer mixer, float gain, bool loops)
    {
        if (_voice is null)
            mixer.Add(_voice = new Voice(clip.Rendering, Time, gain, loops));
        _voice.Gain = gain;
        _voice.Loops = loops;
    }

    public void Silence()
    {
        _voice?.IsStopped = true;
        _voice = null;
    }
}
