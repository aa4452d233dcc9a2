/*
 * Draws two overlay rows each frame, one for a timer and one for a turn counter, and each row
 * offers to create, step or destroy its counter. Both are held as ICounter, so their values come
 * back boxed and are cast here. A press of the button steps the turns, while the timer is stepped
 * by the RunTimer routine for as long as m_TimerIsRunning holds.
 */
using System.Collections;

namespace GameCore;

/// <summary>Makes and works a counter of each kind, from two rows of the debug overlay.</summary>
public class TurnCounterSample : Component
{
    private const int Limit = 5;

    private static readonly Rect TimerLabel = new(10, 10, 180, 20);
    private static readonly Rect TimerButton = new(180, 10, 80, 20);
    private static readonly Rect TurnLabel = new(10, 40, 180, 20);
    private static readonly Rect TurnButton = new(180, 40, 80, 20);

    private ICounter? m_TimerCounter;
    private ICounter? m_TurnCounter;
    /// <summary>
    /// Both the guard against a second routine and the stop signal: clearing it ends the loop in
    /// RunTimer at its next check.
    /// </summary>
    private bool m_TimerIsRunning;

    public void DestroyCounters() => m_TimerCounter = m_TurnCounter = null;

    protected override void EachFrame()
    {
        ShowTimer();
        ShowTurns();
    }

    private static void LogTurns(object? sender, CounterEventArgs<int> left) => Log.Info($"{left.Value} turns left");

    private void ShowTimer()
    {
        if (m_TimerCounter == null)
        {
            DebugOverlay.Label(TimerLabel, "No timer founded!");
            if (DebugOverlay.Button(TimerButton, "Create"))
                m_TimerCounter = new TimeCounter(Limit, () => Log.Info("OnTimerCountCompleted!"));
            return;
        }

        var isComplete = m_TimerCounter.GetCountCompleteCondition();
        // Unboxing needs the exact type, so this must stay float for a TimeCounter, as the turn
        // row needs int.
        var secondsLeft = (float)m_TimerCounter.GetCountLeft();
        DebugOverlay.Label(TimerLabel, isComplete ? "Timer is completed!" : $"Time left: {secondsLeft:0.0}");
        if (!isComplete && DebugOverlay.Button(TimerButton, m_TimerIsRunning ? "Stop" : "Run"))
        {
            if (m_TimerIsRunning)
                m_TimerIsRunning = false;
            else
                StartRoutine(RunTimer());
        }

        // It lies under the other button until the time is up.
        if (DebugOverlay.Button(TimerButton, "Destroy"))
            m_TimerCounter = null;
    }

    private void ShowTurns()
    {
        if (m_TurnCounter == null)
        {
            DebugOverlay.Label(TurnLabel, "No turns counter founded!");
            if (DebugOverlay.Button(TurnButton, "Create"))
                m_TurnCounter = new TurnCounter(Limit, () => Log.Info("No turns left!"), LogTurns);
        }
        else if (m_TurnCounter.GetCountCompleteCondition())
        {
            DebugOverlay.Label(TurnLabel, "No turns left!");
            if (DebugOverlay.Button(TurnButton, "Destroy"))
                m_TurnCounter = null;
        }
        else
        {
            DebugOverlay.Label(TurnLabel, $"Turns left: {(int)m_TurnCounter.GetCountLeft()}");
            if (DebugOverlay.Button(TurnButton, "Next turn"))
                m_TurnCounter.MoveNext();
        }
    }

    private IEnumerator RunTimer()
    {
        if (m_TimerIsRunning)
            yield break;

        m_TimerIsRunning = true;
        // A counter set to null meanwhile yields null, which is not equal to true, so destroying
        // the timer also ends the loop.
        while (m_TimerIsRunning && m_TimerCounter?.MoveNext() == true)
            yield return null;
        // After the limit or a destroyed counter the flag is still set, and RunTimer would refuse
        // to start for the next timer.
        m_TimerIsRunning = false;
    }
}
