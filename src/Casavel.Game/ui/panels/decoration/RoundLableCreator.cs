namespace Velora;

public enum LetterAlignment
{
    Left,
    Center,
    Right,
}

/// <summary>A label with one text for each letter, which it lays out along a line or round a circle when asked.</summary>
public class RoundLableCreator : Component, IHasGuides
{
    [Content] private string m_Text = "";
    public TextGraphic LetterSample = null!;

    /// <summary>In reading order.</summary>
    public List<TextGraphic> Letters = [];

    public float CharSpacing = 10;

    /// <summary>Added after a letter that is a space.</summary>
    public float WordSpacing = 20;

    /// <summary>Of the guide only; a layout is given its own.</summary>
    public float Radius = 1000;

    private LocalPool? m_LetterPool;

    /// <summary>Degrees, anticlockwise from +x.</summary>
    public float StartAngle;

    /// <summary>Only stored: the letters do not follow it.</summary>
    public string Text
    {
        get => m_Text;
        set => m_Text = value;
    }

    public LocalPool LetterPool => m_LetterPool.Exists() ? m_LetterPool : m_LetterPool = NewPool();

    /// <summary>The caller adds it to <see cref="Letters"/>.</summary>
    public TextGraphic SpawNewLetter(char letter)
    {
        var text = LetterPool.Spawn().Require<TextGraphic>();
        text.Text = letter.ToString();
        text.Transform.SetParent(Transform);
        text.Transform.LocalPosition = Vector3.Zero;
        text.Transform.LocalScale = new Vector3(1, 1, 0);
        return text;
    }

    /// <summary>Lines up as many letters as the text has. Aligned left, the first is centred on the label's origin.</summary>
    public void RecalculateTextPosition(string text, LetterAlignment alignment)
    {
        if (string.IsNullOrEmpty(text))
            return;

        var x = -WidthOf(0) / 2 - LengthOf(text.Length) * ShareBeforeOrigin(alignment);
        for (var i = 0; i < text.Length; i++)
        {
            Letters[i].Rect.AnchoredPosition = new Vector2(x + WidthOf(i) / 2, 0);
            x += WidthOf(i) + GapAfter(i);
        }
    }

    /// <summary>Sets all letters clockwise with their tops outward, beginning, centred or ending at the start angle.</summary>
    public void RoundRecalculateTextPosition(LetterAlignment alignment, float radius)
    {
        if (Letters.Count == 0)
            return;

        var angle = StartAngle * Maths.DegreesToRadians + LengthOf(Letters.Count) * ShareBeforeOrigin(alignment) / radius;
        for (var i = 0; i < Letters.Count; i++)
        {
            angle -= WidthOf(i) / 2 / radius;
            var place = radius * new Vector2(MathF.Cos(angle), MathF.Sin(angle));
            Letters[i].Rect.AnchoredPosition = place;
            Letters[i].Transform.Euler = new Vector3(0, 0, 270 + MathF.Atan2(place.Y, place.X) * Maths.RadiansToDegrees);
            angle -= (WidthOf(i) / 2 + GapAfter(i)) / radius;
        }
    }

    public IEnumerable<Guide> Guides()
    {
        var (center, radius) = (Transform.Position, Radius / 100);
        var start = Rotations.Around(Maths.Forward, StartAngle).Turn(Maths.Right * radius);
        return
        [
            .. Guide.Sphere(center, 0.3f, Color.White),
            .. Guide.Sphere(center, radius, Color.White),
            new Guide(center, center + start, Color.White),
        ];
    }

    protected override void WhenEnabled()
    {
        m_LetterPool.OrNull()?.Entity.Destroy();
        m_LetterPool = NewPool();
    }

    private static float ShareBeforeOrigin(LetterAlignment alignment) => alignment switch
    {
        LetterAlignment.Center => 0.5f,
        LetterAlignment.Right => 1,
        _ => 0,
    };

    private LocalPool NewPool()
    {
        var pool = new Entity("Pool").Add<LocalPool>();
        pool.SetSample(LetterSample.Entity);
        return pool;
    }

    private float WidthOf(int letter) => Letters[letter].Rect.Size.X;

    private float GapAfter(int letter) => CharSpacing + (Letters[letter].Text == " " ? WordSpacing : 0);

    private float LengthOf(int count) => Enumerable.Range(0, count).Sum(i => WidthOf(i) + GapAfter(i)) - CharSpacing;
}
