namespace Casavel.Engine;

/// <summary>One playing of a clip. The main thread steers it through the volatile fields; the rest is the mixer's.</summary>
internal sealed class Voice(Task<short[]> rendering, float startSeconds, float gain, bool loops)
{
    /// <summary>A change of gain from 0 to 1 takes five milliseconds; any faster and it clicks.</summary>
    private const float GainStep = 200f / SoundMixer.SampleRate;

    public volatile float Gain = gain;
    public volatile bool Loops = loops;
    public volatile bool IsStopped;

    private int _position = 2 * (int)(startSeconds * SoundMixer.SampleRate);
    private float _heardGain = startSeconds > 0 ? 0 : gain;

    /// <summary>Adds the next stretch to the buffer. False when the voice has nothing more to say.</summary>
    public bool MixInto(Span<float> stereo)
    {
        var isStopped = IsStopped;
        if (!rendering.IsCompletedSuccessfully)
            return !rendering.IsCompleted && !isStopped;

        var samples = rendering.Result;
        var wanted = isStopped ? 0 : Gain;
        for (var i = 0; i + 1 < stereo.Length; i += 2)
        {
            if (_position >= samples.Length)
            {
                if (!Loops || samples.Length == 0)
                    return false;
                _position = 0;
            }

            _heardGain += Math.Clamp(wanted - _heardGain, -GainStep, GainStep);
            var scale = _heardGain / short.MaxValue;
            stereo[i] += samples[_position++] * scale;
            stereo[i + 1] += samples[_position++] * scale;
        }

        return !isStopped || _heardGain > 0;
    }
}
