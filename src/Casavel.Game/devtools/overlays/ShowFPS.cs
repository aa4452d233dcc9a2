namespace Testing;

/// <summary>The rate that this frame's game time amounts to; 0 while game time stands still.</summary>
public sealed class ShowFPS : Component
{
    private float fps;

    protected override void EachFrame()
    {
        fps = Clock.Delta > 0 ? 1 / Clock.Delta : 0;
        DebugOverlay.Label($"FPS: {(int)fps}");
    }
}
