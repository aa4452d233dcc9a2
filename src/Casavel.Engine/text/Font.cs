namespace Casavel.Engine;

/// <summary>
/// Installed families in order of preference, at any size. A character that none of them has is taken from whichever
/// installed font has it.
/// </summary>
public sealed class Font : DataAsset
{
    private const string DefaultPath = "assets/fonts/Default";
    private const int ReplacementCharacter = 0xFFFD;

    public List<FontFace> Faces = [];

    /// <summary>Extra room between lines, in ems, for a script whose letters reach far up and down.</summary>
    public float LineGap;

    private readonly Dictionary<int, FontFace?> _faceOfCharacter = [];
    private readonly Dictionary<Typeface, FontFace> _substitutes = [];

    /// <summary>The font of every text that names none: that of the content, or else whatever is installed.</summary>
    public static Font Default => Runtime.Module<Defaults>().Font ??= Assets.Load<Font>(DefaultPath) ?? new Font();

    /// <summary>The pictures of the glyphs were dropped to make room: whatever shows them should be rebuilt.</summary>
    public event Action? AtlasStartedOver;

    /// <summary>The texture that glyphs are currently drawn into.</summary>
    public Texture Texture => Atlas.Page;

    /// <summary>Rises each time the atlas starts over.</summary>
    internal int AtlasVersion { get; private set; }

    internal GlyphAtlas Atlas => field ??= new GlyphAtlas(() =>
    {
        AtlasVersion++;
        AtlasStartedOver?.Invoke();
    });

    /// <summary>Whether one of the font's own families has the character, so that it looks the same on every machine.</summary>
    public bool Covers(int character) => OwnFaceFor(character) != null;

    /// <summary>How far the character moves the pen.</summary>
    public float AdvanceOf(char character, int size) =>
        new ShapedText(character.ToString(), this, TextStyle.Normal, markup: false).Characters[0].Advance * size;

    /// <summary>Null only on a machine without fonts.</summary>
    internal FontFace? FaceFor(int character)
    {
        if (!_faceOfCharacter.TryGetValue(character, out var face))
        {
            face = OwnFaceFor(character) ?? SubstituteFor(character) ?? SubstituteFor(ReplacementCharacter);
            _faceOfCharacter[character] = face;
        }

        return face;
    }

    private FontFace? OwnFaceFor(int character) => Faces.Find(face => face.Typeface?.Has(character) == true);

    private FontFace? SubstituteFor(int character)
    {
        if (Typeface.FindFor(character) is not { } typeface)
            return null;

        _substitutes.TryAdd(typeface, new FontFace { Typeface = typeface });
        return _substitutes[typeface];
    }

    private sealed class Defaults : Module
    {
        public Font? Font { get; set; }
    }
}
