namespace Casavel.Engine;

/// <summary>A small warm room: damped echoes in parallel, smeared by all-pass filters.</summary>
internal static class Reverb
{
    private const float Damping = 0.45f;

    /// <summary>The right side's echoes are this many samples longer, which widens the sound.</summary>
    private const int Spread = 37;

    private static readonly int[] EchoLengths = [1087, 1231, 1373, 1499, 1663, 1811];
    private static readonly int[] SmearLengths = [571, 347, 131];

    /// <summary>Adds the room's answer, which dies away in <paramref name="seconds"/>, to interleaved stereo samples.</summary>
    public static void Apply(Span<float> stereo, float amount, float seconds)
    {
        for (var side = 0; side < 2; side++)
        {
            var echoes = Array.ConvertAll(EchoLengths, length => new Echo(length + side * Spread, seconds));
            var smears = Array.ConvertAll(SmearLengths, length => new Smear(length + side * Spread));
            for (var i = side; i < stereo.Length; i += 2)
            {
                var wet = 0f;
                foreach (var echo in echoes)
                    wet += echo.Answer(stereo[i]);
                foreach (var smear in smears)
                    wet = smear.Pass(wet);
                stereo[i] += wet * amount / echoes.Length;
            }
        }
    }

    private abstract class DelayLine(int length)
    {
        private readonly float[] _line = new float[length];
        private int _position;

        /// <summary>What was left here a whole length ago.</summary>
        protected ref float Next()
        {
            if (_position == _line.Length)
                _position = 0;
            return ref _line[_position++];
        }
    }

    private sealed class Echo(int length, float seconds) : DelayLine(length)
    {
        private readonly float _feedback = MathF.Pow(0.001f, length / (seconds * SoundMixer.SampleRate));
        private float _dulled;

        public float Answer(float dry)
        {
            ref var delayed = ref Next();
            _dulled = float.Lerp(delayed, _dulled, Damping);
            delayed = dry + _dulled * _feedback;
            return _dulled;
        }
    }

    private sealed class Smear(int length) : DelayLine(length)
    {
        public float Pass(float wet)
        {
            ref var delayed = ref Next();
            var fed = wet + 0.5f * delayed;
            var passed = delayed - 0.5f * fed;
            delayed = fed;
            return passed;
        }
    }
}
