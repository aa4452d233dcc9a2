/*
 * Decides which components hear a pointer event. FindListener climbs from an entity to the nearest
 * one with a listener, while Send tells the listening components of the one entity it is given,
 * without climbing. Both use Listens, whose cases have to agree with those of Tell: a component
 * that passes the first but has no case in the second would hear nothing.
 */
namespace Casavel.Engine;

/// <summary>Finds who listens for a kind of pointer event, and tells them.</summary>
internal static class PointerRouting
{
    /// <summary>The nearest entity, from this one upwards, that listens.</summary>
    public static Entity? FindListener(Entity? entity, PointerEventKind kind)
    {
        for (; entity != null; entity = entity.Parent)
        {
            for (var i = 0; i < entity.Components.Count; i++)
            {
                // One listener is enough to stop the climb, since Send looks for the others on the
                // same entity.
                if (Listens(entity.Components[i], kind))
                    return entity;
            }
        }

        return null;
    }

    public static void Send(Entity? entity, PointerEventKind kind, PointerEvent pointer)
    {
        // Callers pass null when nobody listens, and may hold an entity that is gone by now.
        if (!entity.Exists())
            return;

        // All who listen now hear it, even if the first of them closes the window that they are in.
        var listening = 0UL;
        // One bit for each component: listeners at 0 and 2 give 1 + 4 = 5.
        for (var i = 0; i < entity.Components.Count; i++)
            listening |= Listens(entity.Components[i], kind) ? 1UL << i : 0;
        for (var i = 0; i < entity.Components.Count; i++)
        {
            if ((listening & 1UL << i) != 0)
                Guard.Run(static call => Tell(call.Item1, call.kind, call.pointer), (entity.Components[i], kind, pointer));
        }
    }

    /// <summary>
    /// A relay comes first because it answers by its entries, not by an interface. The last case
    /// stands for the three drag kinds, so a listener found for one of them also gets the other
    /// two.
    /// </summary>
    private static bool Listens(Component component, PointerEventKind kind) => component.IsLive && kind switch
    {
        _ when component is PointerRelay relay => relay.Hears(kind),
        PointerEventKind.Press => component is IPressListener,
        PointerEventKind.Release => component is IReleaseListener,
        PointerEventKind.Click => component is IClickListener,
        PointerEventKind.Enter or PointerEventKind.Exit => component is IHoverListener,
        PointerEventKind.Scroll => component is IScrollListener,
        _ => component is IDragListener,
    };

    private static void Tell(Component component, PointerEventKind kind, PointerEvent pointer)
    {
        switch (kind, component)
        {
            case (_, PointerRelay relay): relay.Raise(kind, pointer); break;
            case (PointerEventKind.Press, IPressListener listener): listener.WhenPressed(pointer); break;
            case (PointerEventKind.Release, IReleaseListener listener): listener.WhenReleased(pointer); break;
            case (PointerEventKind.Click, IClickListener listener): listener.WhenClicked(pointer); break;
            case (PointerEventKind.Enter, IHoverListener listener): listener.WhenPointerEnters(pointer); break;
            case (PointerEventKind.Exit, IHoverListener listener): listener.WhenPointerExits(pointer); break;
            case (PointerEventKind.DragBegin, IDragListener listener): listener.WhenDragBegins(pointer); break;
            case (PointerEventKind.Drag, IDragListener listener): listener.WhenDragged(pointer); break;
            case (PointerEventKind.DragEnd, IDragListener listener): listener.WhenDragEnds(pointer); break;
            case (PointerEventKind.Scroll, IScrollListener listener): listener.WhenScrolled(pointer); break;
        }
    }
}
