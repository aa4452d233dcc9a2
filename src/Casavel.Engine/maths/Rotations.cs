/*
 * Converts degrees to quaternions and back; the formulas in ToEuler undo the turning order that
 * CreateFromYawPitchRoll applies in FromEuler, so the two must change together.
 */
namespace Casavel.Engine;

/// <summary>Rotations in degrees. Euler angles turn about z, then x, then y.</summary>
public static class Rotations
{
    public static Quaternion FromEuler(float x, float y, float z) => FromEuler(new Vector3(x, y, z));

    public static Quaternion FromEuler(Vector3 degrees)
    {
        var radians = degrees * Maths.DegreesToRadians;
        return Quaternion.CreateFromYawPitchRoll(radians.Y, radians.X, radians.Z);
    }

    /// <summary>Euler angles, each from 0 up to 360, that give this rotation again.</summary>
    public static Vector3 ToEuler(this Quaternion rotation)
    {
        double x = rotation.X, y = rotation.Y, z = rotation.Z, w = rotation.W;
        // Dividing by the squared length gives the right pitch even if the quaternion is not of
        // unit length.
        var sinPitch = 2 * (w * x - y * z) / (x * x + y * y + z * z + w * w);
        // With the pitch at a right angle, y and z turn about the same axis, so y takes the whole
        // turn and z is 0. This also keeps values rounded past 1 out of Asin, which would return
        // NaN.
        if (Math.Abs(sinPitch) > 0.9999999)
            return new Vector3(sinPitch > 0 ? 90 : 270, Degrees(2 * Math.Atan2(y, w)), 0);

        return new Vector3(
            Degrees(Math.Asin(sinPitch)),
            Degrees(Math.Atan2(2 * (w * y + x * z), w * w - x * x - y * y + z * z)),
            Degrees(Math.Atan2(2 * (w * z + x * y), w * w - x * x + y * y - z * z)));
    }

    public static Quaternion Around(Vector3 axis, float degrees) => axis == Vector3.Zero
        ? Quaternion.Identity
        : Quaternion.CreateFromAxisAngle(axis.Normalized(), degrees * Maths.DegreesToRadians);

    public static Vector3 Turn(this Quaternion rotation, Vector3 vector) => Vector3.Transform(vector, rotation);

    private static float Degrees(double radians)
    {
        var degrees = radians * 180 / Math.PI;
        // Tiny negatives become 0 rather than almost 360, while -90 becomes 270.
        return (float)(degrees < -1e-4 ? degrees + 360 : Math.Max(degrees, 0));
    }
}
