namespace Casavel.Puzzle;

/// <summary>Lies outside the table, and sends a toy that gets there back to where it was placed.</summary>
public sealed class BorderTrigger : Component, ITriggerListener
{
    public void WhenTriggerEntered(Collider other)
    {
        if (other.TryGet<MatchObject>(out var toy))
            toy.Transform.Position = toy.SpawnPosition;
    }
}
