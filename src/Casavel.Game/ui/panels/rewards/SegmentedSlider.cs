namespace Velora;

/// <summary>A slider that shows its value as a row of segments, and reports every setting, changed or not.</summary>
public class SegmentedSlider : Slider
{
    [Content] private Image?[] m_Segments = [];

    public Image?[] Segments { get => m_Segments; set => m_Segments = value; }

    protected override bool ReportsEverySetting => true;

    protected override void ShowValue()
    {
        for (var i = 0; i < m_Segments.Length; i++)
            m_Segments[i].OrNull()?.Entity.SetActive(Share > (float)i / m_Segments.Length);
    }
}
