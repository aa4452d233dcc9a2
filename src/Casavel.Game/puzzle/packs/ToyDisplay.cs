namespace Casavel.Puzzle;

internal static class ToyDisplay
{
    /// <summary>Stands one toy of the pack on each point, as far as both go. They are only to be looked at.</summary>
    public static void Fill(IEnumerable<Transform> points, PackInfo pack)
    {
        foreach (var (point, template) in points.Zip(pack.m_Templates))
        {
            if (template.Create(point) is not { } toy)
                continue;

            toy.Enabled = false;
            toy.Require<Body>().Enabled = false;
            toy.Require<Collider>().Enabled = false;
            toy.Require<MeshRenderer>().CastsShadow = false;
            toy.Transform.LocalPosition = Vector3.Zero;
            toy.Transform.Rotation = Quaternion.Identity;
            toy.Entity.Layer = point.Entity.Layer;
            toy.Entity.SetActive(true);
        }
    }
}
