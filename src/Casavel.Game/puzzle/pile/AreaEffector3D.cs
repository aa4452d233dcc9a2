/*
 * Turns its entity's sphere collider into a trigger, then adds velocity to bodies on the chosen
 * layers while they are inside.
 */
namespace Casavel.Puzzle;

/// <summary>Pushes the bodies inside its sphere away from its centre.</summary>
public sealed class AreaEffector3D : Component, ITriggerListener
{
    [Content] private float m_Force;
    [Content] private LayerMask layers;

    public SphereCollider? sphere { get; private set; }

    public void WhileInTrigger(Collider other)
    {
        // Normalizing makes the push equally strong at any distance from the centre.
        if (layers.Contains(other.Entity.Layer))
            other.Body?.AddVelocity((other.Transform.Position - Transform.Position).Normalized() * Clock.PhysicsDelta * m_Force);
    }

    protected override void WhenCreated()
    {
        sphere = Entity.GetOrAdd<SphereCollider>();
        sphere.IsTrigger = true;
    }
}
