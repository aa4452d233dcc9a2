/*
 * Fills a bubble with one line for each reward, and opens and closes it by pointer press and
 * release. All the setup runs in WhenCreated: it settles which panel and relay to use, attaches
 * the two handlers and then calls Refill. The rewards must therefore be known by then, as Refill
 * has no other caller. A bubble made here and one given by content are filled in the same way.
 */
namespace Velora;

/// <summary>Lists the rewards of a collection in a bubble, for as long as the pointer is held on its object.</summary>
public class UIRewardBubble : UiComponent
{
    private const string m_BubbleTrailName = "BubbleTrail";

    [Content] private PointerRelay? m_EventTrigger;
    [Content] private RewardCollection? m_RewardToShow;
    [Content] private Sprite? m_BubbleSkin;
    [Content] private Sprite? m_BubbleTrileSprite;
    [Content] private UIRewardBubbleChildren m_RewardBubbleChildren = null!;

    /// <summary>When content gives none, a plain bubble is made.</summary>
    [Content] private CasavelPopupPanel? m_Panel;

    /// <summary>The lines are made once, when the component is created.</summary>
    public void SetRewardAsset(RewardCollection to_show) => m_RewardToShow = to_show;

    protected override void WhenCreated()
    {
        // Comes first, because Refill needs the panel's transform and the handlers below open and
        // close this same panel.
        m_Panel ??= MakeBubble();
        m_EventTrigger ??= Entity.GetOrAdd<PointerRelay>();
        m_EventTrigger.Add(PointerEventKind.Press, _ => m_Panel.OpenPanel());
        m_EventTrigger.Add(PointerEventKind.Release, _ => m_Panel.ClosePanel());
        Refill(m_Panel.Transform);
    }

    private void Refill(Transform bubble)
    {
        // The list is copied before anything is destroyed, since destroying a child changes the
        // collection being read. The tail is spared by its name.
        foreach (var child in bubble.Children.Where(child => child.Entity.Name != m_BubbleTrailName).ToList())
            child.Entity.DestroyNow();
        // Without rewards the bubble has still been emptied of its old lines.
        if (!m_RewardToShow.Exists())
            return;

        foreach (var reward in m_RewardToShow)
        {
            var line = m_RewardBubbleChildren.Instantiate(bubble.Position, Quaternion.Identity, bubble);
            line.Transform.LocalScale = Vector3.One;
            line.Initilize(reward.Icon, reward.GetCountLabel());
        }
    }

    private TweenPanel MakeBubble()
    {
        var bubble = new Entity("Bubble", Transform);
        // Hidden until the first press opens the panel.
        bubble.SetActive(false);
        var panel = bubble.Add<TweenPanel>();
        // Cleared first, so that the two scale tweens added below are the only ones.
        panel.ClearAllTweens();
        panel.AddOnOpenTween(new TweenInfo(TweenType.Scale, CTweenEase.EaseOutBack));
        panel.AddOnCloseTween(new TweenInfo(TweenType.Scale, CTweenEase.EaseInBack));

        var row = bubble.Add<RowLayout>();
        row.Padding = new Vector4(50, 30, 50, 30);
        row.Alignment = new Vector2(0.5f, 1);
        var fitter = bubble.Add<SizeFitter>();
        fitter.FitsWidth = true;
        bubble.Add<Image>().Sprite = m_BubbleSkin;
        // The open bubble lets the pointer through, so it does not come between the pointer and
        // the object being held.
        bubble.Add<AlphaGroup>().BlocksPointer = false;

        // The tail needs this exact name: Refill runs right after the bubble is made and destroys
        // children with any other.
        var tail = new Entity(m_BubbleTrailName, bubble.Transform).Add<Image>();
        tail.Sprite = m_BubbleTrileSprite;
        tail.Rect.Size = m_BubbleTrileSprite?.Size ?? Vector2.Zero;
        tail.Transform.LocalScale = new Vector3(1, 1, 0);
        // Keeps the row layout from giving the tail a place among the reward lines.
        tail.Entity.Add<LayoutElement>().Ignored = true;
        return panel;
    }
}
