namespace Casavel.Puzzle;

/// <summary>One step of a level. Only the <see cref="StateManager"/> starts it.</summary>
public abstract class BaseState : Component
{
    public Action? OnCompleteState { get; set; } = () => { };

    public Action? OnStartState { get; set; } = () => { };

    public abstract void StartState();
}
