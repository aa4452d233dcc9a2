namespace Casavel.Engine;

/// <summary>The ways in which a material can draw. Every one is tinted by the colour "_Color".</summary>
public enum Shader
{
    /// <summary>The picture, brightened by the colour "_EmissionColor". Lit meshes read the same two colours.</summary>
    Picture,

    /// <summary>Adds the picture's light to what is behind it.</summary>
    Additive,

    Grayscale,

    /// <summary>A picture on which the camera's meshes cast their shadows.</summary>
    Ground,

    /// <summary>
    /// A rim of "_OutlineColor", "_OutlineWidth" thousandths of the screen wide, and a flash of "_RedrawColor".
    /// </summary>
    Outline,

    /// <summary>Shows the picture from the left, more as "_Frac" falls from "_FracEmpty" to "_FracFull".</summary>
    Bar,

    /// <summary>Uncovers the picture with a soft slanted edge as "_Fade" goes from 0 to 1.</summary>
    Reveal,

    /// <summary>A circle that grows from the middle until, when "_Fade" is 1, it covers the picture.</summary>
    CircleWipe,

    /// <summary>
    /// The picture at "_VignettePower" of its alpha, with a hole at the world point "_Position": a circle of radius
    /// "_VignetteCircleSize" that closes in as "_VignetteCirclePower" rises, and the texture "_HoleShape" at "_HoleScale".
    /// </summary>
    Vignette,

    /// <summary>A camera pass that makes the picture opaque.</summary>
    ClearAlpha,

    /// <summary>
    /// A camera pass that draws lines, "_OutlineWidth" pixels wide, along edges of more contrast than "_CutOff".
    /// </summary>
    EdgeOutline,
}
