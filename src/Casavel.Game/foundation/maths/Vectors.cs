/*
 * Takes midpoints and compares points by distance.
 */
namespace Velora.Extentions;

public static class Vectors
{
    public static Vector3 Middle(this Vector3 v0, Vector3 v1) => (v0 + v1) / 2;

    public static Vector2 Middle(this Vector2 v0, Vector2 v1) => (v0 + v1) / 2;

    /// <summary>
    /// Without an epsilon only practically identical points pass, as float.Epsilon is the smallest
    /// positive float.
    /// </summary>
    public static bool IsNear(this Vector3 val0, Vector3 val1, float? epsilon = null) =>
        Vector3.Distance(val0, val1) <= (epsilon ?? float.Epsilon);
}
