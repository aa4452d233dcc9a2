namespace Velora.Extentions;

public static class Strings
{
    /// <summary>The width in pixels of a box of the debug overlay that holds the text.</summary>
    public static float Width(this string text) => DebugOverlay.WidthOf(text);
}
