namespace GlobalExtentions;

/// <summary>From the screen to the world. No camera means the main one.</summary>
public static class InputExtentions
{
    /// <summary>
    /// For an orthographic camera the point's z is the distance in front of it. A perspective camera looks for the point on
    /// the plane z = <paramref name="perspective_depth"/>.
    /// </summary>
    public static Vector3 ToWorldPosition(this Vector3 screen_point, Camera? camera = null, float perspective_depth = -10)
    {
        camera = camera.OrNull() ?? Camera.Main!;
        return camera.IsOrthographic
            ? camera.ScreenToWorld(screen_point)
            : GetWorldPositionOnPlane(screen_point, perspective_depth, camera);
    }

    /// <summary>Where the ray through the point meets the plane z = <paramref name="depth"/>, even behind the camera.</summary>
    public static Vector3 GetWorldPositionOnPlane(this Vector3 screen_point, float depth, Camera? camera = null)
    {
        var ray = (camera.OrNull() ?? Camera.Main!).RayThrough(screen_point);
        return ray.Direction.Z.NearTo(0) ? ray.Origin : ray.At((depth - ray.Origin.Z) / ray.Direction.Z);
    }
}
