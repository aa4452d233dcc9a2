namespace Casavel.Puzzle;

/// <summary>A win or a loss. Game time stands still from here on.</summary>
public sealed class FinishState : BaseState
{
    public override void StartState()
    {
        OnStartState?.Invoke();
        Clock.Scale = 0;
    }
}
