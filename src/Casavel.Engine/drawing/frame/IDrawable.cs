namespace Casavel.Engine;

/// <summary>Something that is drawn for as long as it is on the <see cref="Stage"/>.</summary>
public interface IDrawable
{
    /// <summary>
    /// Greater orders cover lesser ones. Within an order lit meshes come first, then the rest from far to near.
    /// </summary>
    int SortingOrder { get; }

    /// <summary>The world point by which the distance from a camera is measured.</summary>
    Vector3 SortingPoint { get; }

    /// <summary>An overlay is laid out in screen pixels and drawn once, after every camera.</summary>
    bool IsOverlay { get; }

    bool IsSeenBy(Camera camera);

    /// <summary>Must not change the scene: it runs once for each camera, and never without a window.</summary>
    void Draw(DrawList list);
}
