namespace Casavel.Engine;

/// <summary>A toy written as shapes and paint, one to a line (see docs/content.md), and built when first needed.</summary>
public sealed class ShapeRecipe : MeshSource
{
    public List<string> Parts = [];

    /// <summary>The turns, such as <c>ry -25 rx 15</c>, that take the toy from facing the viewer to its best side.</summary>
    public string View = "";

    /// <summary>A factor on the playing size.</summary>
    public float Size = 1;

    /// <summary>A factor on the thickness. A flatter toy comes to rest showing its front or its back.</summary>
    public float Depth = 1;

    private readonly Lock _gate = new();
    private ShapeModel? _model;

    /// <summary>The points of a convex collider around the mesh.</summary>
    public Vector3[] Hull => Model.Hull;

    /// <summary>The Euler angles, in degrees, that show the toy best to a camera that looks down with +z up.</summary>
    public Vector3 SlotPose => Model.Pose.ToEuler();

    /// <summary>Any thread may ask.</summary>
    private ShapeModel Model
    {
        get
        {
            lock (_gate)
                return _model ??= BuildModel();
        }
    }

    protected override Mesh Build() => Model.Mesh;

    private ShapeModel BuildModel()
    {
        try
        {
            return new ShapeModel(this);
        }
        catch (FormatException error)
        {
            throw new FormatException($"Recipe {Name}: {error.Message}", error);
        }
    }
}
