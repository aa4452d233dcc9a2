/*
 * Loads one scene at three screen widths, with the height kept at 1000, and checks the camera
 * size, the canvas scale and a wall that follows the edge of the view.
 */
namespace Casavel.Game.Tests;

public sealed class FittingTests
{
    /// <summary>
    /// A width of 5 needs a size of 5 / 0.5 = 10 on the first screen. Horizontal takes the larger
    /// of that size and 8, Vertical the smaller: 5 / 0.7 = 7.143. The canvas scales by width, 700 /
    /// 1000, until at 750 it goes by height, 1000 / 500.
    /// </summary>
    [Theory]
    [InlineData(500, "Horizontal", 10, 0.5)]
    [InlineData(700, "Vertical", 7.143, 0.7)]
    [InlineData(750, "Horizontal", 8, 2)]
    public void The_camera_the_canvas_and_a_wall_fit_the_screens_shape(int width, string axis, double cameraSize, double canvasScale)
    {
        using var world = new TestWorld(("scenes/Test.yaml", $$"""
            objects:
              - name: Camera
                tag: MainCamera
                position: [0, 0, -9]
                Camera: {}
                CameraViewResizer: {m_HorizontalSize: 5, m_VerticalSize: 8, m_MaxOffset: [1, 2], m_Axis: {{axis}}}
              - {name: Wall, position: [3, 3, 3], WallResolutionFix: {m_Coef: -1} }
              - {name: Screen, Canvas: {ReferenceSize: [1000, 500]}, ScreenResizer: {} }
            """));
        // The size is set before loading, so the components start with it.
        world.Runtime.ScreenSize = (width, 1000);
        Scenes.Load("Test");
        world.Step();

        Assert.Equal(cameraSize, Camera.Main!.Size, precision: 3);
        Assert.Equal(new Vector3(1, 2, -9), Camera.Main.Transform.Position);
        Assert.Equal(-cameraSize * width / 1000, Scenes.Find("Wall")!.Transform.Position.X, precision: 2);
        Assert.Equal(canvasScale, Scenes.Find<Canvas>()!.PixelsPerUnit, precision: 3);
    }
}
