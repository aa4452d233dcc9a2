/// <summary>The loader panel: paper unrolls across the screen, and a plan is drawn on it while the scene loads.</summary>
public sealed class SwitchScenePopup : CasavelPopupPanel
{
    private const string FadeProperty = "_Fade";

    [Content] private UiRect m_BaseRect = null!;
    [Content] private UiRect m_RollRect = null!;
    [Content] private Image m_FillImage = null!;
    [Content] private Image m_BluePrint = null!;
    [Content] private Mask m_FillMask = null!;

    private float m_FillValue;
    private float m_DrawValue;
    private Material material = null!;
    private Guid tweenGuid;

    /// <summary>From 0, with the roll just outside the left edge, to 1, just outside the right one.</summary>
    public float FillValue
    {
        get => m_FillValue;
        set => SetFillValue(value);
    }

    private float DrawValue
    {
        get => m_DrawValue;
        set => SetDrawValue(value);
    }

    private float MaxXPosition => (m_RollRect.Rect.Width + m_BaseRect.Rect.Width) / 2;

    private float MinXPosition => -MaxXPosition;

    /// <summary>The fill value at which the middle of the roll crosses the left edge.</summary>
    private float MinOffsetPrecent => m_RollRect.Rect.Width / 2 / (m_BaseRect.Rect.Width + m_RollRect.Rect.Width);

    private float MaxOffsetPrecent => 1 - MinOffsetPrecent;

    public override void Initialize()
    {
        if (m_FillImage.Mode != ImageMode.Filled)
            (m_FillImage.Mode, m_FillImage.FillMethod) = (ImageMode.Filled, FillMethod.Horizontal);

        m_BluePrint.Material = material = new Material(m_BluePrint.Material!);
        ShowDrawing(0);
    }

    protected override void OnOpen() => ShowDrawing(0);

    protected override CTween OnOpenEffects() => CTween.Queue(CTween.DoValue(0.7f, SetFillValue));

    // The drawing is no part of the opening, so the switch does not wait for it.
    protected override void OnOpened()
    {
        var drawing = CTween.Queue()
            .AppendCallback(() => m_FillMask.Enabled = false)
            .Append(CTween.DoValue(1, SetDrawValue));
        tweenGuid = drawing.ID;
        drawing.Play();
    }

    protected override void OnClose()
    {
        CTween.Destroy(tweenGuid, true);
        ShowDrawing(1);
    }

    protected override CTween OnCloseEffects() => CTween.Queue(CTween.DoValueInvert(0.5f, SetFillValue));

    /// <summary>Only where there is paper.</summary>
    private void ShowDrawing(float share)
    {
        DrawValue = share;
        m_FillMask.Enabled = true;
    }

    private void SetDrawValue(float value)
    {
        m_DrawValue = value;
        material.SetFloat(FadeProperty, value);
    }

    private void SetFillValue(float value)
    {
        if (value.NearTo(m_FillValue))
            return;

        m_FillValue = value;
        m_FillImage.Fill = Maths.InverseLerp(MinOffsetPrecent, MaxOffsetPrecent, value);
        m_RollRect.AnchoredPosition = new Vector2(Maths.Lerp(MinXPosition, MaxXPosition, Maths.Clamp01(value)), 0);
    }
}
