using System.Globalization;

namespace Casavel.Engine;

/// <summary>How one character looks. A size of 0 and no colour mean those of the text as a whole.</summary>
internal readonly record struct CharacterLook(TextStyle Style, float Size, Color? Color, bool IsTag = false);

/// <summary>
/// Reads the tags b, i, size and color. A typewriter cuts texts anywhere, so a tag that is never closed holds to the end,
/// and a tag that is cut short is hidden. Anything else in angle brackets is ordinary text.
/// </summary>
internal static class Markup
{
    private static readonly string[] Names = ["b", "i", "size", "color"];

    /// <summary>Gives every character of the text its look.</summary>
    public static void Read(string text, TextStyle baseStyle, Span<CharacterLook> looks)
    {
        var open = new List<Tag>();
        var look = new CharacterLook(baseStyle, 0, null);
        for (var at = 0; at < text.Length;)
        {
            var length = text[at] == '<' ? ReadTag(text.AsSpan(at), open) : 0;
            if (length == 0)
            {
                looks[at++] = look;
                continue;
            }

            look = open.Aggregate(new CharacterLook(baseStyle, 0, null), Apply);
            looks.Slice(at, length).Fill(look with { IsTag = true });
            at += length;
        }
    }

    /// <summary>Opens or closes the tag that the text starts with and returns its length: 0 when it is no tag.</summary>
    private static int ReadTag(ReadOnlySpan<char> text, List<Tag> open)
    {
        var end = text.IndexOf('>');
        var inside = end < 0 ? text[1..] : text[1..end];
        var closes = inside.StartsWith('/');
        var parts = inside[(closes ? 1 : 0)..].ToString().Split('=', 2);
        var name = parts[0].ToLowerInvariant();
        if (end < 0)
            return Names.Any(known => known.StartsWith(name, StringComparison.Ordinal)) ? text.Length : 0;
        if (!Names.Contains(name))
            return 0;

        if (!closes)
            open.Add(new Tag(name, parts.Length > 1 ? parts[1].Trim('"', '\'', ' ') : ""));
        else if (open.FindLastIndex(tag => tag.Name == name) is >= 0 and var last)
            open.RemoveAt(last);
        return end + 1;
    }

    private static CharacterLook Apply(CharacterLook look, Tag tag) => tag.Name switch
    {
        "b" => look with { Style = look.Style | TextStyle.Bold },
        "i" => look with { Style = look.Style | TextStyle.Italic },
        "size" when int.TryParse(tag.Value, CultureInfo.InvariantCulture, out var size) && size > 0 => look with { Size = size },
        "color" when ReadColor(tag.Value) is { } color => look with { Color = color },
        _ => look,
    };

    private static Color? ReadColor(string value)
    {
        if (value.StartsWith('#'))
            return Color.TryParse(value, out var color) ? color : null;

        var named = System.Drawing.Color.FromName(value);
        return named.IsKnownColor ? new Color(named.R / 255f, named.G / 255f, named.B / 255f, named.A / 255f) : null;
    }

    private readonly record struct Tag(string Name, string Value);
}
