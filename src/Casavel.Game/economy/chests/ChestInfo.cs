namespace Casavel.Economy;

public sealed class ChestData
{
    public int Value;

    /// <summary>What opens the current chest. Its view works it out at each refresh.</summary>
    public int MaxValue;

    /// <summary>How many chests of this kind have been opened.</summary>
    public int CurrentLevel;
}

/// <summary>A row of chests of one kind, and the player's progress along it.</summary>
public sealed class ChestInfo : VxDataHandler<ChestData>
{
    [Content] private List<RewardCollection> m_Rewards = [];

    public float Progress => (float)Data.Value / Data.MaxValue;

    public bool HasChest => Data.CurrentLevel < m_Rewards.Count;

    /// <summary>What the current chest holds; only while <see cref="HasChest"/>.</summary>
    public RewardCollection Rewards => m_Rewards[Data.CurrentLevel];

    public void Load() => Load(out _);
}
