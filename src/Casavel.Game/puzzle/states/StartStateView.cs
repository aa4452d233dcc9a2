namespace Casavel.Puzzle;

/// <summary>Lets the scene wire things to the start of a state.</summary>
public sealed class StartStateView : Component
{
    [Content] private BaseState? state;
    [Content] private Signal onStartState = new();

    protected override void WhenCreated() => state?.OnStartState += onStartState.Invoke;

    protected override void WhenDestroyed() => state?.OnStartState -= onStartState.Invoke;
}
