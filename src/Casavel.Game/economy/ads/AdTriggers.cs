using System.Collections;

namespace Casavel.Economy;

/// <summary>Asks for an interstitial each second while a level is being played.</summary>
public sealed class GameAdController : Component
{
    [Content] private AdInterfaceConfig m_AdConfig = null!;

    private float openTime;
    private GameState? gameState;

    protected override void WhenStarted()
    {
        gameState = Scenes.Find<GameState>();
        openTime = Clock.RealTime;
        StartRoutine(Check());
    }

    private IEnumerator Check()
    {
        var second = Wait.RealSeconds(1);
        while (true)
        {
            yield return second;
            if (gameState is { IsPlaying: true })
                m_AdConfig.Trigger(openTime);
        }
    }
}

/// <summary>Asks for an interstitial when an event of the scene says so.</summary>
public sealed class CustomAdTriggerr : Component
{
    [Content] private AdInterfaceConfig m_AdConfig = null!;

    private float openTime;

    public void ShowAd() => m_AdConfig.Trigger(openTime);

    protected override void WhenEnabled() => openTime = Clock.RealTime;
}

/// <summary>Asks for an interstitial when it is clicked.</summary>
public sealed class ButtonAdTrigger : BaseButtonScript
{
    [Content] private AdInterfaceConfig m_AdConfig = null!;

    private float openTime;

    protected override void WhenEnabled() => openTime = Clock.RealTime;

    protected override void OnClick() => m_AdConfig.Trigger(openTime);
}
