namespace Velora;

internal static class RopeEnds
{
    /// <summary>Turns an end piece to the direction from one point to another, plus an angle in degrees.</summary>
    public static void Turn(Entity anchor, float angle, Vector3 from, Vector3 to) =>
        anchor.Transform.Euler = new Vector3(0, 0, angle + MathF.Atan2(to.Y - from.Y, to.X - from.X) * Maths.RadiansToDegrees);
}
