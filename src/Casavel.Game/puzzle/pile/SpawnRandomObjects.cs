namespace Casavel.Puzzle;

/// <summary>For trying toys out: the space key scatters one of each template round this entity.</summary>
public sealed class SpawnRandomObjects : Component
{
    [Content] private ToyTemplate[] templates = [];

    protected override void EachFrame()
    {
        if (!Input.WasPressed(Key.Space))
            return;

        foreach (var template in templates)
        {
            var scatter = Maths.Right * Rng.Range(-0.5f, 0.5f) + Maths.Forward * Rng.Range(-0.6f, 0.6f);
            template.Instantiate(Transform.Position + scatter, Quaternion.Identity);
        }
    }
}
