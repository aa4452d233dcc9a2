/// <summary>Announces a finished room the moment its last piece is in.</summary>
public class RoomRewardPopup : PopupPanel
{
    private const float Seconds = 0.5f;

    [Content] private UiRect m_Title = null!;
    [Content] private UiRect m_Gift = null!;
    [Content] private UiRect m_Reward = null!;

    public override void OpenPopup()
    {
        if (IsAnimating)
            return;

        // Taken before the opening shrinks the panel to a point.
        var (titlePlace, rewardPlace) = (m_Title.Position, m_Reward.Position);
        base.OpenPopup();
        Tween.Sequence()
            .Insert(0, FlyIn(m_Title, titlePlace))
            .Insert(0, Grow(m_Title))
            .Insert(0.3f, Grow(m_Gift))
            .Insert(0.6f, FlyIn(m_Reward, rewardPlace))
            .Insert(0.6f, Grow(m_Reward))
            .Unscaled();
    }

    private static Tween FlyIn(UiRect rect, Vector3 place) => rect.TweenPosition(place, Seconds).From(0).Eased(Ease.OutBack);

    private static Tween Grow(UiRect rect) => rect.TweenScale(1, Seconds).From(0).Eased(Ease.OutBack);
}
