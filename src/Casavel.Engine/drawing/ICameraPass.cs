namespace Casavel.Engine;

/// <summary>
/// An enabled component beside a <see cref="Camera"/> that reworks the whole picture after the camera has drawn.
/// </summary>
public interface ICameraPass
{
    /// <summary>Asked at each drawn frame. The picture is copied through the material; null leaves it unchanged.</summary>
    Material? PassMaterial();
}
