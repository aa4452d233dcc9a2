/*
 * Loads small YAML scenes and compares the rectangles, hit lists and mesh vertices that come out
 * with numbers worked out by hand. Most scenes go through UiScene.With, whose canvas counts two
 * units to the screen pixel, so an offset handed to UiInput is half the figure that the same
 * distance has in a scene. At and UiInput are not told which world to search, so a test keeps one
 * world and disposes of it at its end.
 */
using static Casavel.Tests.Pointing;

namespace Casavel.Engine.Tests;

public class CanvasTests
{
    /// <summary>
    /// A picture of 100 by 50 with a border of 20 on its four sides, handed to the world as a file
    /// that scenes name without its extension. The quad counts and the aspect figures below rest on
    /// these sizes.
    /// </summary>
    private static readonly (string, string) Frame = ("art/test-frame.svg",
        """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 100 50" data-border="20 20 20 20">
          <rect width="100" height="50"/>
        </svg>
        """);

    [Fact]
    public void A_camera_canvas_shares_the_world_of_its_camera_and_follows_the_screen()
    {
        using var world = TestWorld.WithScene("""
            - {name: Camera, position: [3, 0, -10], Camera: {Size: 5}}
            - name: Canvas
              Canvas: {Camera: Camera}
              children: [{name: Top, anchor: top, at: [0, -96], size: [192, 192], Image: {}}]
            """);
        // A camera Size of 5 shows 10 world units over 960 pixels, so one unit is 96 pixels or 192
        // canvas units. The image is thus one unit wide, centred on the camera's x of 3 and ending
        // at the top edge, y = 5.
        UiScene.Near(new Rect(2.5f, 4, 1, 1), At<UiRect>("Top").WorldRect);
        UiScene.Near(new Rect(222, 864, 96, 96), At<UiRect>("Top").ScreenRect());

        // Twice the pixels in both directions doubles the pixel rectangle. The step comes first so
        // that the canvas can take up the new size.
        world.Runtime.ScreenSize = (1080, 1920);
        world.Step();
        UiScene.Near(new Rect(444, 1728, 192, 192), At<UiRect>("Top").ScreenRect());
        Assert.Same(At<Image>("Top"), UiInput.TopAt(new Vector2(540, 1900)));
    }

    [Fact]
    public void Hits_come_in_the_reverse_of_the_drawing_order_and_alphas_multiply()
    {
        using var world = UiScene.With("""
            - name: Group
              AlphaGroup: {Alpha: 0.5}
              children:
                - {name: Lifted, Canvas: {SortingOrder: 1}, AlphaGroup: {Alpha: 0.5}, Image: {}}
                - {name: Inside, Image: {}}
            - {name: Later, Image: {}}
            """);
        var hits = new List<Graphic>();
        UiInput.HitsAt(Screen.Size / 2, hits);

        // Drawing goes Inside, Later, Lifted: sorting order 1 puts the nested canvas last although
        // it stands first in the scene. Hits are that list reversed.
        Assert.Equal(["Lifted", "Later", "Inside"], hits.Select(hit => hit.Entity.Name));
        // An image here is one quad, so the first of four vertices speaks for it. A nested canvas
        // does not shed the group around it: Lifted gets 0.5 * 0.5 = 0.25.
        Assert.Equal([0.5f, 1, 0.25f], UiScene.Drawn().Vertices.ToArray().Chunk(4).Select(quad => quad[0].Color.A));
    }

    /// <summary>
    /// A group alpha of 0 takes Shade out of the list, while Clear, transparent through its own
    /// colour, stays in. Switching off the pointer on the parent changes nothing here, in contrast
    /// to UiInput.TopAt.
    /// </summary>
    [Theory]
    [InlineData("", "", true)]
    [InlineData("AlphaGroup: {Alpha: 0}", "", false)]
    [InlineData("AlphaGroup: {Alpha: 0.01, BlocksPointer: false}", "", true)]
    [InlineData("PointerCaster: {Enabled: false}", "", true)]
    [InlineData("RectMask: {}", "", false)]
    [InlineData("", "Material: {type: Material, Shader: Vignette}", false)]
    [InlineData("", "Material: {type: Material, Shader: Vignette, Floats: {_VignettePower: 1}}", true)]
    public void Whatever_is_painted_at_a_point_is_found_there_pointer_or_not(string above, string shade, bool isPainted)
    {
        var group = above == "" ? "" : $", {above}";
        // With three dollar signs an insertion takes three braces, so the braces of the YAML stay
        // text. An empty shade leaves a trailing comma, which YAML allows.
        using var world = UiScene.With($$$"""
            - {name: Clear, Image: {Color: "00000000"}}
            - {name: Above, size: [10, 10]{{{group}}}, children: [{name: Shade, Image: {TakesPointer: false, {{{shade}}}}}]}
            """);
        var drawn = new List<Graphic>();
        // 20 pixels are 40 units off the middle: beyond Above, which reaches 5 units, yet within
        // Shade, which reaches 50 by default. Hence a RectMask on Above cuts the point off.
        UiInput.DrawnAt(Screen.Size / 2 + new Vector2(20), drawn);

        Assert.Equal(isPainted ? ["Shade", "Clear"] : ["Clear"], drawn.Select(graphic => graphic.Entity.Name));
    }

