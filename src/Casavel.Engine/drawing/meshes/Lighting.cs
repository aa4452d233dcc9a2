namespace Casavel.Engine;

/// <summary>
/// How a camera lights its meshes. Directions point to the light and are the camera's own (x right, y up, -z towards the
/// viewer), so a mesh looks the same on a table seen from above as in a popup.
/// </summary>
[Content]
public sealed record Lighting
{
    public Vector3 KeyDirection = new(-0.3f, 0.38f, -0.87f);
    public Color Key = new(0.62f, 0.58f, 0.50f);
    public Vector3 FillDirection = new(0.7f, -0.6f, -0.25f);
    public Color Fill = new(0.14f, 0.17f, 0.24f);
    public Color Ambient = new(0.47f, 0.46f, 0.52f);

    /// <summary>The brightness of the key light's reflection on a fully glossy surface.</summary>
    public float Highlight = 0.65f;

    /// <summary>How dark shadows are, from 0 to 1. At 0 none are worked out.</summary>
    public float Shadow = 0.5f;
}
