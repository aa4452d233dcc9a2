using Sonvex;

namespace Casavel.Puzzle;

/// <summary>Counts the last win's coins into the balance each time it is shown.</summary>
public sealed class WinPoppup : Component
{
    [Content] private TextGraphic m_RewardValue = null!;
    [Content] private TextGraphic m_TotalValueValue = null!;
    [Content] private Animator m_Animator = null!;
    [Content] private SoundController? m_GoldSound;

    protected override void WhenEnabled() =>
        new CoinCountUp(m_RewardValue, m_TotalValueValue, m_Animator, m_GoldSound)
            .Play(WinPanel.CurrencyReward, WinPanel.TotalCurrency);
}
