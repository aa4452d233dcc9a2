namespace Casavel.Engine;

/// <summary>Overrules what the entity's other components ask of a layout. A negative member overrules nothing.</summary>
public sealed class LayoutElement : UiComponent, ILayoutItem
{
    /// <summary>Leaves the entity out of its parent's layout.</summary>
    public bool Ignored;

    public Vector2 Preferred = new(-1);

    public int LayoutPriority => 1;

    public LayoutSize Measure(Axis axis) => new(-1, Preferred[(int)axis]);
}
