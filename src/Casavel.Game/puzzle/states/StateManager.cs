namespace Casavel.Puzzle;

/// <summary>Runs a level's states one after another. It starts last, so that everything is listening by then.</summary>
[RunOrder(1000)]
public sealed class StateManager : Component
{
    [Content] private BaseState[] states = [];

    private int currentState;

    private BaseState? Current => currentState < states.Length ? states[currentState] : null;

    public void NextState()
    {
        Current?.OnCompleteState -= NextState;
        currentState++;
        StartCurrent();
    }

    /// <summary>Jumps to any state, listed or not. It does not lead on to another.</summary>
    public void SetState(BaseState state)
    {
        Current?.OnCompleteState -= NextState;
        state.StartState();
    }

    protected override void WhenStarted() => StartCurrent();

    private void StartCurrent()
    {
        Current?.OnCompleteState += NextState;
        Current?.StartState();
    }
}
