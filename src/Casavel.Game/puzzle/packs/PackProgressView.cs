namespace Casavel.Puzzle;

/// <summary>Fills the image on its entity as far as the current pack is full, on each return from a level.</summary>
public sealed class PackProgressView : Component
{
    [Content] private Entity? m_Container;
    [Content] private float m_MinValue;
    [Content] private float m_MaxValue = 1;

    private Image image = null!;

    public void Progress()
    {
        var pack = FindCurrentPack();
        m_Container?.SetActive(pack != null);
        if (pack != null)
            image.TweenFill(Maths.Lerp(m_MinValue, m_MaxValue, pack.Progress), 1).From(m_MinValue).Unscaled();
    }

    public PackInfo? FindCurrentPack() => PackInfo.Current;

    protected override void WhenCreated() => image = Require<Image>();

    /// <summary>The house is also reached without the curtains, and the bar must not be wrong then.</summary>
    protected override void WhenStarted() => Progress();

    protected override void WhenEnabled() => LoadManager.Instance?.OnLoaded += Progress;

    protected override void WhenDisabled() => LoadManager.Instance?.OnLoaded -= Progress;
}
