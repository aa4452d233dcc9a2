using System.Diagnostics;
using Meta.Management.Furniture;

namespace Casavel.Workbench;

/// <summary>Times scene switches: from the frame in which the curtains have shut until the next scene has been drawn whole.</summary>
internal sealed class SwitchWatch
{
    private readonly Stopwatch _stopwatch = new();
    private Scene? _leaving;

    public List<double> Seconds { get; } = [];

    private Transform? Curtain => field ??= Scenes.Find("LeftCurtain")?.Transform;

    /// <summary>A level has its pile in its first frame; the house has to wait for its room.</summary>
    private static bool IsSceneWhole => Scenes.Find<FurnitureShopsManager>() is null or { RoomIsReady: true };

    public void EndFrame()
    {
        if (_stopwatch.IsRunning && Scenes.Active != _leaving && IsSceneWhole)
        {
            _stopwatch.Stop();
            Seconds.Add(_stopwatch.Elapsed.TotalSeconds);
        }

        if (Curtain is not UiRect { AnchoredPosition.X: 0 })
        {
            _leaving = null;
        }
        else if (_leaving == null)
        {
            _leaving = Scenes.Active;
            _stopwatch.Restart();
        }
    }
}
