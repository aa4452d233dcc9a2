using System.Text;

namespace Casavel.Engine;

/// <summary>
/// Prepares Arabic for display. The text stays in reading order: the typesetter joins and orders the letters after it has
/// broken the lines, so that happens once only, however many hands a text passes through.
/// </summary>
public static class ArabicText
{
    public const char LeftToRightMark = '\u200E';
    public const char RightToLeftMark = '\u200F';

    /// <summary>
    /// Marks the text as running from right to left, also where it begins with a number or a Latin word. A text without
    /// Arabic letters, or one that is prepared already, is returned as it is.
    /// </summary>
    public static string Prepare(string? text, bool showVowelMarks = false, bool useHinduDigits = false)
    {
        if (string.IsNullOrEmpty(text) || text[0] is RightToLeftMark or LeftToRightMark || !text.Any(Bidi.IsRightToLeft))
            return text ?? "";

        var looks = new CharacterLook[text.Length];
        Markup.Read(text, TextStyle.Normal, looks);
        var prepared = new StringBuilder().Append(RightToLeftMark);
        for (var i = 0; i < text.Length; i++)
        {
            if (useHinduDigits && char.IsAsciiDigit(text[i]) && !looks[i].IsTag)
                prepared.Append((char)('\u0660' + text[i] - '0'));
            else if (showVowelMarks || !IsVowelMark(text[i]))
                prepared.Append(text[i]);
        }

        // Closing punctuation belongs to the sentence, whatever is put after it. A tag that is cut short must stay last.
        if (!looks[^1].IsTag)
            prepared.Append(RightToLeftMark);
        return prepared.ToString();
    }

    private static bool IsVowelMark(char character) => character is (>= '\u064B' and <= '\u0652') or '\u0670';
}
