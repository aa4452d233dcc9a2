/*
 * Walks a tree of entities from the root down, once for widths and then once for heights. At each
 * entity the self-sizing component acts first, then the enabled layout group places the children,
 * and then the active children follow. SizeFitter and LineLayout call Measure to merge the answers
 * of an entity's layout items.
 */
namespace Casavel.Engine;

/// <summary>
/// Sizes and places rectangles. It runs by itself at the end of every frame; call it to have the result sooner.
/// </summary>
public static class Layout
{
    public static void RebuildAll() => Runtime.Module<UiModule>().LayOut();

    public static void Rebuild(Transform root)
    {
        // A height can depend on a settled width, as a grid's row count does, so the whole tree
        // gets its widths first.
        Arrange(root.Entity, Axis.Horizontal);
        Arrange(root.Entity, Axis.Vertical);
    }

    /// <summary>What the enabled layout items of an entity ask for, taken together.</summary>
    public static LayoutSize Measure(Entity entity, Axis axis)
    {
        (float Value, int Priority) min = (0, int.MinValue);
        var preferred = min;
        for (var i = 0; i < entity.Components.Count; i++)
        {
            if (entity.Components[i] is not ({ Enabled: true } and ILayoutItem item))
                continue;

            var size = item.Measure(axis);
            Offer(ref min, size.Min, item.LayoutPriority);
            Offer(ref preferred, size.Preferred, item.LayoutPriority);
        }

        return new LayoutSize(min.Value, MathF.Max(min.Value, preferred.Value));
    }

    internal static Vector2 With(this Vector2 vector, Axis axis, float value) => vector.WithElement((int)axis, value);

    private static void Offer(ref (float Value, int Priority) best, float value, int priority)
    {
        // A negative value is no answer. With 80 at priority 0 and 120 at priority 1 the 120 wins,
        // and so would 50 at priority 1.
        if (value >= 0 && (priority > best.Priority || priority == best.Priority && value > best.Value))
            best = (value, priority);
    }

    private static void Arrange(Entity entity, Axis axis)
    {
        if (entity.Get<ISelfSizing>() is { } fitter)
            fitter.Fit(axis);
        if (entity.Get<LayoutGroup>() is { Enabled: true } group)
            group.Arrange(axis);

        var children = entity.Transform.Children;
        for (var i = 0; i < children.Count; i++)
        {
            if (children[i].Entity.IsActiveSelf)
                Arrange(children[i].Entity, axis);
        }
    }
}
