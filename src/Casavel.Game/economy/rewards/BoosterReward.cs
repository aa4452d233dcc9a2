namespace Rewards;

/// <summary>The base for a reward that names its booster by index. It grants nothing itself.</summary>
public abstract class BoosterReward : Reward
{
    protected abstract int BoosterIndex { get; }

    public override string? GetCountLabel() => m_Count > 0 ? $"x {m_Count}" : null;

    public override void EarnTheReward()
    {
    }
}
