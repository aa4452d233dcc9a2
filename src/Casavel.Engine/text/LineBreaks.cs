namespace Casavel.Engine;

internal enum BreakChance
{
    None,

    /// <summary>Allowed, but probably inside a Japanese word.</summary>
    Poor,
    Good,
}

/// <summary>Where a line may end: after spaces and hyphens, and almost anywhere in Japanese.</summary>
internal static class LineBreaks
{
    private const string NeverStartsLine = ".,!?:;)]}%…‥、。，．・：；？！）」』】〉》ー～〜々ぁぃぅぇぉっゃゅょゎァィゥェォッャュョヮヵヶ";
    private const string NeverEndsLine = "([{（「『【〈《";
    private const string Honorifics = "おご";

    /// <summary>Whether the character is a gap that a line may end in, where it then takes no room.</summary>
    public static bool IsGap(char character) => character is ' ' or '\t' or '\n' or '\r' or '\u3000' or '\u200B';

    public static BreakChance Between(char before, char after)
    {
        if (!IsAllowedBetween(before, after))
            return BreakChance.None;

        // Hiragana spell endings and particles, so a Japanese phrase tends to end where they do.
        var endsPhrase = !char.IsLetter(before) || (IsHiragana(before) && !IsHiragana(after) && !Honorifics.Contains(before));
        return endsPhrase ? BreakChance.Good : BreakChance.Poor;
    }

    private static bool IsAllowedBetween(char before, char after)
    {
        // French sets a space before these, and they still belong to the word.
        if (IsGap(after) || after is '!' or '?' or ':' or ';' or '»' || NeverEndsLine.Contains(before))
            return false;
        if (IsGap(before))
            return true;
        if (NeverStartsLine.Contains(after))
            return false;
        if (before is '-' or '–' or '—')
            return char.IsLetter(after);
        if (IsKatakana(before) && IsKatakana(after))
            return false;
        return !char.IsDigit(before) && (IsJapanese(before) || IsJapanese(after));
    }

    private static bool IsHiragana(char character) => character is >= 'ぁ' and <= 'ゖ';

    private static bool IsKatakana(char character) => character is (>= 'ァ' and <= 'ヺ') or 'ー';

    private static bool IsJapanese(char character) =>
        character is (>= '\u3001' and <= '\u9FFF') or (>= '\uFF01' and <= '\uFF9F');
}
