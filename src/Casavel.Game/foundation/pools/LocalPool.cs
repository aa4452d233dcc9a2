/*
 * Spawn reuses the top of the stack and clones Sample only when the stack is empty, so Sample must
 * be set by then. Despawn deactivates the entity and pushes it for the next Spawn.
 */
namespace GlobalExtentions;

/// <summary>Keeps inactive copies of one sample under itself, and hands out the one returned last.</summary>
public class LocalPool : Component
{
    public Entity? Sample;

    private readonly Stack<Entity> m_Pool = new();

    public void SetSample(Entity sample) => Sample = sample;

    public Entity Spawn()
    {
        var copy = m_Pool.Count > 0 ? PopObject() : CreateObject();
        copy.SetActive(true);
        return copy;
    }

    public void Despawn(Entity target)
    {
        target.SetActive(false);
        target.Transform.SetParent(Transform);
        m_Pool.Push(target);
    }

    protected Entity CreateObject()
    {
        var copy = Sample!.Instantiate();
        // Replaces whatever name cloning gave the copy with the sample's own.
        copy.Name = Sample!.Name;
        return copy;
    }

    protected Entity PopObject() => m_Pool.Pop();
}
