namespace Casavel.DevTools;

/// <summary>The caller of the ad emulator in its side scene. The reward is shown, never granted.</summary>
public sealed class AdEmulationDemo : Component
{
    [Content] private TextGraphic _outcome = null!;
    [Content] private RewardController _rewardWindow = null!;
    [Content] private RewardCollection _reward = null!;

    public void PlayRewarded(float seconds) => AdEmulationWindow.EmulateRewarded(Reward, seconds);

    public void PlayInterstitial(float seconds) =>
        AdEmulationWindow.EmulateInterstitial(() => _outcome.Text = "The interstitial was closed", seconds);

    private void Reward(bool isWatched)
    {
        _outcome.Text = isWatched ? "Watched to the end" : "Cut short: no reward";
        if (isWatched)
            _rewardWindow.Present(_reward);
    }
}
