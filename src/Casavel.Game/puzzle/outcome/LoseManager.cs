namespace Casavel.Puzzle;

/// <summary>Carries a lost level on with another minute.</summary>
public sealed class LoseManager : Component
{
    [Content] private GameState m_GameState = null!;
    [Content] private Signal m_OnTryContinueEvent = new();

    /// <summary>Charges nothing.</summary>
    public void TryContinue()
    {
        m_OnTryContinueEvent.Invoke();
        m_GameState.Continue();
    }

    public void TryWatchAds() => AdController.ShowRewardedAd("time", OnRewardAdShow);

    /// <summary>A video begun while the curtains were closing ends after its level has gone.</summary>
    public void OnRewardAdShow(bool res)
    {
        if (res && m_GameState.Exists())
            TryContinue();
    }
}
