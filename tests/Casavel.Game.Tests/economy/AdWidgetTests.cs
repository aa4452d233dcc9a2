/*
 * Checks the interface parts that lead to ads: triggers with a delay, the mark shown while a video
 * loads, and the countdown of a used-up video. With builds a scene with the ad services and an
 * inactive object called Widget, made from the keys a test passes in. The services can thus get
 * ready first, and activating the widget marks the moment from which its own behaviour is
 * measured.
 */
using Casavel.Economy;
using Casavel.Puzzle;
using Casavel.Services;
using static Casavel.Tests.Pointing;

namespace Casavel.Game.Tests;

public sealed class AdWidgetTests
{
    [Theory]
    [InlineData("ButtonAdTrigger", "[]")]
    [InlineData("CustomAdTriggerr", "[Widget.ShowAd]")]
    public void A_trigger_shows_an_ad_only_once_it_has_been_active_for_its_delay(string trigger, string wiring)
    {
        // The time of the last ad lasts as long as the process, and another test may have set it far ahead.
        var pacing = "{type: AdInterfaceConfig, m_ShowDelay: -1e9, m_InterfaceDelay: 2}";
        using var world = With($"Image: {{}}, Button: {{Clicked: {wiring}}}, {trigger}: {{m_AdConfig: {pacing}}}");
        LevelManager.Data.CurrentLevelId = 3;
        // Longer than the half minute an interstitial waits for, so the trigger's own delay is
        // what decides below.
        world.Run(31);
        At<UiRect>("Widget").Entity.SetActive(true);

        // The delay is 2 seconds: the first click comes after 1.2 and shows nothing, the second
        // after 2.4 and shows the card.
        foreach (var isDue in new[] { false, true })
        {
            world.Run(1.2);
            world.Click("Widget");
            Assert.Equal(isDue, Scenes.Find<AdCard>() != null);
        }
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_loading_mark_stays_only_if_no_video_is_ready_when_it_starts(bool isReady)
    {
        using var world = With("RewardLoadView: {}");
        world.RunUntil(() => AdController.IsRewardedAdReady);
        // Using up the video leaves none ready at the moment the widget starts.
        if (!isReady)
            AdController.ShowRewardedAd("elsewhere", null);

        At<UiRect>("Widget").Entity.SetActive(true);
        world.Run(5);

        // By now a video is ready in both cases, so the difference lies in what the mark found
        // when it started.
        Assert.True(AdController.IsRewardedAdReady);
        Assert.Equal(!isReady, Scenes.Find("Widget") != null);
    }

    [Fact]
    public void A_used_up_video_runs_one_countdown_however_often_it_is_tapped()
    {
        // The empty list of grants lets the video be used without handing anything out.
        using var world = With("template: templates/shop/daily-video, RewardUI: {_granted: []}");
        At<UiRect>("Widget").Entity.SetActive(true);
        for (var tap = 0; tap < 4; tap++)
        {
            world.Run(0.2);
            At<RewardUI>("Widget").ShowReward();
        }

        var label = At<Label>("Cooldown/Label");
        var writes = 0;
        for (var frame = 0; frame < 150; frame++)
        {
            // Blanking the label before each frame makes every write visible, even one that
            // repeats the same text. Countdowns running side by side would write more than twice
            // in these 150 frames.
            label.Text = "";
            world.Step();
            writes += label.Text == "" ? 0 : 1;
        }

        Assert.Equal(2, writes);
    }

    /// <summary>A scene with the ad network and an inactive object, "Widget", that has the given keys.</summary>
    private static TestWorld With(string keys) => TestWorld.WithScene($$"""
          - template: templates/services/residents
          - {name: Hud, Canvas: {}, children: [{name: Widget, active: false, size: 200, {{keys}} }]}
        """);
}
