namespace Casavel.Engine;

/// <summary>
/// For a component beside a trigger. It hears, after each physics step, of the colliders that have a body: moving, asleep
/// or kinematic. A collider that is disabled while inside goes without a word.
/// </summary>
public interface ITriggerListener
{
    void WhenTriggerEntered(Collider other)
    {
    }

    /// <summary>In every step after the one in which it entered.</summary>
    void WhileInTrigger(Collider other)
    {
    }

    void WhenTriggerLeft(Collider other)
    {
    }
}
