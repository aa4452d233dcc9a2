using System.Collections;

/// <summary>
/// Scrolls a list of cards to the active room whenever it is shown. It knows only the cards that were there when it was created.
/// </summary>
public sealed class ScrollToActiveRoom : Component
{
    [Content] private Transform m_Container = null!;
    [Content] private FurnitureDataHandler m_Data = null!;
    private List<RoomPreviewPanel> panels = [];
    private ScrollView scrollRect = null!;
    private Tween? moveTween;

    protected override void WhenCreated()
    {
        scrollRect = Entity.Require<ScrollView>();
        panels = [.. m_Container.Children.Select(child => child.Get<RoomPreviewPanel>()).OfType<RoomPreviewPanel>()];
    }

    protected override void WhenEnabled() => StartRoutine(Scroll());

    protected override void WhenDisabled() => moveTween?.Kill(false);

    private IEnumerator Scroll()
    {
        yield return null;
        if (panels.Count < 2)
            yield break;

        var target = RoomSelectorBase.PositionOf(m_Data.Data.GetActiveRoomIndex(RoomType.Story), panels.Count);
        var seconds = MathF.Abs(target - scrollRect.VerticalPosition);
        moveTween = Tween.Float(() => scrollRect.VerticalPosition, value => scrollRect.VerticalPosition = value, target, seconds)
            .Eased(Ease.Linear)
            .Unscaled();
    }
}
