/*
 * Measures frames in unscaled time, smooths the result and shows it in two ways. EachFrame updates
 * the figures, redraws the graph from a sliding window of samples and draws the label. The
 * PaceLabel routine, started in WhenStarted, only raises isShown, so that the text changes at a
 * readable pace while the figures behind it change in each frame.
 */
using System.Collections;

namespace Testing;

/// <summary>The smoothed frame time as a label, and the last frames' rates as a graph in the world.</summary>
public sealed class FPSDisplay : Component
{
    private const int MostSamples = 150;
    private const float Smoothing = 0.1f;
    private const float LabelSeconds = 0.15f;

    private readonly List<int> fpsTime = [];

    [Content] private Entity FPSObject = null!;
    [Content] private bool m_FPSLabelIsShowing = true;

    private float deltaTime;
    private float msec;
    private float fps;
    private string text = "";
    private Rect rect;
    private (TextAlign Alignment, int Size, Color Color) style;
    private LineRenderer line = null!;

    /// <summary>The label is due to be written again.</summary>
    private bool isShown;

    public void ShowFpsWindow() => FPSObject.SetActive(!FPSObject.IsActiveSelf);

    protected override void WhenStarted()
    {
        // Two percent of the screen height in whole pixels: 1080 gives 21.
        var height = Screen.Height * 2 / 100;
        rect = new Rect(0, 0, Screen.Width, height);
        style = (TextAlign.UpperLeft, height, Color.White);
        line = FPSObject.Require<LineRenderer>();
        StartRoutine(PaceLabel());
    }

    protected override void EachFrame()
    {
        // An exponential average: each frame moves a tenth of the way to the new time, so 0.020 s
        // followed by a frame of 0.030 s gives 0.021 s.
        deltaTime += (Clock.UnscaledDelta - deltaTime) * Smoothing;
        msec = deltaTime * 1000;
        fps = deltaTime > 0 ? 1 / deltaTime : 0;
        fpsTime.Add((int)fps);
        if (fpsTime.Count > MostSamples)
            fpsTime.RemoveAt(0);
        DrawGraph();

        if (isShown)
            text = $"{msec:0.0} ms ({fps:0.} fps)";
        isShown = false;
        DebugOverlay.Label(rect, text, style.Size, style.Alignment, style.Color);
    }

    private IEnumerator PaceLabel()
    {
        while (m_FPSLabelIsShowing)
        {
            yield return Wait.Seconds(LabelSeconds);
            isShown = true;
        }
    }

    private void DrawGraph()
    {
        // Samples lie 0.01 apart with the oldest at the left, so 150 span about 1.5 units. A rate
        // of 60 is drawn at 60 * 0.02 - 5 = -3.8.
        var left = line.Transform.Position.X - 1;
        line.PositionCount = fpsTime.Count;
        for (var i = 0; i < fpsTime.Count; i++)
            line.SetPosition(i, new Vector3(left + i * 0.01f, fpsTime[i] * 0.02f - 5, 1));
    }
}
