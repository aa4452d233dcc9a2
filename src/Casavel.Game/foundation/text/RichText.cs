/*
 * Wraps text in tags for weight, slant, size and colour, while CrossOut and Superscript need no
 * tags and swap or add Unicode characters instead.
 */
namespace GlobalExtentions.String;

/// <summary>Builds the markup that labels understand.</summary>
public static class RichText
{
    private const char LongStrokeOverlay = '\u0336';
    /// <summary>
    /// A digit's value is its index here, so the order must stay 0 to 9: 12 becomes ¹².
    /// </summary>
    private const string SuperscriptDigits = "⁰¹²³⁴⁵⁶⁷⁸⁹";

    public static string Bold(string text) => $"<b>{text}</b>";

    public static string Italic(string text) => $"<i>{text}</i>";

    public static string Size(string text, int size) => $"<size={size}>{text}</size>";

    /// <param name="hex">Without the "#".</param>
    public static string Color(string text, string hex) => $"<color=#{hex}>{text}</color>";

    /// <summary>Ignores the colour's alpha.</summary>
    public static string Color(string text, Color color) =>
        Color(text, $"{ToByte(color.R):X2}{ToByte(color.G):X2}{ToByte(color.B):X2}");

    public static char NewLine() => '\n';

    /// <summary>
    /// The overlay combines with the character before it, so it follows each one.
    /// </summary>
    public static string CrossOut(this string text) => string.Concat(text.Select(unit => $"{unit}{LongStrokeOverlay}"));

    /// <exception cref="FormatException">The value is negative.</exception>
    public static string Superscript(this int value) =>
        string.Concat(value.ToString().Select(digit => SuperscriptDigits[int.Parse(digit.ToString())]));

    /// <summary>
    /// Clamping keeps each channel to two hex digits: 1.2 gives 306, then 255, written FF.
    /// </summary>
    private static int ToByte(float channel) => int.Clamp((channel * 255).RoundToInt(), 0, 255);
}
