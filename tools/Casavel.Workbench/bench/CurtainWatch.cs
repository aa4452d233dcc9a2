using System.Diagnostics;

namespace Casavel.Workbench;

/// <summary>Times scene switches: from the frame in which the curtains have shut to the one in which they part again.</summary>
internal sealed class CurtainWatch
{
    private readonly Stopwatch _shut = new();

    public List<double> Seconds { get; } = [];

    private Transform? Curtain => field ??= Scenes.Find("LeftCurtain")?.Transform;

    public void EndFrame()
    {
        var isShut = Curtain is UiRect { AnchoredPosition.X: 0 };
        if (isShut && !_shut.IsRunning)
        {
            _shut.Restart();
        }
        else if (!isShut && _shut.IsRunning)
        {
            _shut.Stop();
            Seconds.Add(_shut.Elapsed.TotalSeconds);
        }
    }
}
