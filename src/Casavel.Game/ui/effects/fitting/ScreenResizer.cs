namespace Casavel.Ui;

/// <summary>Has the canvas on its entity scale with the width of a narrow screen, and with the height of a wide one.</summary>
[RunOrder(-1)]
public sealed class ScreenResizer : Component
{
    private const double WidestNarrowScreen = 0.7;

    protected override void WhenCreated() =>
        Require<Canvas>().WidthOrHeight = (double)Screen.Width / Screen.Height > WidestNarrowScreen ? 1 : 0;
}
