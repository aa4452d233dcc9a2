/*
 * Checks the geometry and the fading of interface effects: letters on a line or circle, a circle
 * wipe with a caption, an alpha gradient over a group, and two kinds of rope. A test builds its
 * scene from text, calls the component it finds there and reads the result from transforms,
 * materials, mesh colours or line points. The expected values are worked out from the sizes and
 * positions in the scene text, so the two must be changed together.
 */
using Casavel.Ui;
using Velora;

namespace Casavel.Game.Tests;

public sealed class CurveAndFadeTests
{
    private const string Letters = """
          - name: Label
            size: 0
            RoundLableCreator: {LetterSample: A, Letters: [A, Space, B], StartAngle: 90}
            children:
              - {name: A, size: 40, Label: {Text: a}}
              - {name: Space, size: 10, Label: {Text: " "}}
              - {name: B, size: 60, Label: {Text: b}}
        """;

    /// <summary>
    /// The alignment only shifts the row, by nothing, half or all of 150; the distances of 35 and
    /// 100 from the first letter stay.
    /// </summary>
    [Theory]
    [InlineData(LetterAlignment.Left, 0)]
    [InlineData(LetterAlignment.Center, -75)]
    [InlineData(LetterAlignment.Right, -150)]
    public void Letters_keep_their_gaps_along_a_line_and_round_a_circle(LetterAlignment alignment, float first)
    {
        using var world = TestWorld.WithScene(Letters);
        var label = Scenes.Find<RoundLableCreator>()!;

        label.RecalculateTextPosition("a b", alignment);
        Assert.Equal([first, first + 35, first + 100], label.Letters.Select(letter => letter.Rect.AnchoredPosition.X));

        label.RoundRecalculateTextPosition(alignment, 200);
        // Arc length divided by radius is the angle in radians, measured from the top of the
        // circle. Aligned left it is 120 / 200 = 0.6, which puts the last letter near (113, 165).
        var lean = (first + 120) / 200;
        var last = label.Letters[2].Rect;
        Assert.Equal(0, Vector2.Distance(200 * new Vector2(MathF.Sin(lean), MathF.Cos(lean)), last.AnchoredPosition), 0.01f);
        // A position divided by the radius is the unit vector out from the centre, so the letter
        // must stand upright on the circle.
        Assert.Equal(0, Vector2.Distance(last.AnchoredPosition / 200, last.Up.XY()), 0.001f);
    }

    [Fact]
    public void The_caption_shows_only_while_the_circle_covers_the_screen()
    {
        using var world = TestWorld.WithScene("""
              - name: Circle
                size: 100
                Image: {Enabled: false, Material: {Shader: CircleWipe}}
                ScreenCircleFade: {m_Image: self, m_Text: Caption}
                children: [{name: Caption, Label: {}}]
            """);
        var (fade, image, caption) = (Scenes.Find<ScreenCircleFade>()!, Scenes.Find<Image>()!, Scenes.Find<Label>()!);

        // The order matters: uncovering starts from the covered state that the first round leaves
        // behind.
        foreach (var covers in new[] { true, false })
        {
            var wipe = fade.FadeTween("Later", covers);
            wipe.Play();
            world.RunUntil(() =>
            {
                // Checked on every frame and not just at the end: the caption may be visible only
                // while _Fade is exactly 1.
                Assert.True(caption.Alpha == 0 || image.Material!.GetFloat("_Fade") == 1);
                return wipe.IsCompleted;
            }, mostSeconds: 1.15);

            var end = covers ? 1 : 0;
            Assert.Equal((covers, end, end), (image.Enabled, image.Material!.GetFloat("_Fade"), caption.Alpha));
        }
    }

