using System.Collections;

namespace Rewards;

/// <summary>What a chest, a product or a finished room grants.</summary>
public class RewardCollection : DataAsset, IEnumerable<Reward>
{
    [Content] private List<Reward> m_Rewards = [];

    public int Count => m_Rewards.Count;

    /// <summary>Null outside the list.</summary>
    public Reward? this[int index] => m_Rewards.ElementAtOrDefault(index);

    /// <summary>A collection of clones, for showing only.</summary>
    public static RewardCollection Create(params IEnumerable<Reward> rewards) =>
        new() { m_Rewards = [.. rewards.Select(reward => reward.Clone())] };

    /// <summary>The list may grow during the walk.</summary>
    public virtual IEnumerator<Reward> GetEnumerator()
    {
        for (var i = 0; i < m_Rewards.Count; i++)
            yield return m_Rewards[i];
    }

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    public IEnumerable<IRewardPreviewInfo> GetPreviews() => this;

    /// <summary>Grants each entry in order. If one fails, those before it stay granted.</summary>
    public void EarnAll()
    {
        foreach (var reward in this)
            reward.EarnTheReward();
    }

    /// <summary>The first entry of its kind grows, for all who share that asset; with none, it is appended itself.</summary>
    public virtual void Merge(Reward other)
    {
        if (!m_Rewards.Exists(entry => entry.Merge(other)))
            m_Rewards.Add(other);
    }

    public void Merge(RewardCollection? other_collection)
    {
        if (!other_collection.Exists())
            return;

        foreach (var reward in other_collection)
            Merge(reward);
    }
}
