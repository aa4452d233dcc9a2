/*
 * Covers the currency rules, from a bare counter up to purchases, views and recovering lives. The
 * first tests use Currency objects without a world. The others open a TestWorld, because they need
 * the wallet assets, a scene or a clock that can be moved. Stall and SofaProduct exist so that a
 * scene text can describe something to buy.
 */
using Casavel.Economy;
using Tovix.Core;

namespace Casavel.Game.Tests;

public sealed class WalletTests
{
    /// <summary>
    /// The capacity holds back earnings just when the callback is sent: 8 + 5 stops at 10 with it
    /// and reaches 13 without it. Negative earnings are ignored, and a sum beyond int.MaxValue
    /// stops there.
    /// </summary>
    [Theory]
    [InlineData(8, 10, 5, true, 10)]
    [InlineData(8, 10, 5, false, 13)]
    [InlineData(8, null, -5, true, 8)]
    [InlineData(8, null, int.MaxValue, true, int.MaxValue)]
    [InlineData(8, null, int.MaxValue, false, int.MaxValue)]
    public void Earnings_stop_at_the_bound_and_never_overflow(
        int count, int? capacity, int earnings, bool sendCallback, int expected)
    {
        var currency = new Tovix.Core.Currency(count, capacity);
        currency.Earn(earnings, sendCallback);
        Assert.Equal(expected, currency.Count);
    }

    [Fact]
    public void Changes_count_from_what_was_last_reported_and_refusals_change_nothing()
    {
        var currency = new Tovix.Core.Currency(500);
        var heard = new List<string>();
        currency.OnCurrencyCountChange += (from, to) => heard.Add($"{from}>{to}");
        currency.OnInvalidTrade += (price, message) => heard.Add($"{message} {price}");

        currency.Earn(50);
        bool[] results =
            [currency.Spend(600, "a", "short"), currency.Spend(-3, "b"), currency.SpendAll("c"), currency.SpendAll("d")];

        Assert.Equal([false, true, true, false], results);
        // The last reported count starts at 0 and not at the initial 500, so the first change
        // reads 0>550. Spending -3 returns true but changes and reports nothing, and SpendAll on
        // an empty balance returns false without an event.
        Assert.Equal(["0>550", "short 600", "550>0"], heard);
    }

    /// <summary>
    /// The last case has enough money, but the key differs in letter case from "gold", so no
    /// currency is found and the 120 stay.
    /// </summary>
    [Theory]
    [InlineData("gold", 120, 0)]
    [InlineData("gold", 119, 119)]
    [InlineData("Gold", 120, 120)]
    public void A_product_is_handed_over_and_saved_only_when_its_currency_covers_it(string key, int balance, int left)
    {
        using var world = TestWorld.WithScene(
            $"  - {{name: Stall, Stall: {{Sofa: {{m_Price: 120, m_ValueKey: {{m_Value: {key}}}}}}}}}");
        Wallet.Gold.Data.Earn(balance);
        Wallet.Gold.Save();
        var sofa = Scenes.Find<Stall>()!.Sofa;

        var isPaid = Assets.Load<GameCurrencyDataManager>("assets/wallet/currencies")!.BuyProduct(sofa);

        Assert.Equal((left == 0, left == 0), (isPaid, sofa.ProductIsBought));
        // The test does not save after buying, so a balance of 0 after the restart shows that
        // BuyProduct saved it.
        world.Restart();
        Assert.Equal(left, Wallet.Gold.Data.Count);
    }

    [Theory]
    [InlineData("CurrencyView")]
    [InlineData("GoldView")]
    public void A_view_follows_its_balance_until_it_is_destroyed(string view)
    {
        using var world = TestWorld.WithScene(
            $"  - {{name: Purse, anchor: fill, Label: {{}}, {view}: {{dataHandler: assets/wallet/gold}}}}");
        var label = Scenes.Find<Label>()!;
        Assert.Equal("0", label.Text);

        Wallet.Gold.Data.Earn(40);
        Scenes.Find<BalanceView>()!.DestroyNow();
        // These 2 arrive after the view is gone, so the label must stay at 40.
        Wallet.Gold.Data.Earn(2);

        Assert.Equal("40", label.Text);
    }

    /// <summary>
    /// Lives return every 1800 seconds, counted from the due date, up to 5. A date 3700 seconds
    /// past covers the marks at -3700, -1900 and -100, so three lives return and the next mark is
    /// 1700 seconds ahead. With 5 lives already, nothing is regained and the wait is 0.
    /// </summary>
    [Theory]
    [InlineData(3, -100, 1, 1700, false)]
    [InlineData(2, -3700, 3, 1700, true)]
    [InlineData(4, 600, 0, 600, false)]
    [InlineData(5, -100, 0, 0, true)]
    public void Lives_come_back_on_a_half_hour_grid(int lives, int dueIn, int regained, int untilNext, bool isFull)
    {
        using var world = new TestWorld();
        var record = new LiveCurrency(lives);
        record.SetRecoveryNextLiveDate(TimeSpan.FromSeconds(dueIn));

        var answer = record.GetRemainingTimeToRecoverLive(out var span, out var due);

        Assert.Equal((isFull, regained, untilNext), (answer, due, span.TotalSeconds));
    }

    [Fact]
    public void Unlimited_lives_add_up_survive_a_restart_and_lose_nothing_until_they_end()
    {
        using var world = new TestWorld();
        // The asset is loaded anew on each call, since one obtained before the restart would not
        // show what was saved.
        static LiveCurrencyDataHandler Lives() => Assets.Load<LiveCurrencyDataHandler>("assets/wallet/lives")!;
        Assert.True(Lives().Data.GetRemainingTimeToRecoverLive(out _, out _));
        Lives().Data.AppendUnlimitedLiveDuration(TimeSpan.FromHours(1));
        Lives().Data.AppendUnlimitedLiveDuration(TimeSpan.FromHours(1));
        Lives().Save();

        world.Restart();
        var lives = Lives().Data;
        // Two appended hours make 120 minutes. At minute 119 spending costs nothing, and at minute
        // 121 it takes 3 of the 5 lives.
        world.UtcNow += TimeSpan.FromMinutes(119);
        lives.Spend(2, "");
        world.UtcNow += TimeSpan.FromMinutes(2);
        lives.Spend(3, "");
        lives.SetRecoveryNextLiveDate(TimeSpan.FromSeconds(600));

        // Three lives are missing: the first is due in 600 seconds and the other two take 1800
        // each, so all are back after 4200.
        Assert.Equal((2, true, 4200), (lives.Count, lives.CanSendNotification(out var seconds), seconds));
    }

    public sealed class Stall : Component
    {
        public SofaProduct Sofa = new();
    }

    public sealed class SofaProduct : ProductBase
    {
        public override string GetLocalizedProductName() => "Sofa";
    }
}
