/*
 * Announces its start, then completes after waitTime seconds of a routine, which lets StateManager
 * go on to the next state.
 */
using System.Collections;

namespace Casavel.Puzzle;

public sealed class WaitState : BaseState
{
    [Content] private float waitTime = 1;

    public override void StartState()
    {
        OnStartState?.Invoke();
        StartRoutine(CompleteLater());
    }

    private IEnumerator CompleteLater()
    {
        yield return Wait.Seconds(waitTime);
        OnCompleteState?.Invoke();
    }
}
