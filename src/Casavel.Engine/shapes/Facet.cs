namespace Casavel.Engine;

internal readonly record struct FacetCorner(Vector3 Position, Vector3 Normal)
{
    public FacetCorner Towards(FacetCorner other, float share) =>
        new(Vector3.Lerp(Position, other.Position, share), Vector3.Lerp(Normal, other.Normal, share));
}

/// <summary>A triangle of one colour, given as 0xRRGGBB. Its normals, not its winding, say which side is outside.</summary>
internal readonly record struct Facet(FacetCorner A, FacetCorner B, FacetCorner C, int Rgb)
{
    /// <summary>Perpendicular to the triangle by the order of its corners, and twice its area long.</summary>
    public Vector3 Cross => Vector3.Cross(B.Position - A.Position, C.Position - A.Position);

    public bool HasArea => Cross.LengthSquared() > 1e-7f;

    public bool IsWoundOutward => Vector3.Dot(Cross, A.Normal + B.Normal + C.Normal) >= 0;

    public Vector3 Outward => Vector3.Normalize(IsWoundOutward ? Cross : -Cross);

    public Facet Flattened() => WithCorners((self, corner) => corner with { Normal = self.Outward });

    public Facet Transformed(Matrix4x4 matrix)
    {
        Matrix4x4.Invert(matrix, out var inverse);
        var forNormals = Matrix4x4.Transpose(inverse);
        return WithCorners((_, corner) => new FacetCorner(
            Vector3.Transform(corner.Position, matrix), Vector3.Normalize(Vector3.TransformNormal(corner.Normal, forNormals))));
    }

    private Facet WithCorners(Func<Facet, FacetCorner, FacetCorner> corner) =>
        new(corner(this, A), corner(this, B), corner(this, C), Rgb);
}

internal static class FacetLists
{
    /// <summary>Adds a convex polygon as a fan, leaving out triangles that have collapsed.</summary>
    public static void AddPolygon(this List<Facet> facets, int rgb, params ReadOnlySpan<FacetCorner> corners)
    {
        for (var i = 2; i < corners.Length; i++)
        {
            var facet = new Facet(corners[0], corners[i - 1], corners[i], rgb);
            if (facet.HasArea)
                facets.Add(facet);
        }
    }
}
