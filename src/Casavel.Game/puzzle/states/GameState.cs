/*
 * Runs the playing phase of a level, from unlocking the toys to handing over to the win or lose
 * state. StartState hooks up the timer, the score and the adverts; from then on, events drive
 * everything. CheckWin and RunOutOfTime both end in Finish, which reports the time played and
 * switches state. Continue comes back from a loss by starting this same state again. Pausing goes
 * through one routine and works only while IsPlaying is true.
 */
using System.Collections;
using Casavel.Services;
using Plugins;

namespace Casavel.Puzzle;

/// <summary>Play itself. It never completes: it jumps to the win or the lose state, and extra time starts it again.</summary>
public sealed class GameState : BaseState
{
    private const float ContinueSeconds = 60;

    [Content] private TextGraphic timerText = null!;
    [Content] private BaseState? winState;
    [Content] private BaseState? loseState;
    [Content] private PopupPanel? m_PausePopup;
    [Content] private LevelAnalyticsInfo m_AnalyticsInfo = null!;

    private DateTime startLevel;
    private Timer? timer;
    private StateManager? stateManager;
    private Routine? _pauseFollower;

    public static event Action<LevelInfo?>? OnStartLevel;

    public bool IsPlaying { get; set; }

    public override void StartState()
    {
        startLevel = Clock.Now;
        DragManager.Lock(false);
        // Continue runs this method again, so old handlers go first or each event would be handled
        // twice. It must come before the timer field is replaced, since it unhooks from the old
        // timer.
        StopListening();

        stateManager = Scenes.Find<StateManager>();
        SlotsController.OnUpdateScore += CheckWin;
        AdNetwork.InterstitialShown += Pause;
        // Null when the level is not lost by time, because InitializationState then makes no
        // timer.
        timer = Scenes.Find<Timer>();
        if (timer != null)
        {
            timer.OnTickTimer += ShowTime;
            timer.OnCompleate += RunOutOfTime;
            timer.Play();
            ShowTime();
        }

        IsPlaying = true;
        OnStartLevel?.Invoke(LevelManager.Data.CurrentLevel);

        // The player may have looked away while the level was loading, or during the video that bought more time.
        if (!App.HasFocus)
            Pause();
    }

    public void Continue()
    {
        // Restarting the state hooks up the handlers that the lines below rely on. The clock has
        // to be set going again because FinishState stopped it.
        stateManager?.SetState(this);
        DragManager.Lock(false);
        Clock.Scale = 1;
        timer?.AddTime(ContinueSeconds);
        ShowTime();
    }

    public void Lose()
    {
        IsPlaying = false;
        RunOutOfTime();
    }

    protected override void WhenFocusChanges(bool hasFocus)
    {
        // Losing focus opens the pause popup on any level, but its return closes the popup only on
        // level 1.
        if (!hasFocus)
            SetPaused(true);
        else if (LevelManager.Data.CurrentLevelId == 1)
            SetPaused(false);
    }

    protected override void WhenDestroyed() => StopListening();

    private void StopListening()
    {
        timer?.OnTickTimer -= ShowTime;
        timer?.OnCompleate -= RunOutOfTime;
        SlotsController.OnUpdateScore -= CheckWin;
        AdNetwork.InterstitialShown -= Pause;
    }

    private void ShowTime()
    {
        if (timer != null)
            timerText.Text = timer.ToString();
    }

    private void CheckWin()
    {
        // One toy left over has no partner to merge with, so the level counts as won at one toy or
        // none.
        if (Scenes.FindAll<MatchObject>().Count > 1)
            return;

        Finish(winState);
        timer?.Stop();
    }

    private void RunOutOfTime()
    {
        DragManager.Lock(true);
        Finish(loseState);
    }

    private void Finish(BaseState? outcome)
    {
        if (outcome == null)
            return;

        var played = Clock.Now - startLevel;
        // Minutes are the whole total and do not roll over into hours: 75 minutes and 5 seconds
        // give "75:05".
        m_AnalyticsInfo.SetParam("time_level", $"{(int)played.TotalMinutes:00}:{played.Seconds:00}");
        stateManager?.SetState(outcome);
        IsPlaying = false;
    }

    private void Pause() => SetPaused(true);

    private void SetPaused(bool isPaused)
    {
        if (!IsPlaying || m_PausePopup == null)
            return;

        // Only the latest request counts: if focus goes and returns while the popup still moves,
        // the earlier wait is dropped.
        StopRoutine(_pauseFollower);
        _pauseFollower = StartRoutine(SwitchWhenStill(m_PausePopup, isPaused));
    }

    /// <summary>
    /// A popup drops requests while it moves, and the tutorial leaves no button with which to close it by hand.
    /// </summary>
    private static IEnumerator SwitchWhenStill(PopupPanel popup, bool isOpen)
    {
        yield return Wait.While(() => popup.IsAnimating);
        if (isOpen && !popup.Entity.IsActiveSelf)
            popup.OpenPopup();
        else if (!isOpen && popup.Entity.IsActiveSelf)
            popup.ClosePopup();
    }
}
