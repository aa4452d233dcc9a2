namespace Casavel.Engine;

/// <summary>
/// Draws the graphics under it in tree order. A root canvas fills the screen. A nested one keeps its place in the tree but is
/// sorted by its own order, and escapes the masks above it.
/// </summary>
public sealed class Canvas : UiComponent, IDrawable
{
    /// <summary>
    /// With a camera a root canvas stands in the world in front of it and sorts among its sprites. Without one its world is the
    /// screen in pixels, and it covers all cameras.
    /// </summary>
    public Camera? Camera;

    /// <summary>
    /// Makes a root canvas part of the scenery: it keeps the place and size that it is given, and is seen through the main camera
    /// unless it names another.
    /// </summary>
    public bool IsScenery;

    /// <summary>How far in front of the camera the canvas stands.</summary>
    public float Distance = 10;

    /// <summary>The size that the screen is designed at. A screen of another shape gives more room, never less.</summary>
    public Vector2 ReferenceSize = new(1080, 1920);

    /// <summary>
    /// When set, it scales with the screen's width (0), its height (1) or between, whether or not all then fits.
    /// </summary>
    public float? WidthOrHeight;

    /// <summary>How many canvas units one world unit of a sprite covers.</summary>
    public float ReferencePixelsPerUnit = 100;

    [Content]
    public int SortingOrder { get; set; }

    public Canvas Root => Entity.Parent?.GetInParents<Canvas>()?.Root ?? this;

    /// <summary>The root's camera while it exists.</summary>
    public Camera? ViewCamera => Root.Camera.OrNull() ?? (Root.IsScenery ? Camera.Main : null);

    /// <summary>Screen pixels for each canvas unit.</summary>
    public float PixelsPerUnit
    {
        get
        {
            var ratio = Screen.Size / Root.ReferenceSize;
            return Root.WidthOrHeight is { } share ? Maths.Lerp(ratio.X, ratio.Y, share) : MathF.Min(ratio.X, ratio.Y);
        }
    }

    Vector3 IDrawable.SortingPoint => Root.Transform.Position;

    bool IDrawable.IsOverlay => ViewCamera == null;

    public Vector2 WorldToScreen(Vector3 point) => (ViewCamera?.WorldToScreen(point) ?? point).XY();

    /// <summary>The world point on the canvas's plane that a screen point shows.</summary>
    public Vector3 ScreenToWorld(Vector2 point) => ViewCamera?.ScreenToWorld(point.WithZ(Root.Distance)) ?? point.WithZ(0);

    bool IDrawable.IsSeenBy(Camera camera) => camera == ViewCamera;

    void IDrawable.Draw(DrawList list) => CanvasPainter.Paint(this, list);

    /// <summary>Whether this is drawn after the other, given that it was enabled later.</summary>
    internal bool Covers(Canvas other)
    {
        var (camera, otherCamera) = (ViewCamera, other.ViewCamera);
        if (camera != otherCamera)
            return camera == null || otherCamera != null && camera.Depth >= otherCamera.Depth;
        if (SortingOrder != other.SortingOrder)
            return SortingOrder > other.SortingOrder;
        return camera == null || Root.Distance <= other.Root.Distance;
    }

    internal void FitToScreen()
    {
        if (Root != this || IsScenery)
            return;

        var camera = ViewCamera;
        var size = Screen.Size / PixelsPerUnit;
        Rect.Pivot = new Vector2(0.5f);
        Rect.Size = size;
        Rect.Position = ScreenToWorld(Screen.Size / 2);
        Rect.Rotation = camera?.Transform.Rotation ?? Quaternion.Identity;

        var worldScale = new Vector3(camera == null ? PixelsPerUnit : 2 * camera.ExtentsAt(Distance).Y / size.Y);
        Rect.LocalScale = worldScale / (Rect.Parent?.WorldScale ?? Vector3.One);
    }

    // Before the components below it are created, so that they can measure themselves.
    protected internal override void WhenCreated() => FitToScreen();

    protected internal override void WhenEnabled()
    {
        Runtime.Module<UiModule>().Canvases.Add(this);
        Stage.Add(this);
    }

    protected internal override void WhenDisabled()
    {
        Runtime.Module<UiModule>().Canvases.Remove(this);
        Stage.Remove(this);
    }
}
