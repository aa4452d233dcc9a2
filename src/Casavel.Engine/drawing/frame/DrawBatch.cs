namespace Casavel.Engine;

public enum BatchKind
{
    /// <summary>Flat triangles: a range of <see cref="DrawList.Indices"/>.</summary>
    Triangles,

    /// <summary>Lit meshes, depth-tested among themselves only: a range of <see cref="DrawList.Meshes"/>.</summary>
    Meshes,

    /// <summary>Empties the mask one level deeper, within the batch's clip.</summary>
    NewMask,

    /// <summary>Triangles whose texture's alpha is added to the mask one level deeper.</summary>
    MaskShape,
}

/// <summary>One step of drawing. <paramref name="MaskLevel"/> is the number of masks that it lies inside.</summary>
public record struct DrawBatch(
    BatchKind Kind, Texture? Texture, Material? Material, PropertyBlock? Overrides, PixelBox Clip, int MaskLevel)
{
    public int First { get; init; }
    public int Count { get; set; }
}
