/*
 * Samples each kind of noise along one slanted line and checks that the values repeat for a seed,
 * differ between seeds, spread over their range and change smoothly.
 */
namespace Casavel.Engine.Tests;

public sealed class NoiseTests
{
    [Theory]
    [InlineData("perlin")]
    [InlineData("value")]
    [InlineData("simplex")]
    [InlineData("voronoi")]
    [InlineData("worley")]
    [InlineData("fractal")]
    public void NoiseIsSeededContinuousAndUsesItsRange(string kind)
    {
        var samples = Walk(kind, seed: 7);

        Assert.Equal(samples, Walk(kind, seed: 7));
        Assert.NotEqual(samples, Walk(kind, seed: 8));
        Assert.InRange(samples.Min(), -1, -0.3);
        Assert.InRange(samples.Max(), 0.3, 1);
        // Neighbouring samples are less than 0.006 apart, so a jump above 0.1 points to a seam
        // between cells.
        Assert.InRange(samples.Zip(samples.Skip(1), (a, b) => MathF.Abs(a - b)).Max(), 0, 0.1);
    }

    private static float[] Walk(string kind, int seed)
    {
        Noise noise = kind switch
        {
            "perlin" => new PerlinNoise(seed),
            "value" => new ValueNoise(seed),
            "simplex" => new SimplexNoise(seed),
            "voronoi" => new VoronoiNoise(seed),
            "worley" => new WorleyNoise(seed),
            _ => new FractalNoise(new PerlinNoise(seed), octaves: 4),
        };
        // The second argument of Range is a count, so i runs from -5000 to 4999. The line crosses
        // the origin, where rounding towards zero instead of down would show as a break.
        return [.. Enumerable.Range(-5000, 10000).Select(i => noise.Sample(i * 0.005f, i * 0.003f))];
    }
}
