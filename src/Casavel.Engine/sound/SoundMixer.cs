using System.Collections.Concurrent;

namespace Casavel.Engine;

/// <summary>Sums everything that plays. The host calls <see cref="Fill"/> from any one thread.</summary>
public sealed class SoundMixer
{
    public const int SampleRate = 44100;
    public const int Channels = 2;

    private const float Ceiling = 0.95f;
    private const float RecoveryPerSample = 2f / (SampleRate * Channels);

    private readonly ConcurrentQueue<Voice> _arrivals = new();
    private readonly List<Voice> _voices = [];
    private float _limiterGain = 1;

    /// <summary>Overwrites the buffer with the next samples, left and right in turn, each within -1 to 1.</summary>
    public void Fill(Span<float> stereo)
    {
        while (_arrivals.TryDequeue(out var voice))
            _voices.Add(voice);

        stereo.Clear();
        for (var i = _voices.Count - 1; i >= 0; i--)
        {
            if (!_voices[i].MixInto(stereo))
                _voices.RemoveAt(i);
        }

        Limit(stereo);
    }

    internal void Add(Voice voice) => _arrivals.Enqueue(voice);

    /// <summary>Turns a pile-up of sounds down instead of letting it clip, and slowly back up.</summary>
    private void Limit(Span<float> stereo)
    {
        foreach (ref var sample in stereo)
        {
            _limiterGain = MathF.Min(MathF.Min(1, _limiterGain + RecoveryPerSample), Ceiling / MathF.Abs(sample));
            sample *= _limiterGain;
        }
    }
}
