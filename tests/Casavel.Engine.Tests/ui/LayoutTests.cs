using static Casavel.Tests.Pointing;

namespace Casavel.Engine.Tests;

public class LayoutTests
{
    [Theory]
    [InlineData(600, 200, 380)]
    [InlineData(320, 200, 100)]
    [InlineData(220, 150, 50)]
    public void A_row_shares_its_width_by_least_preferred_and_flexible(float width, float first, float second)
    {
        using var world = UiScene.With($$$"""
            - name: Row
              size: [{{{width}}}, 100]
              RowLayout: {Spacing: 20, ControlsWidth: true}
              children:
                - {name: A, LayoutElement: {Min: 100, Preferred: 200}}
                - {name: Off, active: false}
                - {name: Free, LayoutElement: {Ignored: true}}
                - {name: B, LayoutElement: {Preferred: 100, Flexible: 1}}
            """);

        UiScene.Near(new Rect(-width / 2, -50, first, 100), InParent("A"));
        UiScene.Near(new Rect(width / 2 - second, -50, second, 100), InParent("B"));
    }

    [Fact]
    public void A_fitted_column_grows_round_a_fitted_grid_and_leaves_a_moved_child_alone()
    {
        using var world = UiScene.With("""
            - name: Column
              size: [400, 0]
              pivot: [0, 1]
              ColumnLayout: {Padding: [10, 20, 30, 40], Spacing: 5, ControlsWidth: true}
              SizeFitter: {}
              children:
                - {name: Title, size: [0, 50]}
                - name: Grid
                  pivot: [0, 1]
                  GridLayout: {CellSize: [150, 100], Spacing: 10}
                  SizeFitter: {}
                  children: [{name: A}, {name: B}, {name: C}]
            """);
        Assert.Equal(40 + 50 + 5 + 210 + 20, At<UiRect>("Column").Size.Y);
        UiScene.Near(new Rect(10, -305, 360, 210), InParent("Grid"));
        UiScene.Near(new Rect(25, -210, 150, 100), InParent("C"));

        At<UiRect>("Title").AnchoredPosition = new Vector2(7);
        world.Step();
        Assert.Equal(new Vector2(7), At<UiRect>("Title").AnchoredPosition);
    }

    private static Rect InParent(string path)
    {
        var rect = At<UiRect>(path);
        return new Rect(rect.LocalPosition.XY() + rect.Rect.Min, rect.Size);
    }
}
