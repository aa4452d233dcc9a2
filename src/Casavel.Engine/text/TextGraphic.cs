namespace Casavel.Engine;

/// <summary>
/// What every kind of text has in common: its outline and shadow, its place in a layout, and turning set text into a mesh.
/// A kind decides what the words are and how they are set.
/// </summary>
public abstract class TextGraphic : Graphic, ILayoutItem
{
    private const float UsualOutlineWidth = 0.125f;
    private const float UsualShadowDrop = 0.07f;

    /// <summary>Letters look thinner inside an outline, so they take back this share of it.</summary>
    private const float OutlinedWeight = 0.08f;

    private float? _preferredWidth;
    private (float Width, float Height)? _preferredSize;
    private Typesetter? _unlimited;
    private (Vector2 Box, int Size)? _unlimitedSize;

    public abstract string Text { get; set; }

    /// <summary>Clear for none. It fades with the text, as the shadow does.</summary>
    [Content]
    public Color Outline { get; set => Reshape(ref field, value); }

    /// <summary>0 stands for an eighth of the text's size.</summary>
    [Content]
    public float OutlineWidth { get; set => Reshape(ref field, value); }

    /// <summary>Clear for none. The outline casts it too.</summary>
    [Content]
    public Color Shadow { get; set => Reshape(ref field, value); }

    /// <summary>Zero stands for a little way down.</summary>
    [Content]
    public Vector2 ShadowOffset { get; set => Reshape(ref field, value); }

    /// <summary>The largest size that the text may be set at, so that it can match the texts beside it; 0 for none.</summary>
    public int SizeLimit { get; set => Change(ref field, value); }

    public virtual int LayoutPriority => 0;

    /// <summary>Layout asks every frame, so the answers are kept until <see cref="MarkTextDirty"/>.</summary>
    public virtual LayoutSize Measure(Axis axis)
    {
        if (axis == Axis.Horizontal)
            return new LayoutSize(0, _preferredWidth ??= MeasureWidth());

        if (_preferredSize?.Width != Rect.Size.X)
            _preferredSize = (Rect.Size.X, MeasureHeight());
        return new LayoutSize(0, _preferredSize.Value.Height);
    }

    /// <summary>The text as it is set now, for whoever needs to know where its characters are, or whether they fit.</summary>
    public abstract Typesetter Typeset();

    /// <summary>
    /// The size at which the text would be set in its rectangle, were there no <see cref="SizeLimit"/>. A row of texts
    /// asks every frame, so the answer is kept until the rectangle changes size or <see cref="MarkTextDirty"/>.
    /// </summary>
    public int UnlimitedSize()
    {
        if (_unlimitedSize?.Box != Rect.Size)
        {
            var (text, settings) = Unlimited();
            (_unlimited ??= new Typesetter()).Set(text, settings);
            _unlimitedSize = (Rect.Size, _unlimited.Size);
        }

        return _unlimitedSize.Value.Size;
    }

    /// <summary>The words and the settings that they are set with in the rectangle, before <see cref="SizeLimit"/>.</summary>
    protected abstract (string Text, TextSettings Settings) Unlimited();

    protected TextSettings Limited(in TextSettings settings) => SizeLimit <= 0
        ? settings
        : settings with
        {
            Size = Math.Min(settings.Size, SizeLimit),
            MinSize = Math.Min(settings.MinSize, SizeLimit),
            MaxSize = Math.Min(settings.MaxSize, SizeLimit),
        };

    protected abstract float MeasureWidth();

    /// <summary>At the rectangle's present width.</summary>
    protected abstract float MeasureHeight();

    /// <summary>Stores a value that the text's size depends on, as well as its picture.</summary>
    protected void Change<T>(ref T member, T value)
    {
        if (EqualityComparer<T>.Default.Equals(member, value))
            return;

        member = value;
        MarkTextDirty();
    }

    /// <summary>For a change that alters the text's size as well as its picture.</summary>
    protected void MarkTextDirty()
    {
        _preferredWidth = null;
        _preferredSize = null;
        _unlimitedSize = null;
        MarkMeshDirty();
    }

    /// <summary>Adds shadow, outline and letters. The vertices are the typesetter's, moved or not.</summary>
    protected void Paint(UiMesh mesh, Font font, Typesetter typesetter, ReadOnlySpan<TextVertex> vertices)
    {
        var spread = 0f;
        if (Outline.A > 0)
            spread = OutlineWidth > 0 ? OutlineWidth : UsualOutlineWidth * typesetter.Size;
        var drop = ShadowOffset != Vector2.Zero ? ShadowOffset : new Vector2(0, -UsualShadowDrop * typesetter.Size);

        if (Shadow.A > 0)
            PaintLayer(mesh, font, typesetter, vertices, new Layer(Shadow, spread, drop));
        if (Outline.A > 0)
            PaintLayer(mesh, font, typesetter, vertices, new Layer(Outline, spread, Vector2.Zero));
        PaintLayer(mesh, font, typesetter, vertices, new Layer(null, spread * OutlinedWeight, Vector2.Zero));
    }

    private void PaintLayer(UiMesh mesh, Font font, Typesetter typesetter, ReadOnlySpan<TextVertex> vertices, Layer layer)
    {
        var density = Canvas?.PixelsPerUnit ?? 1;
        for (var i = 0; i < typesetter.Glyphs.Length; i++)
        {
            var (glyph, size) = typesetter.Glyphs[i];
            if (glyph == null || size <= 0)
                continue;

            var (bottomLeft, color) = vertices[i * 4 + 3];
            var pen = bottomLeft - glyph.InkMin * size + layer.Offset;
            var picture = font.Atlas.PictureOf(glyph, size * density, layer.Spread / size);
            mesh.Texture = picture.Page;
            mesh.AddQuad(
                new Rect(pen + picture.Area.Min * size, picture.Area.Size * size),
                picture.Uv,
                layer.Color is { } own ? own.WithAlpha(own.A * color.A) : color);
        }
    }

    private readonly record struct Layer(Color? Color, float Spread, Vector2 Offset);
}
