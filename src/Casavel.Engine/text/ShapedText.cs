using System.Globalization;
using System.Runtime.InteropServices;
using System.Text;

namespace Casavel.Engine;

/// <summary>One character of a shaped text. The first character of a cluster carries its glyph and its advance, in ems.</summary>
internal struct ShapedCharacter
{
    public char Value;
    public CharacterLook Look;
    public Glyph? Glyph;
    public float Advance;
    public bool StartsCluster;
    public BreakChance BreakBefore;
}

/// <summary>A text with its tags read and its glyphs chosen: all that can be known before its size and its box are.</summary>
internal sealed class ShapedText
{
    private const float TabWidth = 1.2f;

    private readonly List<ShapedGlyph> _run = [];

    /// <summary>The characters that are not part of a tag, in reading order.</summary>
    public ShapedCharacter[] Characters { get; }

    /// <summary>The index in the text of each of <see cref="Characters"/>.</summary>
    public int[] Sources { get; }

    public byte[] Levels { get; }

    public ShapedText(string text, Font font, TextStyle style, bool markup)
    {
        var looks = new CharacterLook[text.Length];
        if (markup)
            Markup.Read(text, style, looks);
        else
            Array.Fill(looks, new CharacterLook(style, 0, null));

        Sources = [.. Enumerable.Range(0, text.Length).Where(index => !looks[index].IsTag)];
        Characters = Array.ConvertAll(Sources, index => new ShapedCharacter { Value = text[index], Look = looks[index] });
        Levels = new byte[Sources.Length];

        var plain = Array.ConvertAll(Sources, index => text[index]);
        Bidi.Resolve(plain, Levels);
        ShapeRuns(plain, ChooseFaces(plain, font));
        for (var i = 1; i < plain.Length; i++)
        {
            if (Characters[i].StartsCluster)
                Characters[i].BreakBefore = LineBreaks.Between(plain[i - 1], plain[i]);
        }
    }

    /// <summary>No face is chosen for a character that is never drawn. An accent stays with the face of its letter.</summary>
    private static FontFace?[] ChooseFaces(ReadOnlySpan<char> plain, Font font)
    {
        var faces = new FontFace?[plain.Length];
        for (var at = 0; at < plain.Length;)
        {
            Rune.DecodeFromUtf16(plain[at..], out var rune, out var length);
            faces.AsSpan(at, length).Fill(Rune.GetUnicodeCategory(rune) switch
            {
                UnicodeCategory.Control or UnicodeCategory.Format => null,
                UnicodeCategory.NonSpacingMark when at > 0 => faces[at - 1],
                _ => font.FaceFor(rune.Value),
            });
            at += length;
        }

        return faces;
    }

    private void ShapeRuns(ReadOnlySpan<char> plain, FontFace?[] faces)
    {
        for (int start = 0, end = 0; start < plain.Length; start = end)
        {
            while (end < plain.Length && faces[end] == faces[start] && Levels[end] == Levels[start]
                   && Characters[end].Look == Characters[start].Look)
            {
                Characters[end].Advance = plain[end] == '\t' ? TabWidth : 0;
                end++;
            }

            if (faces[start] is not { } face)
                continue;
            face.Typeface!.Shape(plain, start, end - start, Levels[start] % 2 == 1, _run);
            TakeClusters(CollectionsMarshal.AsSpan(_run), face);
        }
    }

    private void TakeClusters(ReadOnlySpan<ShapedGlyph> run, FontFace face)
    {
        for (int start = 0, end = 0; start < run.Length; start = end)
        {
            ref var character = ref Characters[run[start].Cluster];
            while (end < run.Length && run[end].Cluster == run[start].Cluster)
                character.Advance += run[end++].Advance * face.Scale;
            character.Glyph = face.GlyphOf(run[start..end], character.Look.Style);
            character.StartsCluster = true;
        }
    }
}
