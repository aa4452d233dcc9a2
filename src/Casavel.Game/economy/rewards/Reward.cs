namespace Rewards;

/// <summary>What a preview of a gift is handed.</summary>
public interface IRewardPreviewInfo;

/// <summary>One thing that can be granted, with its picture and amount.</summary>
public abstract partial class Reward : DataAsset, IRewardPreviewInfo
{
    [Content] protected Sprite? m_Icon;
    [Content] protected int m_Count;

    [Content] private string m_RewardName = "";

    public virtual Sprite? Icon => m_Icon;

    public int Count
    {
        get => m_Count;
        set => m_Count = value;
    }

    public string RewardName => m_RewardName == "" ? m_RewardName = GetType().Name : m_RewardName;

    public string Key => TypeToKey(GetType());

    /// <summary>The result has none of its kind's own settings, so it can be shown but not granted.</summary>
    public static Reward Create(Type type, Sprite? icon, int count)
    {
        if (!IsKind(type))
            throw new ArgumentException($"{type} is not a kind of reward.", nameof(type));

        var reward = (Reward)Activator.CreateInstance(type)!;
        reward.m_Icon = icon;
        reward.m_Count = count;
        return reward;
    }

    public T Create<T>(Sprite? icon, int count) where T : Reward => (T)Create(typeof(T), icon, count);

    public Reward Clone() => Create(GetType(), m_Icon, m_Count);

    /// <summary>A single item shows no number.</summary>
    public virtual string? GetCountLabel() => m_Count < 2 ? "" : m_Count.ToString();

    /// <summary>Applies it to the player's state, and saves that.</summary>
    public abstract void EarnTheReward();

    /// <summary>Takes over the amount of a reward of exactly the same kind; false for any other.</summary>
    public virtual bool Merge(Reward other)
    {
        if (other.GetType() != GetType())
            return false;

        m_Count += other.m_Count;
        return true;
    }
}
