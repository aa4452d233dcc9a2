using Casavel.Workbench;

namespace Casavel.Game.Tests;

public class LoudnessTests
{
    private const int Rate = SoundMixer.SampleRate;

    /// <summary>A tone near 1 kHz, where the weighting neither adds nor takes away, reads at its level in dBFS.</summary>
    [Theory]
    [InlineData(-20, 20, -200, 0, true, -20.0, -20.0)]
    [InlineData(-20, 20, -200, 20, true, -20.0, -20.0)] // silence is gated out
    [InlineData(-20, 20, -40, 20, true, -20.0, -20.0)] // and so is what lies far below the rest
    [InlineData(-20, 20, -26, 20, true, -22.0, -20.0)] // but not what lies near it
    [InlineData(-20, 0.1, -200, 0, false, -26.0, -26.0)] // a blip is a quarter of a block
    [InlineData(-20, 0.7, -200, 0.3, true, -21.5, -20.0)] // a loop's blocks run on over its seam
    public void A_tone_reads_at_its_level(
        double level, double seconds, double nextLevel, double nextSeconds, bool loops, double integrated, double momentary)
    {
        var meter = new LoudnessMeter([.. Tone(level, seconds), .. Tone(nextLevel, nextSeconds)], Rate, loops);

        Assert.Equal(integrated, meter.Integrated, 0.1);
        Assert.Equal(momentary, meter.MaxMomentary, 0.1);
    }

    [Fact]
    public void A_loop_s_silence_is_measured_across_its_seam()
    {
        float[] loop = [.. Tone(-200, 0.2), .. Tone(-20, 1), .. Tone(-60, 0.3), .. Tone(-20, 1), .. Tone(-200, 0.25)];

        Assert.Equal([0.45, 0.3], Silence.Find(loop, Rate, loops: true).Select(silence => Math.Round(silence.Length, 2)));
        Assert.Equal([0.3, 0.25, 0.2], Silence.Find(loop, Rate, loops: false).Select(silence => Math.Round(silence.Length, 2)));
    }

    [Fact]
    public void The_two_loops_are_as_loud_as_each_other_never_fall_silent_and_sit_under_the_puzzle_s_sounds()
    {
        using var world = new TestWorld();
        var house = Measure("music-house", out var houseSilence);
        var puzzle = Measure("music-puzzle", out var puzzleSilence);

        Assert.InRange(house.Integrated, -30, -27);
        Assert.InRange(puzzle.Integrated - house.Integrated, -1, 1);
        Assert.InRange(Math.Max(houseSilence, puzzleSilence), 0, 0.1);
        Assert.All(["pick", "match-1", "coins"], name =>
            Assert.InRange(new LoudnessMeter(Clip(name).Render(), Rate, loops: false).MaxMomentary - puzzle.Integrated, 8, 20));
    }

    private static LoudnessMeter Measure(string name, out double longestSilence)
    {
        var samples = Clip(name).Render();
        longestSilence = Silence.Find(samples, Rate, loops: true).FirstOrDefault().Length;
        return new LoudnessMeter(samples, Rate, loops: true);
    }

    private static SoundClip Clip(string name) => Assets.Load<SoundClip>($"sounds/{name}")!;

    /// <summary>In both sides, at a level in dBFS of its peak.</summary>
    private static IEnumerable<float> Tone(double level, double seconds)
    {
        var amplitude = Math.Pow(10, level / 20);
        for (var i = 0; i < (int)(seconds * Rate); i++)
        {
            var sample = (float)(amplitude * Math.Sin(Math.Tau * 997 * i / Rate));
            yield return sample;
            yield return sample;
        }
    }
}
