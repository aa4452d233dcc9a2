namespace Casavel.Engine;

/// <summary>A clip player whose states can also be entered by what happened, without knowing their names.</summary>
public sealed class Animator : ClipPlayer
{
    /// <summary>Plays the first state that names this trigger, or else the state of that name.</summary>
    public void Trigger(string trigger) => Play(States.FirstOrDefault(state => state.Value.Trigger == trigger).Key ?? trigger);
}
