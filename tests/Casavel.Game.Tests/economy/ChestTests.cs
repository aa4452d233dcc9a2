/*
 * Checks the level chest and the star total. The chest test raises the completed levels past the
 * goal, refreshes the view and claims through the popup until the chest disappears. The star test
 * listens to additions and compares each with what was stored at that moment, then restarts to see
 * what was kept.
 */
using Casavel.Economy;
using Casavel.Puzzle;
using static Casavel.Tests.Pointing;

namespace Casavel.Game.Tests;

public sealed class ChestTests : IDisposable
{
    private readonly TestWorld _world = TestWorld.WithScene("""
          - name: Canvas
            anchor: fill
            Canvas: {}
            children:
              - {template: templates/shop/chest, name: Chest, with: {kind: level, view: LevelChestView}}
              - template: templates/shop/chest-popup
        """, ("assets/chests/level.yaml", """
        type: ChestInfo
        m_Key: LevelChest
        m_Rewards: [assets/chests/rewards/level-1, assets/chests/rewards/level-2]
        """));

    public void Dispose() => _world.Dispose();

    [Fact]
    public void An_overfull_chest_opens_once_for_each_claim_and_goes_after_the_last()
    {
        Assert.Null(Scenes.Find("Chest/Open"));
        // Twelve levels against a goal of 10 leave the chest overfull, and claiming does not lower
        // the number shown.
        LevelManager.Data.CompleateLevelId = 12;
        At<LevelChestView>("Chest").UpdateView();

        ClaimTwice();
        Assert.Equal("12/10", At<Label>("Value").Text);
        Assert.Equal("level-1", (string?)Wallet.Reported("chest_open").Single()["reward_id"]);

        ClaimTwice();
        Assert.Null(Scenes.Find("Chest"));
    }

    [Fact]
    public void The_star_total_announces_each_addition_before_it_is_stored()
    {
        var heard = new List<(int Added, int Total, int Stored)>();
        // Reading the stored count inside the handler shows the order: 12 more are announced with
        // a total of 42 while 30 is still stored.
        void Hear(int added, int total) => heard.Add((added, total, StarController.Count));
        StarController.OnAddStar += Hear;
        StarController.AddStars(30);
        StarController.AddStars(12);
        // The event belongs to the type and not to an object, so a handler left on it would go on
        // hearing later tests.
        StarController.OnAddStar -= Hear;

        _world.Restart();

        Assert.Equal([(30, 30, 0), (12, 42, 30)], heard);
        Assert.Equal(42, Preferences.GetInt("star_count"));
    }

    private void ClaimTwice()
    {
        _world.Step();
        _world.Click("Chest/Open");
        _world.Run(0.5);
        At<OpenChestPopup>("ChestPopup").GetReward();
        // The second call comes before the popup has closed and must not claim again; the single
        // chest_open event proves it.
        At<OpenChestPopup>("ChestPopup").GetReward();
        _world.Run(0.5);
    }
}
