namespace Casavel.Engine;

/// <summary>Plain text in a rectangle: centred, wrapped, and made smaller where it would not fit.</summary>
public class Label : TextGraphic
{
    private readonly Typesetter _typesetter = new();
    private int _atlasVersion;

    [Content]
    public override string Text { get; set => Change(ref field, value ?? ""); } = "";

    /// <summary>Null stands for <see cref="Font.Default"/>.</summary>
    [Content]
    public Font? Font { get; set => Change(ref field, value); }

    /// <summary>The height of an em in canvas units, for as long as the text fits.</summary>
    [Content]
    public int Size { get; set => Change(ref field, value); } = 40;

    /// <summary>How far it may shrink. 0 stands for half its size; <see cref="Size"/> or more keeps it from shrinking.</summary>
    [Content]
    public int MinSize { get; set => Change(ref field, value); }

    [Content]
    public TextStyle Style { get; set => Change(ref field, value); }

    [Content]
    public TextAlign Alignment { get; set => Change(ref field, value); } = TextAlign.MiddleCenter;

    [Content]
    public TextWrap Wrap { get; set => Change(ref field, value); }

    [Content]
    public TextClip Clip { get; set => Change(ref field, value); } = TextClip.Overflow;

    [Content]
    public float LineSpacing { get; set => Change(ref field, value); } = 1;

    /// <summary>Whether the tags b, i, size and color are obeyed. Switch it off for what the player typed.</summary>
    [Content]
    public bool Markup { get; set => Change(ref field, value); } = true;

    protected override bool IsMeshStale => _atlasVersion != FontInUse.AtlasVersion;

    private Font FontInUse => Font ?? Font.Default;

    private TextSettings Settings => Limited(UnlimitedSettings);

    private TextSettings UnlimitedSettings => new(FontInUse)
    {
        BestFit = true,
        MinSize = MinSize > 0 ? MinSize : Size / 2,
        MaxSize = Size,
        Style = Style,
        Color = Color,
        Markup = Markup,
        LineSpacing = LineSpacing,
        Alignment = Alignment,
        Wrap = Wrap,
        Clip = Clip,
        Box = Rect.Size,
        Pivot = Rect.Pivot,
    };

    public override Typesetter Typeset()
    {
        _typesetter.Set(Text, Settings);
        return _typesetter;
    }

    protected override (string Text, TextSettings Settings) Unlimited() => (Text, UnlimitedSettings);

    protected override float MeasureWidth() => _typesetter.PreferredWidth(Text, Settings);

    protected override float MeasureHeight() => _typesetter.PreferredHeight(Text, Settings);

    protected override void BuildMesh(UiMesh mesh)
    {
        var typesetter = Typeset();
        Paint(mesh, FontInUse, typesetter, typesetter.Vertices);
        _atlasVersion = FontInUse.AtlasVersion;
    }
}
