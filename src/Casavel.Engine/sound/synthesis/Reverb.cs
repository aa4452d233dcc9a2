namespace Casavel.Engine;

/// <summary>A small warm room: damped echoes in parallel, smeared by all-pass filters.</summary>
internal static class Reverb
{
    private const float Damping = 0.45f;

    /// <summary>The right side's echoes are this many samples longer, which widens the sound.</summary>
    private const int Spread = 37;

    private static ReadOnlySpan<int> EchoLengths => [1087, 1231, 1373, 1499, 1663, 1811];

    private static ReadOnlySpan<int> SmearLengths => [571, 347, 131];

    /// <summary>Adds the room's answer, which dies away in <paramref name="seconds"/>, to interleaved stereo samples.</summary>
    public static void Apply(Span<float> stereo, float amount, float seconds)
    {
        var wet = new float[stereo.Length / 2];
        for (var side = 0; side < 2; side++)
        {
            Array.Clear(wet);
            foreach (var length in EchoLengths)
                AddEcho(stereo, side, wet, length + side * Spread, seconds);
            foreach (var length in SmearLengths)
                Smear(wet, length + side * Spread);
            for (var i = 0; i < wet.Length; i++)
                stereo[2 * i + side] += wet[i] * amount / EchoLengths.Length;
        }
    }

    private static void AddEcho(Span<float> stereo, int side, float[] wet, int length, float seconds)
    {
        var feedback = MathF.Pow(0.001f, length / (seconds * SoundMixer.SampleRate));
        var line = new float[length];
        var dulled = 0f;
        for (var i = 0; i < wet.Length; i++)
        {
            ref var delayed = ref line[i % length];
            dulled = float.Lerp(delayed, dulled, Damping);
            wet[i] += dulled;
            delayed = stereo[2 * i + side] + dulled * feedback;
        }
    }

    private static void Smear(float[] wet, int length)
    {
        var line = new float[length];
        for (var i = 0; i < wet.Length; i++)
        {
            ref var delayed = ref line[i % length];
            var fed = wet[i] + 0.5f * delayed;
            wet[i] = delayed - 0.5f * fed;
            delayed = fed;
        }
    }
}
