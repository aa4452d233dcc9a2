namespace Casavel.Workbench;

/// <summary>
/// Loudness as broadcasters measure it (ITU-R BS.1770): stereo weighted towards what the ear hears best, averaged over
/// blocks of 400 ms that overlap by three quarters, and gated, so that silence and near-silence do not count. A loop is
/// measured as it is heard, round and round: its blocks run on over the seam.
/// </summary>
public sealed class LoudnessMeter
{
    private const double MomentarySeconds = 0.4;
    private const double ShortTermSeconds = 3;
    private const double HopSeconds = 0.1;
    private const double AbsoluteGate = -70;
    private const double RelativeGate = -10;

    private readonly int _hop;

    /// <summary>The weighted power of the frames, both sides together, summed up to each frame; for a loop, on round its seam.</summary>
    private readonly double[] _sums;

    private readonly int _frames;

    /// <param name="stereo">Left and right in turn.</param>
    public LoudnessMeter(ReadOnlySpan<float> stereo, int sampleRate, bool loops)
    {
        _hop = (int)(HopSeconds * sampleRate);
        var frames = stereo.Length / 2;

        // Silence after a one-shot lets the filters ring out and the longest window hold it all. A loop is weighted twice
        // over, and the second time counts, so that the filters have settled when they cross the seam.
        var power = new double[frames + (loops ? 0 : (int)(ShortTermSeconds * sampleRate))];
        for (var side = 0; side < 2; side++)
        {
            var weighting = KWeighting.For(sampleRate);
            for (var round = loops ? 0 : 1; round < 2; round++)
            {
                for (var i = 0; i < frames; i++)
                {
                    var weighted = weighting.Pass(stereo[2 * i + side]);
                    if (round == 1)
                        power[i] += weighted * weighted;
                }
            }

            for (var i = frames; i < power.Length; i++)
            {
                var weighted = weighting.Pass(0);
                power[i] += weighted * weighted;
            }
        }

        _frames = power.Length;
        var longest = loops ? (int)(ShortTermSeconds * sampleRate) : 0;
        _sums = new double[_frames + longest + 1];
        for (var i = 0; i < _frames + longest; i++)
            _sums[i + 1] = _sums[i] + power[i % _frames];

        var blocks = Windows((int)(MomentarySeconds * sampleRate), loops).ToList();
        Integrated = Gated(blocks);
        MaxMomentary = blocks.Max(ToLoudness);
        var shortTerm = Windows((int)(ShortTermSeconds * sampleRate), loops).Select(ToLoudness).ToList();
        (MaxShortTerm, MinShortTerm) = (shortTerm.Max(), shortTerm.Min());
    }

    /// <summary>In LUFS.</summary>
    public double Integrated { get; }

    /// <summary>The loudest 400 ms, in LUFS.</summary>
    public double MaxMomentary { get; }

    /// <summary>The loudest 3 s, in LUFS.</summary>
    public double MaxShortTerm { get; }

    /// <summary>The quietest 3 s, in LUFS.</summary>
    public double MinShortTerm { get; }

    private static double ToLoudness(double meanPower) => -0.691 + 10 * Math.Log10(meanPower);

    private static double Gated(List<double> blocks)
    {
        var audible = blocks.Where(block => ToLoudness(block) > AbsoluteGate).ToList();
        if (audible.Count == 0)
            return double.NegativeInfinity;
        var threshold = ToLoudness(audible.Average()) + RelativeGate;
        return ToLoudness(audible.Where(block => ToLoudness(block) > threshold).Average());
    }

    /// <summary>The mean power of windows of this many frames, one every hop; a loop's run on past its end.</summary>
    private IEnumerable<double> Windows(int length, bool loops)
    {
        var last = loops ? _frames - 1 : _frames - length;
        for (var start = 0; start <= last; start += _hop)
            yield return (_sums[start + length] - _sums[start]) / length;
    }
}
