using Plugins;

namespace Casavel.Puzzle;

/// <summary>Reports a loss each time the fail popup appears, and also that the energy is gone when it is.</summary>
public sealed class LosePanel : Component
{
    private const string DeathCountKey = "n_death";

    [Content] private LevelAnalyticsInfo m_AnalyticsInfo = null!;

    protected override void WhenEnabled()
    {
        Analytics.AnalyticsController.LogEvent(Analytics.Event.LEVEL_LOSE, m_AnalyticsInfo.LoseParams);
        if (EnergyController.Instance!.Value > 0)
            return;

        var deaths = Preferences.GetInt(DeathCountKey, 1);
        Analytics.AnalyticsController.LogEvent(
            Analytics.Event.NO_HP,
            new Analytics.Info(Analytics.Param.LEVEL_N, LevelManager.Data.CurrentLevelId),
            new Analytics.Info(Analytics.Param.N_DEATH, deaths));
        Preferences.SetInt(DeathCountKey, deaths + 1);
        Preferences.Save();
    }
}
