/*
 * Checks when ads may show, what they pay and what they leave behind. Start writes the settings,
 * sets a known volume and loads a scene with the ad services; a test then asks for ads and looks
 * for the card on screen. Rewards are counted by the callback, and also read from the preferences
 * and the reported events. The last test is about an allowance that refills with time and needs no
 * ad at all.
 */
using Casavel.Economy;
using Casavel.Puzzle;
using Casavel.Services;

namespace Casavel.Game.Tests;

public sealed class AdTests : IDisposable
{
    /// <summary>
    /// A value other than 0 or 1, so that restoring the sound can be told from merely switching it
    /// on.
    /// </summary>
    private const float Volume = 0.6f;

    private readonly TestWorld _world = new(("scenes/Test.yaml", "objects: [{template: templates/services/residents}]"));
    private int _rewards;

    private static AdCard? Card => Scenes.Find<AdCard>();

    public void Dispose() => _world.Dispose();

    [Theory]
    [InlineData("", false, 1)]
    [InlineData("", true, 0)]
    [InlineData("\"AdsFailToLoad\": true", false, 0)]
    [InlineData("\"AdsFailToShow\": true", false, 0)]
    public void Only_an_ad_watched_to_its_end_rewards_and_the_sound_always_comes_back(
        string settings, bool isDismissed, int rewards)
    {
        Start(settings);
        // No frame has passed for an ad to load since the scene began, so this request must
        // neither pay nor be kept for later.
        AdController.ShowRewardedAd("too early", Count);
        _world.Step(5);

        AdController.ShowRewardedAd("spec", Count);
        _world.Run(1);
        // The sound is off just while a card is up; if the ad could not be shown, the volume stays
        // as it was.
        Assert.Equal(Card == null ? Volume : 0, Sound.MasterVolume);
        if (isDismissed)
            Card!.Dismiss();
        _world.Run(4);

        Assert.Equal((rewards, rewards, Volume), (_rewards, Preferences.GetInt("reward_count"), Sound.MasterVolume));
        // A new video is ready after one was shown, dismissed or failed to show. Only the case in
        // which loading fails leaves none.
        Assert.Equal(!settings.Contains("Load"), AdController.IsRewardedAdReady);
        if (rewards > 0)
            Assert.Equal("spec", (string?)Assert.Single(Wallet.Reported("ad_watch"))["reason_reward"]);
    }

    [Fact]
    public void No_ad_shows_over_another()
    {
        Start();
        _world.Step(5);
        AdController.ShowRewardedAd("spec", Count);
        _world.Run(1);

        AdController.ShowRewardedAd("spec", Count);
        // Both kinds are asked for while the first card is up, and neither may add a card or a
        // second reward.
        AdController.GlobalShowInterstitial(null);
        Assert.Single(Scenes.FindAll<AdCard>());
        _world.Run(5);

        Assert.Equal((1, Volume), (_rewards, Sound.MasterVolume));
    }

    /// <summary>
    /// The times add up like this: 25 seconds are too few, and at 35 level 2 is too low but level 3
    /// passes. The next try comes 22 seconds after that interstitial, short of 30. A rewarded ad
    /// then starts the pause of 20, so 19 seconds fail and 21 succeed. Last, the stored switch
    /// turns interstitials off whatever the time.
    /// </summary>
    [Fact]
    public void An_interstitial_waits_for_the_third_level_half_a_minute_and_the_pause_after_any_ad()
    {
        // Later than any ad of another test: the time of the last one lasts as long as the process.
        _world.UtcNow = _world.UtcNow.AddYears(1);
        Start();
        LevelManager.Data.CurrentLevelId = 3;
        Assert.False(Shows(afterSeconds: 25));
        LevelManager.Data.CurrentLevelId = 2;
        Assert.False(Shows(afterSeconds: 10));
        LevelManager.Data.CurrentLevelId = 3;
        Assert.True(Shows(afterSeconds: 0));
        Assert.False(Shows(afterSeconds: 22));
        AdController.ShowRewardedAd("spec", null);
        Assert.False(Shows(afterSeconds: 19));
        Assert.True(Shows(afterSeconds: 2));
        Assets.Load<AdDataHandler>("assets/ads/state")!.Data.IsActive = false;
        Assert.False(Shows(afterSeconds: 30));

        bool Shows(double afterSeconds)
        {
            _world.Run(afterSeconds);
            AdController.ShowInterstitial(20, null);
            return Card != null;
        }
    }

    [Fact]
    public void An_allowance_stops_at_nothing_and_refills_a_day_after_it_ran_out()
    {
        // Loaded anew on each call, so that after the restart the test does not hold on to the
        // object of the earlier run.
        static AdRewardInfo Allowance() => Assets.Load<AdRewardInfo>("assets/ads/add-time-allowance")!;
        Allowance().AddCount(-1);
        _world.UtcNow += TimeSpan.FromHours(23);
        // Spending from an empty allowance must neither go below zero nor start the day again: it
        // refills 25 hours after the first use, though just 2 after this one.
        Allowance().AddCount(-1);
        Allowance().Save();

        _world.Restart();
        Assert.Equal(0, Allowance().Data.Count);
        _world.UtcNow += TimeSpan.FromHours(2);
        Assert.Equal(1, Allowance().Data.Count);
    }

    private void Start(string settings = "")
    {
        // The settings have to be on disk before the scene loads the services. The outer braces
        // make a JSON object of the fragment, and an empty one gives {}.
        File.WriteAllText(Path.Combine(_world.DataFolder, "settings.json"), $"{{{settings}}}");
        Sound.MasterVolume = Volume;
        Scenes.Load("Test");
        _world.Step();
    }

    /// <summary>
    /// Every call counts, whatever its argument, so a callback for an unwatched ad would show up as
    /// a wrong total.
    /// </summary>
    private void Count(bool wasWatched) => _rewards++;
}
