namespace Casavel.Engine;

/// <summary>An asset that stands for a mesh, which is built once, when first needed.</summary>
public abstract class MeshSource : DataAsset
{
    private Mesh? _geometry;

    public Mesh Geometry => _geometry ??= Build();

    public bool IsBuilt => _geometry != null;

    protected abstract Mesh Build();
}
