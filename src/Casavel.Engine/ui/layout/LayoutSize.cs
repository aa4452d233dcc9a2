namespace Casavel.Engine;

public enum Axis
{
    Horizontal,
    Vertical,
}

/// <summary>What a rectangle asks for along one axis. A negative member leaves the answer to others.</summary>
public readonly record struct LayoutSize(float Min, float Preferred);

/// <summary>A component that has a say in its rectangle's size. It is asked in every frame, so it must answer cheaply.</summary>
public interface ILayoutItem
{
    /// <summary>Among the components of one entity the highest priority decides, and within it the largest answer.</summary>
    int LayoutPriority { get; }

    /// <summary>All widths are settled before any height is asked for.</summary>
    LayoutSize Measure(Axis axis);
}