    /// <summary>
    /// A group of alpha 0 can still be hit, although DrawnAt leaves its graphics out. A mirrored
    /// parent keeps its area, whereas scale 0 leaves nothing to hit.
    /// </summary>
    [Theory]
    [InlineData("AlphaGroup: {Alpha: 0}", true)]
    [InlineData("scale: [-1, 1, 0]", true)]
    [InlineData("scale: 0", false)]
    [InlineData("AlphaGroup: {BlocksPointer: false}", false)]
    [InlineData("PointerCaster: {Enabled: false}", false)]
    [InlineData("RectMask: {}", false)]
    public void What_lies_above_a_graphic_decides_whether_it_is_hit(string above, bool isHit)
    {
        using var world = UiScene.With($"- {{name: Above, size: [10, 10], {above}, children: [{{name: Target, Image: {{}}}}]}}");

        Assert.Equal(isHit, UiInput.TopAt(Screen.Size / 2 + new Vector2(20)) != null);
    }

    /// <summary>
    /// Slicing gives 3 * 3 = 9 quads. A fill drops the cells wholly past its cut: a quarter of 400
    /// ends at 100 units, which leaves two columns of three, 6 quads. Vertical from origin 1 keeps
    /// the upper half, and a radial quarter keeps the upper right.
    /// </summary>
    [Theory]
    [InlineData("Mode: Simple", 1, -200, -100, 400, 200)]
    [InlineData("Mode: Sliced", 9, -200, -100, 400, 200)]
    [InlineData("Mode: Filled, Fill: 0.25", 6, -200, -100, 100, 200)]
    [InlineData("Mode: Filled, Fill: 0.5, FillMethod: Vertical, FillOrigin: 1", 6, -200, 0, 400, 100)]
    [InlineData("Mode: Filled, Fill: 0.25, FillMethod: Radial", 2, 0, 0, 200, 100)]
    public void An_image_covers_what_its_mode_says(string fields, int quads, float x, float y, float width, float height)
    {
        using var world = UiScene.With($"- {{name: It, size: [400, 200], Image: {{Sprite: art/test-frame, {fields}}}}}", Frame);
        var mesh = At<Image>("It").Mesh;

        Assert.Equal(quads, mesh.QuadCount);
        UiScene.Near(new Rect(x, y, width, height), UiScene.Extent(mesh.Vertices));
    }

    [Fact]
    public void A_mesh_follows_its_rectangle_and_its_effects()
    {
        using var world = UiScene.With("- {name: It, Image: {Sprite: art/test-frame, Mode: Simple, KeepAspect: true}}", Frame);
        var image = At<Image>("It");
        UiScene.Near(new Rect(-50, -25, 100, 50), UiScene.Extent(image.Mesh.Vertices));

        // No step follows: reading Mesh is enough to see the new size. The 2:1 picture is held to
        // 200 by 100 by the height.
        image.Rect.Size = new Vector2(400, 100);
        UiScene.Near(new Rect(-100, -50, 200, 100), UiScene.Extent(image.Mesh.Vertices));

        image.Entity.Add<Shadow>();
        // The shadow's quad comes first, 4 units lower, so that it is drawn beneath; the image's
        // own white vertices come last.
        UiScene.Near(new Rect(-100, -54, 200, 100), UiScene.Extent(image.Mesh.Vertices[..4]));
        Assert.Equal(Color.White, image.Mesh.Vertices[^1].Color);
    }

    [Fact]
    public void An_idle_frame_of_controls_and_layouts_allocates_nothing()
    {
        using var world = UiScene.With("""
            - name: View
              size: [600, 600]
              RectMask: {}
              ScrollView: {Content: List}
              children:
                - name: List
                  ColumnLayout: {}
                  SizeFitter: {}
                  children:
                    - {name: Off, Image: {}, Button: {Interactable: false}, LayoutElement: {Preferred: 100}}
                    - {name: Words, Label: {Text: Hello}, Slider: {}, SizeFitter: {}}
            """);
        var list = new DrawList();
        world.Runtime.Input.MovePointer(MiddleOf("Off"));

        // Counts the bytes of this thread alone, so tests running on other threads don't disturb
        // the figure. The list is made outside and reused, as a new one would count too.
        long Frames()
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            for (var i = 0; i < 20; i++)
            {
                world.Runtime.Step(TestWorld.FrameSeconds);
                Stage.Collect(list);
            }

            return GC.GetAllocatedBytesForCurrentThread() - before;
        }

        // The first round is thrown away: it pays for what is set up once, such as buffers that
        // grow to their size.
        Frames();
        Assert.Equal(0, Frames());
    }
}
