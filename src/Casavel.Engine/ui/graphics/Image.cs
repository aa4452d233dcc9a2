namespace Casavel.Engine;

public enum ImageMode
{
    /// <summary>Stretches only what lies inside the sprite's border; a sprite that has none is stretched whole.</summary>
    Sliced,

    /// <summary>Stretches the whole sprite.</summary>
    Simple,

    /// <summary>Like <see cref="Sliced"/>, but shows only a share of the picture.</summary>
    Filled,
}

public enum FillMethod
{
    Horizontal,
    Vertical,

    /// <summary>Round the middle, from twelve o'clock.</summary>
    Radial,
}

/// <summary>A sprite in a rectangle, or a plain colour when it has no sprite.</summary>
public class Image : Graphic, ILayoutItem
{
    [Content]
    public Sprite? Sprite { get; set => Reshape(ref field, value); }

    [Content]
    public ImageMode Mode { get; set => Reshape(ref field, value); }

    /// <summary>Shrinks the picture within the rectangle to the sprite's own proportions.</summary>
    [Content]
    public bool KeepAspect { get; set => Reshape(ref field, value); }

    /// <summary>Draws the sprite's border larger or smaller than it is.</summary>
    [Content]
    public float BorderScale { get; set => Reshape(ref field, value); } = 1;

    /// <summary>The share that a filled image shows, from 0 to 1.</summary>
    [Content]
    public float Fill { get; set => Reshape(ref field, float.IsNaN(value) ? field : Maths.Clamp01(value)); } = 1;

    [Content]
    public FillMethod FillMethod { get; set => Reshape(ref field, value); }

    /// <summary>0 fills from the left, from the bottom or clockwise; 1 the other way.</summary>
    [Content]
    public int FillOrigin { get; set => Reshape(ref field, value); }

    /// <summary>The sprite's own size in canvas units.</summary>
    public Vector2 NativeSize => Sprite == null ? default : Sprite.Size * UnitsPerPixel(Sprite);

    int ILayoutItem.LayoutPriority => 0;

    private bool IsSliced => Mode != ImageMode.Simple && Sprite != null && Sprite.Border != Vector4.Zero;

    LayoutSize ILayoutItem.Measure(Axis axis) => new(0, IsSliced ? 0 : NativeSize[(int)axis]);

    protected override void BuildMesh(UiMesh mesh)
    {
        mesh.Texture = Sprite?.Texture;
        var area = PictureArea();
        var fill = Mode == ImageMode.Filled ? Fill : 1;
        if (area.IsEmpty)
            return;

        if (fill < 1 && FillMethod == FillMethod.Radial)
            ImageShapes.AddSweep(mesh, area, fill, FillOrigin == 0, Color);
        else if (IsSliced)
            ImageShapes.AddSlices(mesh, area, Shown(area, fill), Sprite!, UnitsPerPixel(Sprite!) * BorderScale, Color);
        else
            ImageShapes.AddCropped(mesh, area, new Rect(0, 0, 1, 1), Shown(area, fill), Color);
    }

    private float UnitsPerPixel(Sprite sprite) => (Canvas?.Root.ReferencePixelsPerUnit ?? 100) / sprite.PixelsPerUnit;

    private Rect PictureArea()
    {
        if (!KeepAspect || Sprite == null)
            return Rect.Rect;

        var room = Rect.Size / Sprite.Size;
        var size = Sprite.Size * MathF.Min(room.X, room.Y);
        return new Rect(-size * Rect.Pivot, size);
    }

    private Rect Shown(Rect area, float fill)
    {
        var size = area.Size * (FillMethod == FillMethod.Vertical ? new Vector2(1, fill) : new Vector2(fill, 1));
        return new Rect(FillOrigin == 0 ? area.Min : area.Max - size, size);
    }
}
