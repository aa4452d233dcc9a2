namespace Casavel.Engine;

/// <summary>Renders a clip's recipe to interleaved stereo samples, the same every time. Safe on any thread.</summary>
internal static class Synthesiser
{
    private const int Rate = SoundMixer.SampleRate;
    private const float Ceiling = 0.8f;

    /// <summary>Loudness is measured over this many samples: a tenth of a second, about what the ear averages over.</summary>
    private const int LoudnessWindow = 2 * Rate / 10;

    public static Span<float> Render(SoundClip clip)
    {
        Span<float> stereo = new float[2 * (int)(Math.Max(clip.Length, clip.SecondsToSilence()) * Rate)];
        var random = new Random(1);
        var notes = new NoteRenderer(random);
        foreach (var track in clip.Tracks)
        {
            foreach (var note in track.Perform())
                AddNote(stereo, track, note, clip.SecondsPerBeat, notes, random);
        }

        if (clip.Reverb > 0)
            Reverb.Apply(stereo, clip.Reverb, clip.ReverbTime);
        if (clip.LoopBeats > 0)
            stereo = Fold(stereo, 2 * (int)(clip.Length * Rate));
        Level(stereo, Sound.ToGain(clip.Loudness));
        return stereo;
    }

    /// <summary>The same in sixteen bits, which is how a clip is kept.</summary>
    public static short[] RenderPacked(SoundClip clip)
    {
        var stereo = Render(clip);
        var packed = new short[stereo.Length];
        for (var i = 0; i < packed.Length; i++)
            packed[i] = (short)MathF.Round(stereo[i] * short.MaxValue);
        return packed;
    }

    private static void AddNote(
        Span<float> stereo, SoundTrack track, Note note, float secondsPerBeat, NoteRenderer notes, Random random)
    {
        if (track.Instrument is not { } instrument)
            return;

        // No player strikes two notes quite alike.
        var volume = track.Volume * note.Strength * (0.9f + 0.1f * random.NextSingle());
        var start = 2 * (int)(note.Start * secondsPerBeat * Rate);
        ReadOnlySpan<float> sides = instrument.Chorus > 0 ? [-0.7f, 0.7f] : [0];
        foreach (var side in sides)
        {
            var frequency = note.Frequency * MathF.Pow(2, MathF.Sign(side) * instrument.Chorus / 24);
            var mono = notes.Render(instrument, frequency, note.Length * secondsPerBeat);
            var (right, left) = MathF.SinCos((Math.Clamp(track.Pan + side, -1, 1) + 1) * MathF.PI / 4);
            for (var i = 0; i < Math.Min(mono.Length, (stereo.Length - start) / 2); i++)
            {
                stereo[start + 2 * i] += mono[i] * volume * left;
                stereo[start + 2 * i + 1] += mono[i] * volume * right;
            }
        }
    }

    /// <summary>Lays whatever rings on past a loop's end over its beginning, so that the seam cannot be heard.</summary>
    private static Span<float> Fold(Span<float> stereo, int length)
    {
        for (var i = length; i < stereo.Length; i++)
            stereo[i % length] += stereo[i];
        return stereo[..length];
    }

    private static void Level(Span<float> stereo, float loudness)
    {
        var (peak, energy, mostEnergy) = (0f, 0.0, 0.0);
        for (var i = 0; i < stereo.Length; i++)
        {
            var leaving = i < LoudnessWindow ? 0 : stereo[i - LoudnessWindow];
            energy += stereo[i] * stereo[i] - leaving * leaving;
            mostEnergy = Math.Max(mostEnergy, energy);
            peak = Math.Max(peak, Math.Abs(stereo[i]));
        }

        if (peak == 0)
            return;

        var gain = MathF.Min(Ceiling / peak, loudness / (float)Math.Sqrt(mostEnergy / LoudnessWindow));
        for (var i = 0; i < stereo.Length; i++)
            stereo[i] *= gain;
    }
}
