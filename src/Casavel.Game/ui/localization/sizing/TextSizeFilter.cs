namespace Localization.UI;

/// <summary>Makes a rectangle hug its text, whose length changes with the language. Disabled, it keeps the last size.</summary>
public abstract class TextSizeFilter : UiComponent, ISelfSizing
{
    [Content] protected FitMode m_HorizontalFit;
    [Content] private FitMode m_VerticalFit;

    public enum FitMode
    {
        Unconstrained,
        MinSize,
        PreferredSize,
    }

    public FitMode verticalFit { get => m_VerticalFit; set => SetPropertyUtility.SetStruct(ref m_VerticalFit, value, SetDirty); }

    public bool Fits(Axis axis) => Enabled && ModeOf(axis) != FitMode.Unconstrained;

    void ISelfSizing.Fit(Axis axis) => HandleSelfFittingAlongAxis(axis);

    protected override void WhenEnabled() => SetDirty();

    /// <summary>Layout runs at the end of every frame anyway; this gives the new size to whoever asks before then.</summary>
    protected void SetDirty()
    {
        if (IsLive)
            Layout.Rebuild(Rect);
    }

    private FitMode ModeOf(Axis axis) => axis == Axis.Horizontal ? m_HorizontalFit : m_VerticalFit;

    private void HandleSelfFittingAlongAxis(Axis axis)
    {
        if (!Fits(axis))
            return;

        var index = (int)axis;
        var size = Layout.Measure(Entity, axis);
        Rect.AnchorMax = Rect.AnchorMax.WithElement(index, Rect.AnchorMin[index]);
        Rect.SizeDelta = Rect.SizeDelta.WithElement(index, ModeOf(axis) == FitMode.MinSize ? size.Min : size.Preferred);
    }
}

public sealed class LocalizedTextSizeFilter : TextSizeFilter
{
    public FitMode horizontalFit
    {
        get => m_HorizontalFit;
        set => SetPropertyUtility.SetStruct(ref m_HorizontalFit, value, SetDirty);
    }
}
