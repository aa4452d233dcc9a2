/*
 * Loads the sounds and splits them into loops, which have a length in beats, and one-shot sounds.
 * The loops go first, because their integrated levels are collected for the table of sounds that
 * follows. LoudnessMeter does the measuring for both and Silence finds the gaps in loops; nothing
 * is judged here, only printed.
 */
namespace Casavel.Workbench;

/// <summary>
/// Renders every clip with the game's synthesiser, as the mixer plays it, and prints how loud it is: for a loop, the whole,
/// each track against the whole and its longest silence; for a sound, its loudest moment against each loop.
/// </summary>
public static class LoudnessReport
{
    private const int Rate = SoundMixer.SampleRate;

    public static int Run()
    {
        using var data = new ScratchFolder();
        using var runtime = new Runtime(GameHost.AuthoringOptions(data.Path));
        var clips = Assets.LoadAll<SoundClip>("sounds");
        var loops = clips.Where(clip => clip.LoopBeats > 0).ToList();

        // Kept in the order of the loops, which sets the order of the columns in both the header
        // and the rows below.
        var loopLevels = new List<(string Name, double Integrated)>();
        foreach (var loop in loops)
        {
            var samples = loop.Render();
            var meter = new LoudnessMeter(samples, Rate, loops: true);
            loopLevels.Add((loop.Name, meter.Integrated));
            var silences = Silence.Find(samples, Rate, loops: true);
            // The list comes longest first, so its first item is the longest; an empty list prints
            // as none.
            var silence = silences is [var longest, ..]
                ? $"longest {longest.Length:0.00} s at {longest.Start:0.00} s, {silences.Count(each => each.Length > 0.1)} over 0.1 s"
                : "none";
            Console.WriteLine(
                $"{loop.Name}: {meter.Integrated:0.0} LUFS integrated, loudest 400 ms {meter.MaxMomentary:0.0}, " +
                $"3 s from {meter.MinShortTerm:0.0} to {meter.MaxShortTerm:0.0}; below {Silence.Threshold} dBFS: {silence}");
            foreach (var (index, track) in loop.Tracks.Index())
            {
                // Renders this track alone and compares it with the full loop: a part at -20 LUFS
                // in a loop at -14 prints -6.0 LU. A track that never passes the meter's gate has
                // a level of negative infinity.
                var part = new LoudnessMeter(loop.RenderPart(other => other == track), Rate, loops: true);
                Console.WriteLine($"  {track.Instrument?.Name ?? $"track {index + 1}"}: {part.Integrated - meter.Integrated:+0.0;-0.0} LU");
            }
        }

        Console.WriteLine($"{"sound",-16} {"400 ms",7} {"3 s",7}" + string.Concat(loopLevels.Select(loop => $"  over {loop.Name}")));
        foreach (var clip in clips.Except(loops).OrderBy(clip => clip.Name))
        {
            // Measured as a one-shot, so silence is added after its end and even a clip shorter
            // than 3 s fills a whole window.
            var meter = new LoudnessMeter(clip.Render(), Rate, loops: false);
            // Sets the loudest 400 ms against the loop's integrated level: -12 over a loop at -18
            // gives +6.0 LU. The padding of 7 is the length of "  over " in the header, so the
            // columns line up.
            var margins = loopLevels.Select(loop => $"  {meter.MaxMomentary - loop.Integrated,5:+0.0;-0.0} LU".PadLeft(loop.Name.Length + 7));
            Console.WriteLine($"{clip.Name,-16} {meter.MaxMomentary,7:0.0} {meter.MaxShortTerm,7:0.0}" + string.Concat(margins));
        }

        return 0;
    }
}
