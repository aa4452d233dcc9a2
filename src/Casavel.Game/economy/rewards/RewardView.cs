/*
 * Shows a reward's icon and amount, read once, so later changes need another SetReward.
 */
namespace Casavel.Economy;

public sealed class RewardView : Component
{
    [Content] private Image m_Icon = null!;
    [Content] private TextGraphic m_Count = null!;

    public void SetReward(Reward reward)
    {
        m_Icon.Sprite = reward.Icon;
        m_Count.Text = $"x{reward.Count}";
    }
}
