using Localization.UI;

namespace Casavel.Ui;

/// <summary>Makes a rectangle hug whatever text it holds.</summary>
public sealed class TextContentSizeFilter : TextSizeFilter
{
    public FitMode HorizontalFit
    {
        get => m_HorizontalFit;
        set => SetPropertyUtility.SetStruct(ref m_HorizontalFit, value, SetDirty);
    }
}
