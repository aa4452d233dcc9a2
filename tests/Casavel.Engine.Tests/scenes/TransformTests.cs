/*
 * Checks angle conversion, reparenting and rectangle layout against numbers worked out by hand.
 * Two tests load a small scene from text, find its entities by name and change them. Vectors are
 * compared by distance, which a NaN fails; rectangles must match exactly.
 */
namespace Casavel.Engine.Tests;

public class TransformTests
{
    /// <summary>
    /// At an x of 90 or 270 the y and z turns share an axis, so these cases keep z at 0 and expect
    /// the whole turn back in y.
    /// </summary>
    [Theory]
    [InlineData(10, 200, 340)]
    [InlineData(90, 30, 0)]
    [InlineData(270, 45, 0)]
    [InlineData(0, 0, 180)]
    public void Euler_angles_round_trip(float x, float y, float z) =>
        Near(new Vector3(x, y, z), Rotations.FromEuler(x, y, z).ToEuler(), 0.05f);

    [Fact]
    public void Reparenting_keeps_the_place_in_the_world_and_NaN_changes_nothing()
    {
        using var world = TestWorld.WithScene("""
            - {name: Parent, position: [1, 2, 3], rotation: [0, 90, 0], scale: 2}
            - {name: Child, position: [5, 2, 3]}
            """);
        var child = Scenes.Find("Child")!.Transform;

        // The world offset (4, 0, 0), turned back by 90 degrees and halved by the parent's scale,
        // becomes (0, 0, 2).
        child.SetParent(Scenes.Find("Parent")!.Transform);
        child.Position = new Vector3(float.NaN);

        Near(new Vector3(5, 2, 3), child.Position);
        Near(new Vector3(0, 0, 2), child.LocalPosition);
        Near(Vector3.One, child.WorldScale);
    }

    [Fact]
    public void A_rectangle_follows_its_parent_and_agrees_with_its_world_position()
    {
        using var world = TestWorld.WithScene("""
            - name: Parent
              size: [200, 100]
              children:
                - {name: Strip, anchor: fill-top, pivot: top, size: [0, 20], margin: [10, 0, 30, 0]}
            """);
        var (parent, strip) = (Scenes.Find("Parent")!.Require<UiRect>(), Scenes.Find("Strip")!.Require<UiRect>());
        // The parent's left edge is at -100 and its top at 50, so margins of 10 and 30 leave 160
        // from -90, and the strip hangs from 50 down to 30.
        Assert.Equal(new Rect(-90, 30, 160, 20), strip.WorldRect);

        parent.Size = new Vector2(400, 200);
        Assert.Equal(new Rect(-190, 80, 360, 20), strip.WorldRect);

        strip.Position = new Vector3(0, 60, 0);
        Assert.Equal(new Vector2(0, -40), strip.AnchoredPosition);
    }

    private static void Near(Vector3 expected, Vector3 actual, float within = 1e-4f) =>
        Assert.True(Vector3.Distance(expected, actual) < within, $"{actual} is not {expected}");
}
