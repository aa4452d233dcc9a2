using Casavel.Economy;
using Casavel.Services;
using DataManagement;
using Interfaces;
using Interfaces.Meta;
using Testing.Extentions;
using static Casavel.Tests.Pointing;

namespace Casavel.Game.Tests;

/// <summary>The lives, the daily video and the settings, in the real house scene.</summary>
public sealed class HouseHudTests
{
    private static LiveCurrency Lives => Assets.Load<LiveCurrencyDataHandler>("assets/wallet/lives")!.Data;

    private static SettingsInterfacePart SettingsPart => At<SettingsInterfacePart>("SettingsButton");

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
    public void Taps_on_the_used_up_video_add_no_subscriptions()
    {
        using var home = new Home();
        home.Tap("DailyVideo");
        At<AdCard>("AdCard").Dismiss();
        home.World.Step(2);

        home.Tap("DailyVideo", times: 3);

        Assert.StartsWith("23:59:5", Home.Text("DailyVideo/Cooldown/Label"));
        Assert.Single(Assets.Load<AdRewardInfo>("assets/ads/daily-allowance")!.OnDataChanged!.GetInvocationList());
    }

    [Theory]
    [InlineData(160, 10, true)]
    [InlineData(140, 10, false)]
    [InlineData(160, 13, false)]
    public void Only_a_long_quick_swipe_reveals_the_password_field(float pixels, int frames, bool opens)
    {
        using var home = new Home();
        home.Tap("Gear");

        home.World.Hold(MiddleOf("SettingsWindow/UserId"));
        home.World.Slide(new Vector2(0, pixels), frames);
        home.World.LetGo();

        Assert.Equal(opens, Home.Shows("TesterField"));
    }

    [Fact]
    public void The_password_is_masked_and_opens_the_gate_which_a_new_scene_leaves_open()
    {
        using var home = new Home();
        home.Tap("Gear");
        SettingsPart.OpenTesterPlace();
        home.Tap("TesterField");
        At<InputField>("TesterField").Text = Settings.Current.TesterPassword;
        Assert.Matches(@"^\*+$", Home.Text("TesterField/Typed"));

        home.World.Strike(Key.Enter);
        home.World.Run(1);
        Assert.True(Home.Shows("TestingButton"));
        Assert.Equal(UserProfile.UserId, Home.Text("SettingsWindow/UserId"));

        SettingsPart.Initilize();
        Assert.True(Utils.PasswordIsActual());
    }

    [Fact]
    public void The_download_strip_comes_back_whole_even_in_the_middle_of_its_collapse()
    {
        using var home = new Home();
        home.Tap("Gear");
        var height = At<UiRect>("Downloads").Size.Y;

        foreach (var seconds in new[] { 1, 0.3 })
        {
            SettingsPart.OnBundlesLoadingCompleted();
            home.World.Run(seconds);
            SettingsPart.AssetBundleManager_OnBundleLoadingStarted();
            SettingsPart.OnBundleProgress(2, 0.5f, 3, "MB", "kitchen");
            home.World.Run(1);

            Assert.Equal((height, 1), (At<UiRect>("Downloads").Size.Y, At<AlphaGroup>("Downloads").Alpha));
            Assert.Equal("Loading (2):\n1.50MB/\t3.00MB", Home.Text("Downloads/Text"));
        }
    }

    [Fact]
    public void The_key_is_copied_the_support_mail_is_addressed_and_the_reminder_dialog_always_closes()
    {
        using var home = new Home();
        UserProfile.SetRestoreKey("my key");
        home.Tap("Gear");

        home.Tap("Links/Support");
        Assert.Contains(home.World.Logged, line => line.Contains("mailto:support@casavel.example?subject=Casavel%20support"));

        for (var time = 0; time < 2; time++)
        {
            home.Tap("Links/Reminders");
            home.Tap("RemindersWindow/Apply");
            Assert.True(Repository.Data.IsNotificationEnabled && !Home.Shows("RemindersWindow"));
        }

        home.Tap("Links/Backup");
        home.Tap("Own/Copy");
        home.Tap("Own/Copy");
        Assert.Equal(("my key", true), (Device.Clipboard, Home.Shows("Copied")));
        home.World.Run(1);
        Assert.False(Home.Shows("Copied"));
    }

    private static void SetLives(int count, int nextInSeconds)
    {
        Lives.SetCount(count);
        Lives.SetRecoveryNextLiveDate(TimeSpan.FromSeconds(nextInSeconds));
    }
}
