namespace Casavel.DevTools;

/// <summary>What the main camera shows at a point of the screen. With no camera, everything is a miss.</summary>
internal static class FingerRays
{
    public static RayHit Cast(Vector2 point, int[] ignoredLayers) =>
        Camera.Main is { } camera && Physics.Cast(camera.RayThrough(point), out var hit, layers: AllBut(ignoredLayers))
            ? hit
            : default;

    public static RayHit2D Cast2D(Vector2 point, int[] ignoredLayers) =>
        ToWorld(point) is { } place ? Physics2D.Cast(place, Vector2.Zero, layers: AllBut(ignoredLayers)) : default;

    public static Vector2? ToWorld(Vector2 point) => Camera.Main?.ScreenToWorld(point.WithZ(0)).XY();

    private static LayerMask AllBut(int[] layers) => new(~layers.Aggregate(0, (bits, layer) => bits | 1 << layer));
}
