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
        var stereo = Mix(clip, static _ => true);
        Scale(stereo, Gain(stereo, Sound.ToGain(clip.Loudness)));
        return stereo;
    }

    /// <summary>Only the tracks that are <paramref name="heard"/>, at the level that they have in the whole clip.</summary>
    public static Span<float> RenderPart(SoundClip clip, Predicate<SoundTrack> heard)
    {
        var part = Mix(clip, heard);
        Scale(part, Gain(Mix(clip, static _ => true), Sound.ToGain(clip.Loudness)));
        return part;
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

    /// <summary>A track that is not heard is still played, silently, so that the others draw the same chances.</summary>
    private static Span<float> Mix(SoundClip clip, Predicate<SoundTrack> heard)
    {
        Span<float> stereo = new float[2 * (int)(Math.Max(clip.Length, clip.SecondsToSilence()) * Rate)];
        var random = new Random(1);
        var notes = new NoteRenderer(random);
        foreach (var track in clip.Tracks)
        {
            foreach (var note in track.Perform())
                AddNote(stereo, track, note, clip.SecondsPerBeat, heard(track) ? 1 : 0, notes, random);
        }

        if (clip.Reverb > 0)
            Reverb.Apply(stereo, clip.Reverb, clip.ReverbTime);
        return clip.LoopBeats > 0 ? Fold(stereo, 2 * (int)(clip.Length * Rate)) : stereo;
    }

    private static void AddNote(
        Span<float> stereo, SoundTrack track, Note note, float secondsPerBeat, float heard, NoteRenderer notes, Random random)
    {
        if (track.Instrument is not { } instrument)
            return;

        // No player strikes two notes quite alike.
        var volume = heard * track.Volume * note.Strength * (0.9f + 0.1f * random.NextSingle());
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

    /// <summary>What brings the loudest tenth of a second to <paramref name="loudness"/>, unless a peak would then clip.</summary>
    private static float Gain(Span<float> stereo, float loudness)
    {
        var (peak, energy, mostEnergy) = (0f, 0.0, 0.0);
        for (var i = 0; i < stereo.Length; i++)
        {
            var leaving = i < LoudnessWindow ? 0 : stereo[i - LoudnessWindow];
            energy += stereo[i] * stereo[i] - leaving * leaving;
            mostEnergy = Math.Max(mostEnergy, energy);
            peak = Math.Max(peak, Math.Abs(stereo[i]));
        }

        return peak == 0 ? 1 : MathF.Min(Ceiling / peak, loudness / (float)Math.Sqrt(mostEnergy / LoudnessWindow));
    }

    private static void Scale(Span<float> stereo, float gain)
    {
        foreach (ref var sample in stereo)
            sample *= gain;
    }
}
