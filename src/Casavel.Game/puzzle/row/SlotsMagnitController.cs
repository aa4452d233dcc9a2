namespace Casavel.Puzzle;

/// <summary>The funnel round the row: it steers a flung toy in, and takes one that is thrown back off the drag layer.</summary>
public sealed class SlotsMagnitController : Component, ITriggerListener
{
    [Content] private SingleLayer m_TargetLayer;
    [Content] private SingleLayer m_EndLayer;
    [Content] private LayerMask m_Layers;

    public void WhenTriggerEntered(Collider other)
    {
        if (m_Layers.Contains(other.Entity.Layer) && other.Body is { } body)
            body.Velocity = (Transform.Position - body.Position).Normalized() * body.Velocity.Length();
    }

    public void WhenTriggerLeft(Collider other)
    {
        if (other.Entity.Layer == m_TargetLayer)
            other.Entity.Layer = m_EndLayer;
    }
}
