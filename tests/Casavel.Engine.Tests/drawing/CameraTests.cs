/*
 * Checks a camera's conversions between world, screen and viewport against its rays and its
 * drawing matrix. Both tests use the main camera, which here is Table and not the camera listed
 * first with the greater depth.
 */
namespace Casavel.Engine.Tests;

public sealed class CameraTests : IDisposable
{
    private readonly TestWorld _world = TestWorld.WithScene("""
          - {name: Popups, Camera: {Depth: 1}}
          - {name: Table, position: [0, 10, 0], rotation: [90, 0, 0], Camera: {Size: 1}}
        """);

    public void Dispose() => _world.Dispose();

    [Fact]
    public void LookingDownTheTopRightOfTheScreenIsPositiveXAndZ()
    {
        var ray = Camera.Main!.RayThrough(Screen.Size);

        // Size is half the view's height and the screen is 9 to 16, so the corner lies at 9/16 and
        // 1. The ray starts on the near plane, 0.1 below the camera at height 10.
        AssertNear(new Vector3(9f / 16, 9.9f, 1), ray.Origin);
        AssertNear(-Vector3.UnitY, ray.Direction);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ConversionsRaysAndTheDrawnPictureAgree(bool isOrthographic)
    {
        var camera = Camera.Main!;
        camera.IsOrthographic = isOrthographic;
        var point = new Vector3(0.3f, 2, -0.6f);

        var onScreen = camera.WorldToScreen(point);
        var ray = camera.RayThrough(onScreen);
        var clip = Vector4.Transform(point, camera.WorldToClip);

        AssertNear(point, camera.ScreenToWorld(onScreen));
        AssertNear(point, ray.At(Vector3.Distance(ray.Origin, point)));
        // Clip coordinates run from -1 to 1 after the division by W, and viewport ones from 0 to
        // 1. The third value is the distance along the view: 10 - 2 = 8.
        AssertNear(camera.ScreenToViewport(onScreen), new Vector3(clip.X / clip.W / 2 + 0.5f, clip.Y / clip.W / 2 + 0.5f, 8));
    }

    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 0.001f, $"{actual} is not {expected}");
}