    /// <summary>
    /// Two vertices of each remaining image are compared, Left before Right. A strength of 1.7
    /// counts as 1, since its row is the exact mirror of the one for 0 and 1.
    /// </summary>
    [Theory]
    [InlineData(1, 1, new[] { 1f, 1, 1, 1 })]
    [InlineData(0, 1, new[] { 0, 0.5f, 0.25f, 1 })]
    [InlineData(1.7f, 0, new[] { 1, 0.25f, 0.5f, 0 })]
    [InlineData(0.5f, 0.5f, new[] { 0.25f, 0.375f, 0.375f, 0.25f })]
    public void A_gradient_runs_across_the_children_of_its_group(float left, float right, float[] edges)
    {
        using var world = TestWorld.WithScene("""
              - name: Group
                size: 200
                GradientAlphaGroup: {}
                children:
                  - {name: Left, at: [-50, 0], size: 100, Image: {}}
                  - {name: Gone, Image: {}}
                  - {name: Right, at: [50, 0], size: 100, Image: {}}
            """);
        // The group must cope with a child that has been destroyed; the four expected values
        // belong to the other two.
        Scenes.Find("Gone").Destroy();

        Scenes.Find<GradientAlphaGroup>()!.RectAlphaToZero(left, right, 0.5f);
        world.Run(0.6);

        var drawn = Scenes.FindAll<Image>().SelectMany(image => image.Mesh.Vertices[..2].ToArray())
            .Select(corner => corner.Color.A);
        Assert.Equal(edges, drawn, (expected, alpha) => MathF.Abs(expected - alpha) < 0.005f);
    }

    /// <summary>
    /// The untrimmed line has 31 points, one unit apart. An offset of 4 takes two from each end and
    /// leaves 27; an odd 5 is rounded up to three from each end and leaves 25, from 3 to 27.
    /// </summary>
    [Theory]
    [InlineData(4, 27, 2)]
    [InlineData(5, 25, 3)]
    [InlineData(0, 31, 0)]
    public void A_rope_makes_its_points_and_is_trimmed_evenly(int offset, int count, float start)
    {
        using var world = TestWorld.WithScene("""
              - {name: Rope, TransformBezierRope: {Anchor1: Hook, Direction1: [0.9, 1]}}
              - {name: Hook}
            """);
        var rope = Scenes.Find<TransformBezierRope>()!;

        // The scene gives the rope no children, so its three points are its own making. A control
        // point exactly half way to the end spaces the points of the line evenly, which the
        // expected numbers rely on.
        rope[1] = new Vector3(15, 0, 0);
        rope[2] = new Vector3(30, 0, 0);
        rope.Offset = offset;
        rope.RedrawLine();

        Assert.Equal((3, count), (rope.Transform.Children.Count, rope.Line.PositionCount));
        Assert.Equal(start, rope.Line.Positions[0].X, 0.001f);
        Assert.Equal(30 - start, rope.Line.Positions[^1].X, 0.001f);
        Assert.Equal(90, Scenes.Find("Hook")!.Transform.Euler.Z, 0.01f);
    }

    [Theory]
    [InlineData("true", 2)]
    [InlineData("false", 12)]
    public void A_rope_hangs_its_end_pieces_facing_the_control_point(string inWorld, float endX)
    {
        // The rope stands at x = 10. Its points are taken as they are in world space, so B lands
        // at 2, and relative to the rope otherwise, so B lands at 12.
        using var world = TestWorld.WithScene($$"""
              - name: Rope
                position: [10, 0, 0]
                LineRenderer: {UsesWorldSpace: {{inWorld}}}
                BezierRopeQuadraticVector: {Line: self, Quality: 2, Point1: [1, 1, 0], Point2: [2, 0, 0], Anchor0: A, Anchor1: B}
                children: [{name: A}, {name: B}]
            """);

        Scenes.Find<BezierRopeQuadraticVector>()!.RedrawLine();

        // A quality of 2 means two segments and thus three points; the middle one is half the
        // control point plus a quarter of the end: (0.5 + 0.5, 0.5, 0).
        Assert.Equal([Vector3.Zero, new(1, 0.5f, 0), new(2, 0, 0)], Scenes.Find<LineRenderer>()!.Positions);
        Assert.Equal(endX, Scenes.Find("B")!.Transform.Position.X);
        // The control point (1, 1) lies up and to the right of A, and up and to the left of B.
        // Turning an upward piece by -45 degrees, which reads as 315, and by 45 degrees points
        // them at it.
        Assert.Equal(315, Scenes.Find("A")!.Transform.Euler.Z, 0.01f);
        Assert.Equal(45, Scenes.Find("B")!.Transform.Euler.Z, 0.01f);
    }
}
