/*
 * Prepares a level before play. StartState settles which level is played, logs a start or a
 * restart, clears the analytics left from the last level and resets the clock and the drag lock.
 * PrepareCountdown then creates the timer that GameState later finds in the scene, and completes
 * the state. OnInit comes last, and the combo bar and the tutorial set themselves up from it.
 */
using Plugins;
using static Plugins.Analytics;

namespace Casavel.Puzzle;

/// <summary>Chooses the level, reports its start, makes the countdown and has the board set up.</summary>
public sealed class InitializationState : BaseState
{
    private const int BoosterCount = 4;
    private const float CountUpSeconds = 3;

    /// <summary>
    /// Static, so the count carries on when the scene is loaded again.
    /// </summary>
    private static int restartCount;

    [Content] private LevelAnalyticsInfo m_AnalyticsInfo = null!;
    [Content] private TextGraphic timerText = null!;
    [Content] private LevelInfo? level;
    [Content] private GameSceneDataHandler save = null!;
    [Content] private BoosterInfo m_Booster2 = null!;
    [Content] private BoosterInfo m_Booster3 = null!;
    [Content] private bool isTweenOnStart;

    /// <summary>Raised once the countdown exists; unless the text counts up first, the next state has begun by then.</summary>
    public static event Action<LevelInfo>? OnInit;

    /// <summary>The level being played. One that the scene sets counts only in an editor.</summary>
    public LevelInfo? Level
    {
        get => level;
        set => level = value;
    }

    public override void StartState()
    {
        var isSceneLevel = App.IsEditor && !LevelManager.Data.HasLevel && level != null;
        // Looked up even when the scene's own level is played, because ReportStart logs this one's
        // time.
        var current = LevelManager.Data.GetCurrentLevel()
            ?? throw new InvalidOperationException($"There is no level {LevelManager.Data.CurrentLevelId}.");
        ReportStart(current);
        ResetAnalyticsTables();

        App.KeepsScreenAwake = true;
        // FinishState leaves game time at 0, so a new level has to set it going. Toys stay locked
        // until GameState starts.
        Clock.Scale = 1;
        DragManager.Lock(true);

        if (isSceneLevel)
            save.Clear();
        else
            level = current;

        PrepareCountdown(level!);
        OnInit?.Invoke(level!);
    }

    private void ReportStart(LevelInfo current)
    {
        var id = LevelManager.Data.CurrentLevelId;
        // A restart is the same level in the same scene as the one before.
        var isRestart = Scenes.Active.Name == LoadManager.PrevSceneName && id == LoadManager.PrevLevel;
        List<Info> parameters =
        [
            new(Param.IS_USE_BOOSTER2, m_Booster2.IsActiveOnStart),
            new(Param.IS_USE_BOOSTER3, m_Booster3.IsActiveOnStart),
            new(Param.LEVEL_N, id),
        ];
        if (isRestart)
            parameters.Add(new Info(Param.RESTART_LEVEL, ++restartCount));
        parameters.Add(new Info(Param.TIME_LEVEL, current.Time));
        AnalyticsController.LogEvent(isRestart ? Event.RESTART : Event.START_LEVEL, [.. parameters]);
    }

    private void ResetAnalyticsTables()
    {
        // CheckBoostersState writes the real use of its boosters later, so these defaults have to
        // be set before this state completes.
        for (var i = 0; i < BoosterCount; i++)
        {
            m_AnalyticsInfo.SetParam($"is_use_booster{i}", false);
            m_AnalyticsInfo.SetParam($"is_buy_booster{i}", false);
        }

        // The two values differ by one: for id 4, n_level is 4 and current_level is 5.
        m_AnalyticsInfo.SetParam("n_level", LevelManager.Data.CurrentLevelId);
        m_AnalyticsInfo.SetParam("current_level", LevelManager.Data.CurrentLevelId + 1);
        m_AnalyticsInfo.SetParam("try_count", (int)m_AnalyticsInfo.WinParams["try_count"] + 1);
    }

    /// <summary>
    /// Completes the state on each path, as StateManager would otherwise never move on. A level
    /// with another lose limit gets no timer and has its display hidden.
    /// </summary>
    private void PrepareCountdown(LevelInfo played)
    {
        if (played.loseLimit != LoseLimit.Time)
        {
            timerText.Entity.Parent?.SetActive(false);
            Complete();
            return;
        }

        // A saved game goes on from its saved time; a fresh one gets the level's full time.
        var timer = Timer.CreateTimer(save.HasData ? save.Data.time : played.Time, -1);
        if (isTweenOnStart)
        {
            // Counts the text up from 0 to the level's time in 3 seconds, and only then lets the
            // next state begin.
            Tween.Float(() => 0, seconds => timerText.Text = Timer.Format(seconds), played.Time, CountUpSeconds)
                .For(this)
                .WhenDone(Complete);
        }
        else
        {
            timerText.Text = timer.ToString();
            Complete();
        }
    }

    private void Complete() => OnCompleteState?.Invoke();
}
