using System.Globalization;

namespace Casavel.Engine;

/// <summary>
/// The part of the Unicode bidirectional algorithm that interface texts need: letters, numbers, neutrals and the two
/// direction marks, without embeddings. Characters on odd levels run from right to left.
/// </summary>
internal static class Bidi
{
    private enum Kind : byte
    {
        Neutral,
        Left,
        Right,
        Number,
    }

    public static bool IsRightToLeft(char letter) =>
        letter is (>= '\u0590' and <= '\u08FF') or (>= '\uFB1D' and <= '\uFDFF') or (>= '\uFE70' and <= '\uFEFC')
        && char.IsLetter(letter);

    /// <summary>Gives every character its level. The first letter or mark decides the direction of the whole text.</summary>
    public static void Resolve(ReadOnlySpan<char> text, Span<byte> levels)
    {
        var kinds = new Kind[text.Length];
        for (var i = 0; i < text.Length; i++)
        {
            var isAccent = char.GetUnicodeCategory(text[i]) == UnicodeCategory.NonSpacingMark;
            kinds[i] = isAccent && i > 0 ? kinds[i - 1] : KindOf(text[i]);
        }

        var first = Array.Find(kinds, kind => kind is Kind.Left or Kind.Right);
        var direction = first == Kind.Right ? Kind.Right : Kind.Left;
        ResolveNumbers(text, kinds, direction);
        ResolveNeutrals(kinds, direction);
        for (var i = 0; i < text.Length; i++)
        {
            levels[i] = kinds[i] switch
            {
                Kind.Right => 1,
                Kind.Left when direction == Kind.Left => 0,
                _ => 2,
            };
        }
    }

    /// <summary>Puts the character indices of one line, given in reading order, into order from left to right.</summary>
    public static void Reorder(Span<int> indices, ReadOnlySpan<byte> levels)
    {
        for (var level = 2; level >= 1; level--)
        {
            for (var start = 0; start < indices.Length; start++)
            {
                var end = start;
                while (end < indices.Length && levels[indices[end]] >= level)
                    end++;
                indices[start..end].Reverse();
                start = end;
            }
        }
    }

    private static Kind KindOf(char character)
    {
        if (character == ArabicText.RightToLeftMark || IsRightToLeft(character))
            return Kind.Right;
        if (character == ArabicText.LeftToRightMark || char.IsLetter(character))
            return Kind.Left;
        return char.IsDigit(character) ? Kind.Number : Kind.Neutral;
    }

    /// <summary>Keeps 12:30, 7.99 and 50% in one piece, and makes a number that follows Latin text part of that text.</summary>
    private static void ResolveNumbers(ReadOnlySpan<char> text, Kind[] kinds, Kind direction)
    {
        var lastLetter = direction;
        for (var i = 0; i < text.Length; i++)
        {
            var afterDigit = i > 0 && char.IsDigit(text[i - 1]);
            var beforeDigit = i + 1 < text.Length && char.IsDigit(text[i + 1]);
            var joins = afterDigit && beforeDigit && ".,:/-".Contains(text[i]);
            var clings = (afterDigit || beforeDigit) && "%$€#+".Contains(text[i]);
            if (kinds[i] is Kind.Left or Kind.Right)
                lastLetter = kinds[i];
            else if (kinds[i] == Kind.Number || joins || clings)
                kinds[i] = lastLetter == Kind.Left ? Kind.Left : Kind.Number;
        }
    }

    /// <summary>Spaces and punctuation follow their neighbours where those agree, and the whole text where not.</summary>
    private static void ResolveNeutrals(Kind[] kinds, Kind direction)
    {
        for (var start = 0; start < kinds.Length; start++)
        {
            var end = start;
            while (end < kinds.Length && kinds[end] == Kind.Neutral)
                end++;
            var before = SideOf(start - 1);
            kinds.AsSpan(start..end).Fill(before == SideOf(end) ? before : direction);
            start = end;
        }

        Kind SideOf(int index)
        {
            if (index < 0 || index >= kinds.Length)
                return direction;
            return kinds[index] == Kind.Left ? Kind.Left : Kind.Right;
        }
    }
}
