/*
 * Records a component's callbacks as log lines that open with the entity's name, so that their
 * order can be read back across entities. The created, enabled and started callbacks then raise a
 * signal, through which a listener can act in the middle of that callback. The log line comes
 * first, so it stands even if the listener throws.
 */
namespace Casavel.Engine.Tests;

/// <summary>Writes each callback to the log, and can be told to act in one.</summary>
public class Witness : Component
{
    public Signal Created = new();
    public Signal Enabling = new();
    public Signal Starting = new();

    public void Say(string what) => Log.Info($"{Entity.Name} {what}");

    public void LoadScene(string name) => Scenes.Load(name);

    public void Survive() => Entity.SurviveLoads();

    public void Fail() => throw new InvalidOperationException("on purpose");

    protected internal override void WhenCreated()
    {
        Say("created");
        Created.Invoke();
    }

    protected internal override void WhenEnabled()
    {
        Say("enabled");
        Enabling.Invoke();
    }

    protected internal override void WhenStarted()
    {
        Say("started");
        Starting.Invoke();
    }

    protected internal override void WhenDisabled() => Say("disabled");

    protected internal override void WhenDestroyed() => Say("destroyed");

    protected internal override void WhenQuitting() => Say("quitting");

    protected internal override void WhenFocusChanges(bool hasFocus) => Say($"focus {hasFocus}");
}

/// <summary>
/// Adds nothing but a run order of its own, so that its log lines can be told apart in order from
/// those of a plain Witness.
/// </summary>
[RunOrder(10)]
public sealed class LateWitness : Witness;
