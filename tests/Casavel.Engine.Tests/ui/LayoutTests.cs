/*
 * Checks where rows, columns and grids put their children, how fitters size a parent round them,
 * and how labels in one row agree on a text size. The layouts have done their work once the scene
 * is loaded; after a change from code a step is run before reading again. Positions are compared
 * through InParent, which counts from the pivot of the parent, with y upwards.
 */
using static Casavel.Tests.Pointing;

namespace Casavel.Engine.Tests;

public class LayoutTests
{
    [Fact]
    public void A_row_gathers_its_active_members_at_its_alignment()
    {
        using var world = UiScene.With("""
            - name: Row
              size: [600, 100]
              RowLayout: {Spacing: 20, Alignment: [1, 0]}
              children:
                - {name: A, size: [200, 40]}
                - {name: Off, active: false}
                - {name: Free, LayoutElement: {Ignored: true}}
                - {name: B, SizeFitter: {FitsWidth: true}, LayoutElement: {Preferred: 80}}
            """);

        // Off and Free take neither room nor spacing, so the members span 200 + 20 + 80 = 300
        // units. Alignment [1, 0] pushes them to the right edge at 300 and the bottom at -50,
        // which starts A at 0 and B at 220.
        UiScene.Near(new Rect(0, -50, 200, 40), InParent("A"));
        UiScene.Near(new Rect(220, -50, 80, 80), InParent("B"));
    }

    [Fact]
    public void A_fitted_column_grows_round_a_fitted_grid_and_leaves_a_moved_child_alone()
    {
        using var world = UiScene.With("""
            - name: Column
              size: [400, 0]
              pivot: [0, 1]
              ColumnLayout: {Padding: [10, 20, 30, 40], Spacing: 5}
              SizeFitter: {}
              children:
                - {name: Title, size: [0, 50]}
                - name: Grid
                  size: [360, 0]
                  pivot: [0, 1]
                  GridLayout: {CellSize: [150, 100], Spacing: 10}
                  SizeFitter: {}
                  children: [{name: A}, {name: B}, {name: C}]
            """);
        // Padding reads left, bottom, right, top. Two cells with their gap take 310 of the grid's
        // 360, and a third would need 470, so three cells make two rows: 100 + 10 + 100 = 210.
        Assert.Equal(40 + 50 + 5 + 210 + 20, At<UiRect>("Column").Size.Y);
        UiScene.Near(new Rect(10, -305, 360, 210), InParent("Grid"));
        // C stands alone in the second row but keeps to the first column, whose left edge is (360
        // - 310) / 2 = 25.
        UiScene.Near(new Rect(25, -210, 150, 100), InParent("C"));

        // A layout must not write positions again while nothing it depends on has changed, or code
        // could not move a child.
        At<UiRect>("Title").AnchoredPosition = new Vector2(7);
        world.Step();
        Assert.Equal(new Vector2(7), At<UiRect>("Title").AnchoredPosition);
    }

    [Fact]
    public void Texts_side_by_side_are_set_at_the_size_of_the_one_that_fits_least()
    {
        using var world = UiScene.With("""
            - name: Tiles
              size: [600, 200]
              GridLayout: {Columns: 3, CellSize: [200, 100]}
              SharedTextSize: {}
              children:
                - {name: A, children: [{name: Text, anchor: fill, Label: {Text: Play, Size: 40}}]}
                - {name: B, children: [{name: Text, anchor: fill, Label: {Text: Remembrances, Size: 40}}]}
                - {name: C, children: [{name: Text, anchor: fill, Label: {Text: Rate, Size: 40}}]}
                - {name: D, children: [{name: Text, anchor: fill, Label: {Text: Help, Size: 40}}]}
            """);
        string[] tiles = ["A", "B", "C", "D"];
        var least = At<Label>("B/Text").Typeset().Size;

        // The long word can't stay at 40 in a cell 200 wide. A and C are in its row and shrink
        // with it, while D is alone in the second row and keeps 40.
        Assert.InRange(least, 20, 39);
        Assert.Equal([least, least, least, 40], tiles.Select(SizeOf));

        At<Label>("B/Text").Text = "Bye";
        world.Step();
        Assert.Equal([40, 40, 40, 40], tiles.Select(SizeOf));

        // Rows that stay as they are cost nothing from frame to frame.
        var before = GC.GetAllocatedBytesForCurrentThread();
        world.Step();
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    /// <summary>
    /// The size the text is really set at, which may be below the Size asked for in the scene.
    /// </summary>
    private static int SizeOf(string tile) => At<Label>($"{tile}/Text").Typeset().Size;

    private static Rect InParent(string path)
    {
        // LocalPosition is where the pivot lies and Rect.Min the corner seen from it. The grid
        // above, with its pivot at the top left, gives (10, -95) + (0, -210) = (10, -305).
        var rect = At<UiRect>(path);
        return new Rect(rect.LocalPosition.XY() + rect.Rect.Min, rect.Size);
    }
}
