/*
 * Plays the house scene by taps and simulated time, then reads the outcome from labels, the wallet
 * and the log. Lives are seeded through SetLives, either in Home's prepare callback or once the
 * scene is up. The Lives property loads the shared asset, so a change made there is what the panel
 * and the shop work on.
 */
using System.Text;
using Casavel.Economy;
using Casavel.Services;
using Interfaces;
using static Casavel.Tests.Pointing;

namespace Casavel.Game.Tests;

/// <summary>The lives and the daily video, in the real house scene.</summary>
public sealed class HouseHudTests
{
    private static LiveCurrency Lives => Assets.Load<LiveCurrencyDataHandler>("assets/wallet/lives")!.Data;

    /// <summary>
    /// A life takes 30 minutes. Being 600 seconds overdue gives the fourth life at once and leaves
    /// 1800 - 600 = 1200 seconds, shown as 20:00. Being 5000 seconds overdue covers the first life
    /// and two further intervals, which reaches 5, so the label says Full instead of a time.
    /// </summary>
    [Theory]
    [InlineData(3, -600, "4", "20:00")]
    [InlineData(2, -5000, "5", "Full")]
    [InlineData(4, 300, "4", "05:00")]
    public void The_lives_counter_catches_up_with_the_time_spent_away(int lives, int dueIn, string count, string timer)
    {
        using var home = new Home();
        SetLives(lives, dueIn);

        At<ViewLivePanel>("Lives").OnInterfaceFocus(true);
        home.World.Run(0.6);

        Assert.Equal((count, timer), (Home.Text("Lives/Count"), Home.Text("Lives/Timer/Label")));
        Assert.Equal(count, $"{Wallet.Saved("Lives")}");
    }

    [Fact]
    public void Lives_come_back_one_by_one_and_unlimited_ones_count_down()
    {
        using var home = new Home(prepare: _ => SetLives(3, 5));
        home.World.Run(6);
        Assert.Equal(4, Lives.Count);
        Assert.StartsWith("29:5", Home.Text("Lives/Timer/Label"));

        Lives.AppendUnlimitedLiveDuration(TimeSpan.FromHours(26));
        Assert.Equal("1d 02h", Home.Text("Lives/Timer/Label"));

        // The clock is moved because 26 hours of frames would be far too many; the second that
        // follows lets the panel notice it.
        home.World.UtcNow += TimeSpan.FromHours(26);
        home.World.Run(1);
        Assert.Equal(("Full", 0), (Home.Text("Lives/Timer/Label"), At<Image>("Lives/Unlimited").Color.A));
    }

    [Fact]
    public void A_refill_is_reported_fills_the_counter_and_closes_the_life_shop()
    {
        using var home = new Home(prepare: _ => SetLives(0, 900));

        home.Tap("Lives/More");
        home.Tap("ExtraLifeWindow/Refill");
        home.World.Run(1);

        Assert.Equal(("5", "Full"), (Home.Text("Lives/Count"), Home.Text("Lives/Timer/Label")));
        Assert.False(Home.Shows("ExtraLifeWindow") || At<Button>("Lives/More").Interactable);
        Assert.Contains("Log analytics event [CoinSpend]!", home.World.Logged);
    }

    [Fact]
    public void A_refill_that_cannot_be_paid_is_not_reported()
    {
        const string Counter = "templates/shop/lives.yaml";
        // The case depends on the template containing the text "m_Price: 0": without a match
        // Replace changes nothing and the refill stays free.
        var dearer = Encoding.UTF8.GetString(ContentFolder.Locate().Read(Counter)).Replace("m_Price: 0", "m_Price: 1");
        using var home = new Home(prepare: _ => SetLives(0, 900), files: (Counter, dearer));

        home.Tap("Lives/More");
        home.Tap("ExtraLifeWindow/Refill");

        Assert.Equal((0, false), (Lives.Count, Home.Shows("ExtraLifeWindow")));
        Assert.DoesNotContain("Log analytics event [CoinSpend]!", home.World.Logged);
    }

    [Fact]
    public void With_no_video_to_show_the_life_shop_says_so()
    {
        using var home = new Home(prepare: _ => SetLives(0, 900));
        home.Tap("Lives/More");
        home.Tap("OneLife");
        // This request comes first so that the shop's own one finds no video to show.
        AdController.ShowRewardedAd("elsewhere", _ => { });

        Scenes.Find<LifeShopController>()!.ShowAds();

        Assert.Equal((string)new Localization.LocalizeInterface.String("no_ads/no_ads_descr"), Home.Text("NoVideoWindow/Body"));
    }

    [Fact]
    public void Taps_on_the_used_up_video_add_no_subscriptions()
    {
        using var home = new Home();
        home.Tap("DailyVideo");
        At<AdCard>("AdCard").Dismiss();
        home.World.Step(2);

        home.Tap("DailyVideo", times: 3);

        Assert.StartsWith("23:59:5", Home.Text("DailyVideo/Cooldown/Label"));
        // A tap that subscribed again would lengthen the invocation list.
        Assert.Single(Assets.Load<AdRewardInfo>("assets/ads/daily-allowance")!.OnDataChanged!.GetInvocationList());
    }

    /// <summary>
    /// A negative nextInSeconds puts the due time in the past.
    /// </summary>
    private static void SetLives(int count, int nextInSeconds)
    {
        Lives.SetCount(count);
        Lives.SetRecoveryNextLiveDate(TimeSpan.FromSeconds(nextInSeconds));
    }
}
