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
        var sinPitch = 2 * (w * x - y * z) / (x * x + y * y + z * z + w * w);
        if (Math.Abs(sinPitch) > 0.9999999)
            return new Vector3(sinPitch > 0 ? 90 : 270, Degrees(2 * Math.Atan2(y, w)), 0);

        return new Vector3(
            Degrees(Math.Asin(sinPitch)),
            Degrees(Math.Atan2(2 * (w * y + x * z), w * w - x * x - y * y + z * z)),
            Degrees(Math.Atan2(2 * (w * z + x * y), w * w - x * x + y * y - z * z)));
    }

    public static Quaternion Around(Vector3 axis, float degrees) =>
        axis == Vector3.Zero ? Quaternion.Identity : Quaternion.CreateFromAxisAngle(axis.Normalized(), degrees * Maths.DegreesToRadians);

    /// <summary>The rotation that points +z along <paramref name="forward"/>, with +y as near to <paramref name="up"/> as it can be.</summary>
    public static Quaternion Looking(Vector3 forward, Vector3 up)
    {
        var z = forward.Normalized();
        if (z == Vector3.Zero)
            return Quaternion.Identity;

        var x = Vector3.Cross(up, z).Normalized();
        if (x == Vector3.Zero)
            x = MathF.Abs(z.X) < 0.9f ? Vector3.Cross(Vector3.Cross(z, Maths.Right), z).Normalized() : Maths.Forward;
        var y = Vector3.Cross(z, x);
        return Quaternion.CreateFromRotationMatrix(new Matrix4x4(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1));
    }

    public static Vector3 Turn(this Quaternion rotation, Vector3 vector) => Vector3.Transform(vector, rotation);

    private static float Degrees(double radians)
    {
        var degrees = radians * 180 / Math.PI;
        return (float)(degrees < -1e-4 ? degrees + 360 : Math.Max(degrees, 0));
    }
}
