namespace Casavel.Engine;

/// <summary>
/// Labels and buttons over everything, for tools. Each shows for the frame in which it is asked for, so ask in every frame.
/// Areas are in screen pixels from the <i>top</i> left.
/// </summary>
public static class DebugOverlay
{
    private const int UsualSize = 14;
    private const int Margin = 4;

    private static OverlayBoxes Boxes => Runtime.Module<OverlayBoxes>();

    /// <summary>In the top right corner, under the last label of this frame that named no area.</summary>
    public static void Label(string text)
    {
        const int height = UsualSize + 2 * Margin;
        Label(new Rect(0, Boxes.ListedLabels++ * height, Screen.Width - Margin, height), text, alignment: TextAlign.MiddleRight);
    }

    public static void Label(
        Rect area, string text, int size = UsualSize, TextAlign alignment = TextAlign.UpperLeft, Color? color = null) =>
        Boxes.Show(area, text, size, alignment, color ?? Color.White, isButton: false);

    /// <summary>True in the frame of a click. Of buttons that overlap, the one asked for first is seen and takes it.</summary>
    public static bool Button(Rect area, string text)
    {
        Boxes.Show(area, text, UsualSize, TextAlign.MiddleCenter, Color.White, isButton: true);
        return Boxes.TakeClick(area);
    }

    /// <summary>The width of a box that holds the text.</summary>
    public static float WidthOf(string text) =>
        new Typesetter().PreferredWidth(text, new TextSettings(Font.Default) { Size = UsualSize }) + 2 * Margin;
}
