namespace Casavel.Ui;

/// <summary>Fades the graphics that are under it when it starts with one gradient, from its left edge to its right.</summary>
public class GradientAlphaGroup : Component
{
    private Graphic[] graphics = [];
    private AlphaSlope[] alphas = [];
    private UiRect[] rects = [];
    private readonly RectBorder border = new();
    [Content] private float m_alphaLeft = 1;
    [Content] private float m_alphaRight = 1;
    private bool inited;

    public UiRect mainRect { get; private set; } = null!;

    public float alphaLeft
    {
        get => m_alphaLeft;
        set => Change(ref m_alphaLeft, value);
    }

    public float alphaRight
    {
        get => m_alphaRight;
        set => Change(ref m_alphaRight, value);
    }

    /// <summary>Fades the two sides to the given alphas, which need not be zero.</summary>
    public void RectAlphaToZero(float leftVal, float rightVal, float time)
    {
        Tween.Float(() => m_alphaLeft, value => alphaLeft = value, leftVal, time).For(this);
        Tween.Float(() => m_alphaRight, value => alphaRight = value, rightVal, time).For(this);
    }

    protected override void WhenStarted() => Init();

    protected override void EachFrame() => Refresh();

    private void Init()
    {
        if (inited)
            return;

        inited = true;
        mainRect = Require<UiRect>();
        graphics = [.. GetAllInChildren<Graphic>()];
        rects = Array.ConvertAll(graphics, graphic => graphic.Rect);
        alphas = Array.ConvertAll(graphics, graphic => graphic.Entity.GetOrAdd<AlphaSlope>());
    }

    /// <summary>A graphic's mesh is rebuilt only if one of its two alphas has changed.</summary>
    private void Refresh()
    {
        Init();
        for (var i = 0; i < graphics.Length; i++)
        {
            if (graphics[i].Exists())
                (alphas[i].Left, alphas[i].Right) = border.AlphasOf(mainRect, rects[i], m_alphaLeft, m_alphaRight);
        }
    }

    private void Change(ref float alpha, float value)
    {
        if (value == alpha)
            return;

        alpha = Maths.Clamp01(value);
        Refresh();
    }
}
