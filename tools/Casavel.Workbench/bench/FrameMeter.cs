using System.Diagnostics;
using Casavel.Desktop;

namespace Casavel.Workbench;

/// <summary>Holds frames to the pace of real play, and notes how long the work of each takes.</summary>
internal sealed class FrameMeter
{
    private readonly FramePacer _pacer = new();
    private readonly Stopwatch _frame = new();

    // Roomy, so that the meter allocates nothing while it measures.
    private readonly List<double> _milliseconds = new(10_000);

    public void BeginFrame()
    {
        _pacer.WaitForFrame();
        _frame.Restart();
    }

    public void EndFrame() => _milliseconds.Add(_frame.Elapsed.TotalMilliseconds);

    public Measurement Measure(Action play)
    {
        _milliseconds.Clear();
        var (began, processorTime) = (Stopwatch.GetTimestamp(), Environment.CpuUsage.TotalTime);
        var allocated = GC.GetTotalAllocatedBytes(precise: true);
        play();
        allocated = GC.GetTotalAllocatedBytes(precise: true) - allocated;
        var cores = (Environment.CpuUsage.TotalTime - processorTime) / Stopwatch.GetElapsedTime(began);
        return new Measurement([.. _milliseconds], (double)allocated / _milliseconds.Count, cores);
    }
}

/// <param name="BytesPerFrame">Allocated on all threads.</param>
/// <param name="Cores">Processor time over real time.</param>
internal sealed record Measurement(double[] Milliseconds, double BytesPerFrame, double Cores)
{
    public static double Percentile(IReadOnlyCollection<double> values, int percent) =>
        values.Order().ElementAt((values.Count - 1) * percent / 100);
}
