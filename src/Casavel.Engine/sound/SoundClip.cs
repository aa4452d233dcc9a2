namespace Casavel.Engine;

/// <summary>The recipe of a sound or a tune. It is rendered in the background, and only for a device to hear.</summary>
public sealed class SoundClip : DataAsset
{
    public List<SoundTrack> Tracks = [];

    /// <summary>Beats a minute. At the default, a beat is a second.</summary>
    public float Tempo = 60;

    /// <summary>Above 0, the clip is a seamless loop of this many beats.</summary>
    public float LoopBeats;

    /// <summary>The level of the loudest tenth of a second, in decibels below full scale; lower if a peak would clip.</summary>
    public float Loudness = -20;

    public float Reverb;
    public float ReverbTime = 1;

    private float? _length;

    /// <summary>In seconds.</summary>
    public float Length => _length ??= LoopBeats > 0 ? LoopBeats * SecondsPerBeat : SecondsToSilence();

    internal float SecondsPerBeat => 60 / Tempo;

    internal Task<short[]> Rendering => field ??= Task.Run(() => Synthesiser.RenderPacked(this));

    /// <summary>Renders now, as the mixer would hear it: left and right in turn, at its sample rate.</summary>
    public ReadOnlySpan<float> Render() => Array.ConvertAll(Rendering.Result, sample => (float)sample / short.MaxValue);

    /// <summary>Only the tracks that are <paramref name="heard"/>, at the level that they have in the whole clip: for weighing a mix.</summary>
    public float[] RenderPart(Predicate<SoundTrack> heard) => Synthesiser.RenderPart(this, heard).ToArray();

    internal float SecondsToSilence()
    {
        var ends =
            from track in Tracks
            from note in track.Perform()
            select (note.Start + note.Length) * SecondsPerBeat + (track.Instrument?.Release ?? 0);

        // A room's answer to a note that has already faded is inaudible long before its full time is up.
        return ends.DefaultIfEmpty().Max() + (Reverb > 0 ? ReverbTime / 2 : 0);
    }
}
