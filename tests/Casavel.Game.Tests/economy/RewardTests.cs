/*
 * Checks how reward bundles are granted, merged and registered by kind. Two of the tests load the
 * same five-entry bundle text through Assets, which needs a TestWorld to be open first. Granted
 * amounts are read back from the Board and Wallet assets after a restart, so they show what was
 * saved and not just what was in memory.
 */
using Casavel.Economy;
using Rewards;

namespace Casavel.Game.Tests;

public sealed class RewardTests
{
    /// <summary>
    /// The two CrystalReward entries pay into different wallets, crystals and gold, and the merge
    /// test relies on that.
    /// </summary>
    private const string Bundle = """
        type: RewardCollection
        m_Rewards:
          - {type: BoosterReward, m_Count: 2, boosterData: [assets/boosters/pair, assets/boosters/time]}
          - {type: CrystalReward, m_Count: 100, currancyData: assets/wallet/crystals}
          - {type: CrystalReward, m_Count: 1, currancyData: assets/wallet/gold}
          - {type: AdReward, m_Data: assets/ads/state}
          - {type: InfinityEnergyReward, m_Hours: 2}
        """;

    [Fact]
    public void Every_kind_is_granted_and_saved()
    {
        using var world = TestWorld.WithScene("""
              - template: templates/services/residents
              - {name: Offer, NoAdsButton: {m_Data: assets/ads/state}}
            """, ("bundle.yaml", Bundle));

        Assets.Load<RewardCollection>("bundle")!.EarnAll();

        Assert.Null(Scenes.Find("Offer"));
        // The balances are read after the restart, so a grant that was not saved fails here. With
        // m_Count 2, pair and time end at 5, while freeze, which the bundle does not name, stays
        // at 3.
        world.Restart();
        Assert.Equal((5, 5, 3), (Board.Booster("pair").Count, Board.Booster("time").Count, Board.Booster("freeze").Count));
        Assert.Equal((100, 1), (Wallet.Crystals.Data.Count, Wallet.Gold.Data.Count));
        Assert.False(Assets.Load<AdDataHandler>("assets/ads/state")!.Data.IsActive);
        Assert.Equal(120, (Wallet.Energy.EndInfinityEnergyDate - Clock.Now).TotalMinutes, precision: 1);
    }

    [Fact]
    public void A_merge_goes_to_the_first_entry_of_its_kind_or_to_the_end_and_leaves_the_source_of_a_copy_alone()
    {
        using var world = new TestWorld(("bundle.yaml", Bundle));
        var bundle = Assets.Load<RewardCollection>("bundle")!;
        var copy = RewardCollection.Create(bundle.Take(3));

        copy.Merge(RewardCollection.Create(bundle[1]!, bundle[3]!));

        // The merged 100 crystals join the first Crystal entry, giving 200, and the gold entry
        // behind it keeps its count of 1, for which the label is empty. Ad had no entry in the
        // copy, so it is appended.
        Assert.Equal(
            ["Booster 2", "Crystal 200", "Crystal ", "Ad "],
            copy.Select(reward => $"{reward.Key} {reward.GetCountLabel()}"));
        Assert.Equal(100, bundle[1]!.Count);
        Assert.Null(copy[4] ?? copy[-1]);
    }

    [Fact]
    public void Only_concrete_kinds_are_registered()
    {
        Assert.Equal(["Ad", "Booster", "Crystal", "InfinityEnergy"], Reward.ReawardsKeys);
        // Two types are called BoosterReward. The key leads to the one in the global namespace,
        // and Create refuses the one in Rewards.
        Assert.True(Reward.GetRewardType("Booster", out var kind) && kind == typeof(global::BoosterReward));
        Assert.False(Reward.GetRewardType("crystal", out _));
        Assert.Throws<ArgumentException>(() => Reward.Create(typeof(Rewards.BoosterReward), null, 1));
    }
}
