/*
 * Synthesises a note by summing decaying sine partials and filtered noise in one buffer. Render
 * clears the buffer, lets AddPartial and AddNoise add to it, and applies the envelope last,
 * because that scales the finished sum. Both generators ask PitchAt for the pitch once a block and
 * stop when their level has died away. Calls share the buffer and the random source, so two
 * threads must not use one instance at once.
 */
namespace Casavel.Engine;

/// <summary>Turns notes into mono samples, one at a time.</summary>
internal sealed class NoteRenderer(Random random)
{
    private const float Rate = SoundMixer.SampleRate;
    private const float HighestFrequency = 16000;
    /// <summary>
    /// Starting from a level of 1 this is 74 decibels down, so a partial is computed for about 1.23
    /// times its time to die away.
    /// </summary>
    private const float Inaudible = 0.0002f;

    /// <summary>Pitch changes slowly enough to be worked out once for this many samples.</summary>
    private const int Block = 32;

    private float[] _buffer = [];

    /// <summary>The next note overwrites the result.</summary>
    public ReadOnlySpan<float> Render(Instrument instrument, float frequency, float heldSeconds)
    {
        var length = (int)((heldSeconds + instrument.Release) * Rate);
        if (_buffer.Length < length)
            _buffer = new float[length];
        var samples = _buffer.AsSpan(0, length);
        // A reused buffer still holds the last note, and the generators only add to what is there.
        samples.Clear();
        foreach (var partial in instrument.Partials)
        {
            if (frequency * partial.X < HighestFrequency)
                AddPartial(samples, instrument, frequency * partial.X, partial.Y, FadePerSample(partial.Z));
        }

        if (instrument.Noise > 0)
            AddNoise(samples, instrument, frequency * instrument.NoiseRatio, random);
        ApplyEnvelope(samples, instrument);
        return samples;
    }

    private static void AddPartial(Span<float> samples, Instrument instrument, float frequency, float level, float fade)
    {
        // A point that turns about the origin traces a sine for four multiplications a sample.
        var (x, y) = (1.0, 0.0);
        for (var start = 0; start < samples.Length && level > Inaudible; start += Block)
        {
            // The angle per sample is fixed within a block, but the point carries on from block to
            // block, so a change of pitch causes no jump in the wave.
            var (sin, cos) = Math.SinCos(Math.Tau * frequency * PitchAt(instrument, start / Rate) / Rate);
            for (var i = start; i < Math.Min(start + Block, samples.Length); i++)
            {
                samples[i] += level * (float)y;
                (x, y) = (x * cos - y * sin, x * sin + y * cos);
                level *= fade;
            }
        }
    }

    /// <summary>White noise through a state-variable band-pass filter, whose middle follows the note's pitch.</summary>
    private static void AddNoise(Span<float> samples, Instrument instrument, float frequency, Random random)
    {
        var level = instrument.Noise;
        var fade = FadePerSample(instrument.NoiseDecay);
        var damping = 1 / instrument.NoiseFocus;
        var (bandState, lowState) = (0f, 0f);
        for (var start = 0; start < samples.Length && level > Inaudible; start += Block)
        {
            // The tangent runs off to infinity at half the sample rate; at the cap of 16000 it is
            // still only about 2.2.
            var gain = MathF.Tan(MathF.PI * MathF.Min(HighestFrequency, frequency * PitchAt(instrument, start / Rate)) / Rate);
            // The filter's raw output gains power in proportion to gain / damping. Scaling by the
            // inverse root evens that out, so that a change of focus or pitch alters the colour of
            // the noise more than its loudness.
            var evenPower = MathF.Sqrt(damping / gain);
            for (var i = start; i < Math.Min(start + Block, samples.Length); i++)
            {
                // Solves for the new band from both old states, so it has to come before their
                // updates.
                var band = (bandState + gain * (2 * random.NextSingle() - 1 - lowState)) / (1 + gain * (gain + damping));
                bandState = 2 * band - bandState;
                lowState += 2 * gain * band;
                samples[i] += level * evenPower * band;
                level *= fade;
            }
        }
    }

    private static void ApplyEnvelope(Span<float> samples, Instrument instrument)
    {
        var attack = Math.Min(samples.Length, (int)(instrument.Attack * Rate));
        for (var i = 0; i < attack; i++)
            samples[i] *= Easing.InOutSine((float)i / attack);

        // Works back from the last sample, which becomes 0; halfway through the release a quarter
        // of the level is left. On a short note it overlaps the attack, and both factors apply.
        var release = Math.Min(samples.Length, (int)(instrument.Release * Rate));
        for (var i = 0; i < release; i++)
        {
            var left = (float)i / release;
            samples[^(i + 1)] *= left * left;
        }
    }

    /// <summary>The factor by which bend and vibrato have moved the frequency.</summary>
    private static float PitchAt(Instrument instrument, float seconds)
    {
        var bend = instrument.Bend * (1 - Easing.OutPower(MathF.Min(1, seconds / instrument.BendTime), 2));
        var vibrato = instrument.Vibrato * MathF.Sin(MathF.Tau * instrument.VibratoRate * seconds);
        // 12 semitones double the frequency and -12 halve it.
        return MathF.Pow(2, (bend + vibrato) / 12);
    }

    /// <summary>"Dying away" is falling by 60 decibels.</summary>
    private static float FadePerSample(float seconds) => seconds > 0 ? MathF.Pow(0.001f, 1 / (seconds * Rate)) : 1;
}
