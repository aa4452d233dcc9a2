namespace Casavel.Engine;

/// <summary>A component that sizes its own rectangle. Layout asks it once for each axis, before the children.</summary>
public interface ISelfSizing
{
    bool Fits(Axis axis);

    void Fit(Axis axis);
}
