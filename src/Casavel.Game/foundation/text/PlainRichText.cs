namespace Velora.Extentions;

/// <summary>Marks what a log line would stress. The log is plain text, so each returns its text unchanged.</summary>
public static class RichText
{
    public static string Bold(this string text) => text;

    public static string Italic(this string text) => text;

    public static string Size(this string text, int size) => text;

    public static string Color(this string text, string hex) => text;

    public static string Color(this string text, Color color) => text;
}
