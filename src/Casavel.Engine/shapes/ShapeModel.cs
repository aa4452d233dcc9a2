namespace Casavel.Engine;

/// <summary>
/// What a recipe makes: triangles and a hull, centred on the origin and at playing size. Unrotated, the model lies on its back,
/// facing +y with its top towards +z, which is upright to a camera that looks down.
/// </summary>
internal sealed class ShapeModel
{
    private const float Bulk = 0.148f;
    private const float LongestSide = 0.215f;
    private const float HullTolerance = 0.003f;
    private const float Flattish = 0.8f;

    private static readonly Matrix4x4 LyingDown = new(1, 0, 0, 0, 0, 0, 1, 0, 0, 1, 0, 0, 0, 0, 0, 1);

    /// <exception cref="FormatException">A line cannot be read, or the lines make nothing.</exception>
    public ShapeModel(ShapeRecipe recipe)
    {
        var squash = Matrix4x4.CreateScale(1, 1, recipe.Depth);
        var facets = ShapeMesher.Build(recipe.Parts).ConvertAll(facet => facet.Transformed(squash));
        if (facets.Count == 0)
            throw new FormatException("a recipe needs a solid");

        var placement = Fit(facets, recipe.Size) * LyingDown;
        Mesh = Weld(facets.Select(facet => facet.Transformed(placement)));
        Hull = HullPicker.Pick(HullCloud(Mesh), HullTolerance * recipe.Size);
        Pose = ReadPose(recipe.View);
    }

    public Mesh Mesh { get; }

    public Vector3[] Hull { get; }

    /// <summary>The rotation that shows the model best to a camera that looks down.</summary>
    public Quaternion Pose { get; }

    /// <summary>Scales by a blend of all three sides, so that a ball, a coin and a pencil seem about equally big.</summary>
    private static Matrix4x4 Fit(List<Facet> facets, float size)
    {
        var points = facets.SelectMany(facet => new[] { facet.A.Position, facet.B.Position, facet.C.Position }).ToList();
        var (min, max) = (points.Aggregate(Vector3.Min), points.Aggregate(Vector3.Max));
        float[] sides = [max.X - min.X, max.Y - min.Y, max.Z - min.Z];
        Array.Sort(sides);
        var bulk = MathF.Pow(sides[2], 0.58f) * MathF.Pow(sides[1], 0.3f) * MathF.Pow(sides[0], 0.12f);
        var scale = MathF.Min(Bulk / bulk, LongestSide / sides[2]) * size;
        return Matrix4x4.CreateTranslation(-(min + max) / 2) * Matrix4x4.CreateScale(scale);
    }

    private static Mesh Weld(IEnumerable<Facet> facets)
    {
        var vertices = new OrderedDictionary<(FacetCorner Corner, int Rgb), int>();
        var indices = new List<int>();
        foreach (var facet in facets)
        {
            var (second, third) = facet.IsWoundOutward ? (facet.B, facet.C) : (facet.C, facet.B);
            foreach (var corner in (ReadOnlySpan<FacetCorner>)[facet.A, second, third])
            {
                vertices.TryAdd((corner, facet.Rgb), vertices.Count, out var index);
                indices.Add(index);
            }
        }

        return new Mesh(
            [.. vertices.Keys.Select(vertex => vertex.Corner.Position)],
            [.. vertices.Keys.Select(vertex => vertex.Corner.Normal)],
            [.. vertices.Keys.Select(vertex => Color.FromBytes(vertex.Rgb >> 16, vertex.Rgb >> 8 & 0xFF, vertex.Rgb & 0xFF))],
            [.. indices]);
    }

    /// <summary>A flattish toy is unreadable on its edge, so its hull gets a sharp rim on which it cannot come to rest.</summary>
    private static Vector3[] HullCloud(Mesh mesh)
    {
        var size = mesh.Bounds.Size;
        var thickness = size.Y / MathF.Min(size.X, size.Z);
        if (thickness > Flattish)
            return mesh.Positions;

        // The thicker the toy, the further its faces must draw back from the rim for it to topple.
        var share = MathF.Max(0.6f, 0.9f - thickness / 2);
        var faces = mesh.Positions.Select(point => point * new Vector3(share, 1, share));
        return [.. faces, .. mesh.Positions.Select(point => point with { Y = 0 })];
    }

    private static Quaternion ReadPose(string view)
    {
        var (words, turns) = (new RecipeWords(view), new Placements());
        while (!words.AtEnd)
            turns.Read(words.Word(), words);
        return Quaternion.CreateFromRotationMatrix(LyingDown * turns.Matrices[0] * LyingDown);
    }
}
