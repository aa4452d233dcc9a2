/*
 * Copies the icon and count of one reward, picked from a collection by a zero-or-higher index set
 * in content, into an image and a text when the component starts.
 */
namespace Casavel.Economy;

/// <summary>Shows one entry of a collection.</summary>
public sealed class RewardAdUI : Component
{
    [Content] private Image m_Icon = null!;
    [Content] private TextGraphic m_Count = null!;
    [Content] private RewardCollection m_RewardCollection = null!;
    [Content] private int m_Id;
    [Content] private string m_Prefix = "";

    protected override void WhenStarted()
    {
        var reward = m_RewardCollection[m_Id]!;
        m_Icon.Sprite = reward.Icon;
        m_Count.Text = m_Prefix + reward.Count;
    }
}
