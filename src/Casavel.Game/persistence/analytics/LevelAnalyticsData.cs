/*
 * Keeps the counters of one attempt and two sets of booster flags, indexed by booster number. The
 * setters raise a flag and lengthen the array where needed, while the readers answer false for an
 * index that no array covers.
 */
using static Repository.AnaliticsLocalConteiner;

namespace Plugins;

/// <summary>The figures of one attempt at a level.</summary>
[Serializable]
public struct LevelAnalyticsData(LevelType levelType)
{
    public LevelType LevelType = levelType;
    public int RemainingTurn;
    public int CoinReward;
    public int SessionTime;
    public int ShuffleCount;
    public int ExtraTurnBuy;
    public int RainbowUsed;

    private bool[]? m_BoosterBought = new bool[Repository.Data.Boosters.Length];
    private bool[]? m_BoosterUsed = new bool[Repository.Data.Boosters.Length];

    public void SetBoosterBought(int i) => Raise(ref m_BoosterBought, i);

    public void SetBoosterUsed(int i) => Raise(ref m_BoosterUsed, i);

    public readonly bool IsBoosterBought(int i) => m_BoosterBought?.ElementAtOrDefault(i) ?? false;

    public readonly bool IsBoosterUsed(int i) => m_BoosterUsed?.ElementAtOrDefault(i) ?? false;

    private static void Raise(ref bool[]? flags, int index)
    {
        if (index < 0)
            return;

        // A default value of this struct skips the initializers, so its arrays are null and Resize
        // makes them here. With 4 flags, index 5 gives 6, and the first four keep their values.
        if (flags is null || index >= flags.Length)
            Array.Resize(ref flags, index + 1);
        flags[index] = true;
    }
}
