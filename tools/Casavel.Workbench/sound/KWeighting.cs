namespace Casavel.Workbench;

/// <summary>
/// The weighting of BS.1770 for one side: a shelf that lifts what lies above 1.7 kHz by 4 dB, as the head does, and then a
/// high-pass at 38 Hz. Both are worked out for any sample rate from the analogue filters behind the standard's 48 kHz table.
/// </summary>
internal sealed class KWeighting(KWeighting.Biquad shelf, KWeighting.Biquad highPass)
{
    public static KWeighting For(int sampleRate)
    {
        var k = Math.Tan(Math.PI * 1681.974450955533 / sampleRate);
        var (q, vh) = (0.7071752369554196, Math.Pow(10, 3.999843853973347 / 20));
        var vb = Math.Pow(vh, 0.4996667741545416);
        var a0 = 1 + k / q + k * k;
        var shelf = new Biquad(
            (vh + vb * k / q + k * k) / a0, 2 * (k * k - vh) / a0, (vh - vb * k / q + k * k) / a0,
            2 * (k * k - 1) / a0, (1 - k / q + k * k) / a0);

        k = Math.Tan(Math.PI * 38.13547087602444 / sampleRate);
        q = 0.5003270373238773;
        a0 = 1 + k / q + k * k;
        var highPass = new Biquad(1, -2, 1, 2 * (k * k - 1) / a0, (1 - k / q + k * k) / a0);
        return new KWeighting(shelf, highPass);
    }

    public double Pass(double sample) => highPass.Pass(shelf.Pass(sample));

    internal sealed class Biquad(double b0, double b1, double b2, double a1, double a2)
    {
        private double _x1, _x2, _y1, _y2;

        public double Pass(double x)
        {
            var y = b0 * x + b1 * _x1 + b2 * _x2 - a1 * _y1 - a2 * _y2;
            (_x2, _x1, _y2, _y1) = (_x1, x, _y1, y);
            return y;
        }
    }
}
