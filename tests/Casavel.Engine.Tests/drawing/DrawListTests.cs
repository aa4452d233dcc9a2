/*
 * Collects frames from a scene into a draw list and checks the order, merging, masking and
 * clipping of the resulting batches. Two cameras see different layers, and helpers place one-unit
 * sprites whose texture names identify them in the results. The list is reused from frame to
 * frame, so tests read its batches after the Collect that filled them. One renderer runs steps
 * given by a test, which gives direct access to the list's clip and mask calls.
 */
namespace Casavel.Engine.Tests;

public sealed class DrawListTests : IDisposable
{
    private static readonly Mesh Triangle = new(
        [Vector3.Zero, Vector3.UnitY, Vector3.UnitX], new Vector3[3], new Color[3], [0, 1, 2]);

    private readonly TestWorld _world = TestWorld.WithScene("""
          - {name: Upper, position: [0, 0, -10], Camera: {Depth: 1, CullingMask: UI}}
          - {name: Lower, position: [0, 0, -10], Camera: {Size: 4.8, CullingMask: Default}}
        """);

    private readonly DrawList _list = new();

    public void Dispose() => _world.Dispose();

    [Fact]
    public void ThingsAreDrawnByCameraThenOrderThenMeshesThenFarToNear()
    {
        Place("popup", order: -5).Entity.Layer = Layers.IndexOf("UI");
        Place("top", order: 1, z: 9);
        Place("near", z: -1);
        Place("far", z: 1);
        new Entity().Add<MeshRenderer>().Mesh = Triangle;
        Place("table", order: -1, z: -5);
        Place("inactive").Entity.SetActive(false);

        // The popup has the lowest order but comes last, because its camera has the greater depth.
        // Table is nearest yet comes first, since order outranks distance. Among equals at order 0
        // the meshes lead, then far (z 1) precedes near (z -1), seen from z -10.
        Assert.Equal(["table", "Meshes", "far", "near", "top", "popup"], Collect());
    }

    [Fact]
    public void NeighboursThatLookAlikeShareABatchAndWhatCannotBeSeenIsDropped()
    {
        var first = Place("coin");
        Place("blocker").Color = Color.Clear;
        Place("spotlight").Material = new Material(Shader.Vignette);
        // Takes the first sprite's texture. The two can share a batch because nothing visible was
        // placed between them.
        Place("").Sprite = first.Sprite;
        var outside = new Entity().Add<MeshRenderer>();
        outside.Mesh = Triangle;
        // The view reaches 4.8 * 9 / 16 = 2.7 units to each side, so a triangle at 10 lies
        // outside.
        outside.Transform.Position = new Vector3(10, 0, 0);

        Assert.Equal(["coin"], Collect());
        // Two squares of two triangles each, at three indices a triangle.
        Assert.Equal(12, _list.Batches[0].Count);
    }

    [Fact]
    public void AMaskBoundsItsContentAndEndsWhenPopped()
    {
        var square = Square("square");
        new Entity().Add<Sketch>().Steps = list =>
        {
            list.PushClip(new Rect(0, -4, 2, 8), Matrix4x4.Identity);
            list.BeginMask();
            // A clear colour doesn't drop this sprite: between BeginMask and EndMask it is the
            // shape that counts. PopMask later ends the mask's effect.
            list.AddSprite(square, Matrix4x4.Identity, Color.Clear);
            list.EndMask();
            list.AddSprite(square, Matrix4x4.CreateScale(3), Color.White);
            list.PopMask();
            list.PopClip();
            list.AddSprite(square, Matrix4x4.Identity, Color.White);
        };
        Collect();

        var batches = _list.Batches.ToArray();
        Assert.Equal(
            [(BatchKind.NewMask, 0), (BatchKind.MaskShape, 0), (BatchKind.Triangles, 1), (BatchKind.Triangles, 0)],
            batches.Select(batch => (batch.Kind, batch.MaskLevel)));
        // At 960 / 9.6 = 100 pixels a unit, the mask square covers 220 to 320 across and 430 to
        // 530 up around the centre (270, 480). It grows by one pixel each way, and the clip, which
        // starts at the centre, cuts the left side to 270. The larger sprite is bounded by this
        // box.
        Assert.Equal(new PixelBox(270, 429, 321, 531), batches[2].Clip);
        Assert.Equal(batches[2].Clip, batches[0].Clip);
        Assert.Equal(new PixelBox(0, 0, 540, 960), batches[3].Clip);
    }

    [Fact]
    public void ADrawableThatFailsInsideAClipSpoilsNothingAfterIt()
    {
        new Entity().Add<Sketch>().Steps = list =>
        {
            // An empty clip that is never popped; if it outlived the exception, the next sprite
            // would be clipped away.
            list.PushClip(default, Matrix4x4.Identity);
            throw new InvalidOperationException();
        };
        Place("next");

        Assert.Equal(["next"], Collect());
        Assert.Single(_world.TakeExceptions());
    }

    [Fact]
    public void ARenderersOwnMaterialIsCopiedOnceAndLeavesTheSharedOneAlone()
    {
        var shared = new Material(Shader.Bar);
        shared.SetFloat("_Frac", 0.5f);
        var renderer = Place("bar");
        renderer.Material = shared;

        renderer.OwnMaterial.Color = Color.Red;

        // Reading OwnMaterial again must give the copy made on first use, or the red would be
        // lost. The copy also carries over the values set on the shared material.
        Assert.Equal((Color.Red, 0.5f), (renderer.OwnMaterial.Color, renderer.OwnMaterial.GetFloat("_Frac")));
        Assert.Equal(Color.White, shared.Color);
    }

    [Fact]
    public void CollectingAFrameAllocatesNothing()
    {
        Place("one");
        Place("two");
        new Entity().Add<MeshRenderer>().Mesh = Triangle;
        new Entity().Add<LineRenderer>().Positions = [Vector3.Zero, Vector3.One];
        // The first pass lets buffers grow and code warm up, so the second measures a settled
        // frame.
        Stage.Collect(_list);

        var before = GC.GetAllocatedBytesForCurrentThread();
        Stage.Collect(_list);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    /// <summary>
    /// One pixel at one pixel a unit makes a sprite one unit wide. Each call makes a new texture,
    /// so equal names don't lead to a shared batch.
    /// </summary>
    private static Sprite Square(string name) => new(new Texture(1, 1) { Name = name }, pixelsPerUnit: 1);

    private static SpriteRenderer Place(string name, int order = 0, float z = 0)
    {
        var renderer = new Entity().Add<SpriteRenderer>();
        renderer.Sprite = Square(name);
        renderer.SortingOrder = order;
        renderer.Transform.Position = new Vector3(0, 0, z);
        return renderer;
    }

    private string[] Collect()
    {
        Stage.Collect(_list);
        // Batches without a texture, such as meshes, are shown by their kind.
        return Array.ConvertAll(_list.Batches.ToArray(), batch => batch.Texture?.Name ?? batch.Kind.ToString());
    }

    /// <summary>
    /// Passes the draw list to a test's own steps, and draws nothing while Steps is null.
    /// </summary>
    private sealed class Sketch : Renderer
    {
        public Action<DrawList>? Steps { get; set; }

        protected override void Draw(DrawList list) => Steps?.Invoke(list);
    }
}
