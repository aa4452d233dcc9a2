namespace Casavel.Workbench;

/// <summary>A stretch in which every 10 ms, both sides taken together, lies below a level. Seconds from the clip's start.</summary>
public readonly record struct Silence(double Start, double Length)
{
    public const double Threshold = -55;
    private const double BlockSeconds = 0.01;

    /// <summary>All of them, longest first; a loop's last one runs on into its first.</summary>
    public static List<Silence> Find(ReadOnlySpan<float> stereo, int sampleRate, bool loops, double threshold = Threshold)
    {
        var block = (int)(BlockSeconds * sampleRate);
        var quiet = new List<bool>();
        var limit = Math.Pow(10, threshold / 10);
        for (var start = 0; start + block <= stereo.Length / 2; start += block)
        {
            var energy = 0.0;
            foreach (var sample in stereo.Slice(2 * start, 2 * block))
                energy += sample * sample;
            quiet.Add(energy / (2 * block) < limit);
        }

        // A loop is read from just after a loud block, so that no stretch is cut at the seam.
        var first = loops ? quiet.IndexOf(false) + 1 : 0;
        if (loops && first == 0)
            return [new Silence(0, quiet.Count * BlockSeconds)];

        var found = new List<Silence>();
        var run = 0;
        for (var i = first; i <= first + quiet.Count; i++)
        {
            if (i < first + quiet.Count && quiet[i % quiet.Count])
            {
                run++;
                continue;
            }

            if (run > 0)
                found.Add(new Silence((i - run) % quiet.Count * BlockSeconds, run * BlockSeconds));
            run = 0;
        }

        return [.. found.OrderByDescending(silence => silence.Length)];
    }
}
