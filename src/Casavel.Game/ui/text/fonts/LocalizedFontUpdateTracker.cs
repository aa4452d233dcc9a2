/*
 * Maps a font to the texts that use it, in a static table that is separate for each TText.
 * UntrackText finds the list by the font the text has at that moment, so it must run before that
 * font changes.
 */
namespace Localization;

/// <summary>Tells the enabled texts of one kind when their font has dropped the pictures of its glyphs.</summary>
public abstract class FontUpdateTracker<TText> where TText : LocalizedTextBase
{
    private static readonly Dictionary<Font, List<TText>> m_Tracked = [];

    public static void TrackText(TText text)
    {
        if (text.font is not { } font)
            return;

        // Only a font's first text subscribes, so one event rebuilds each listed text once.
        if (m_Tracked.TryAdd(font, []))
            font.AtlasStartedOver += RebuildForFont(font);
        if (!m_Tracked[font].Contains(text))
            m_Tracked[font].Add(text);
    }

    public static void UntrackText(TText text)
    {
        if (text.font is { } font)
            m_Tracked.GetValueOrDefault(font)?.Remove(text);
    }

    public static Action RebuildForFont(Font font) =>
        () => m_Tracked.GetValueOrDefault(font)?.ForEach(text => text.FontTextureChanged());
}

public sealed class LocalizedFontUpdateTracker : FontUpdateTracker<LocalizedText>;
