/*
 * Checks the older currency classes, which keep a history of operations beside their count, and
 * the flat wallet that is saved as one record. The first tests use currency objects directly and
 * compare the count with the one replayed from the history, so the two must agree after each kind
 * of operation. The others move the clock or restart the world to see what runs out and what is
 * kept.
 */
namespace Casavel.Game.Tests;

public sealed class LegacyCurrencyTests : IDisposable
{
    private readonly TestWorld _world = new(("flat.yaml", "{type: CurrenciesDataHandler, m_Key: Flat}"));

    [Fact]
    public void The_history_lists_every_operation_and_replays_all_but_the_refused()
    {
        var bolts = new Currency.Bolt();
        var refused = new List<(int, string)>();
        bolts.OnInvalidTrade += (price, message) => refused.Add((price, message));

        // The count goes 30, 20, 5, then stays: earning -4 is recorded as 0, and the refused 80 is
        // listed but skipped in the replay.
        bolts.Earn(30);
        Assert.True(bolts.Spend(10, "lamp"));
        bolts.SetCount(5);
        bolts.Earn(-4);
        Assert.False(bolts.Spend(80, "sofa"));

        Assert.Equal(
            ["earn 30", "can spend 10", "spend 10", "set count 5", "earn 0", "can spend 80", "spend 80"],
            bolts.OperationHistory.Operations.Select(entry => $"{entry.Key} {entry.Value}"));
        Assert.Equal([(80, "sofa")], refused);
        Assert.Equal((5, 5), (bolts.Count, bolts.OperationHistory.CaluclateHistory()));

        Assert.True(bolts.SpendAll("all"));
        // With nothing left, spending all is refused.
        Assert.False(bolts.SpendAll("all"));
        Assert.Equal((0, 0), (bolts.Count, bolts.OperationHistory.CaluclateHistory()));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Earning_saturates(bool announces)
    {
        var crystals = new Currency.Cristal();
        crystals.Earn(int.MaxValue - 1, announces);
        // Adding 10 to one below the largest int would wrap to a negative number; both the count
        // and the replay must stop at the maximum.
        crystals.Earn(10, announces);

        Assert.Equal((int.MaxValue, int.MaxValue), (crystals.Count, crystals.OperationHistory.CaluclateHistory()));
    }

    [Fact]
    public void A_multiplier_and_unlimited_lives_run_out()
    {
        var (gold, lives) = (new Currency.Gold(), new Currency.Live(2));
        gold.AddMultiplier(60, 3);
        lives.AppendUnlimitedLiveDuration(TimeSpan.FromSeconds(60));
        lives.Spend(1, "level");
        // The lives began at 2 but read 5 while they are unlimited, and the spend takes nothing.
        Assert.Equal((3, 5), (gold.Multiplier.Power, lives.Count));

        // Exactly the length of both effects, so they must have ended at the boundary itself.
        _world.UtcNow += TimeSpan.FromSeconds(60);
        lives.Spend(1, "level");
        Assert.Equal((1, 4), (gold.Multiplier.Power, lives.Count));
    }

    [Fact]
    public void The_flat_wallet_goes_on_from_what_an_earlier_run_saved()
    {
        for (var run = 0; run < 2; run++)
        {
            _world.Restart();
            Assets.Load<Tovix.Leagcy.CurrenciesDataHandler>("flat")!.AddGold();
        }

        // Each run adds 10, so 20 shows that the second began with what the first had saved.
        Assert.Equal((20, 0), (Wallet.Saved("Flat", "Gold"), Wallet.Saved("Flat", "Crystals")));
    }

    public void Dispose() => _world.Dispose();
}
