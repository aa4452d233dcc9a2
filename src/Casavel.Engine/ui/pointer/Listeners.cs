namespace Casavel.Engine;

// A pointer event goes to the nearest entity, from the graphic that was hit upwards, that has an enabled listener for it.

public interface IPressListener
{
    void WhenPressed(PointerEvent pointer);
}

/// <summary>Hears the end of a press that began on it, wherever the pointer is by then.</summary>
public interface IReleaseListener
{
    void WhenReleased(PointerEvent pointer);
}

/// <summary>Hears a press and a release that were both on it, unless the press turned into a drag.</summary>
public interface IClickListener
{
    void WhenClicked(PointerEvent pointer);
}

/// <summary>Unlike the other events, these go to every entity from the graphic upwards.</summary>
public interface IHoverListener
{
    void WhenPointerEnters(PointerEvent pointer);

    void WhenPointerExits(PointerEvent pointer);
}

public interface IDragListener
{
    void WhenDragBegins(PointerEvent pointer);

    void WhenDragged(PointerEvent pointer);

    void WhenDragEnds(PointerEvent pointer);
}

public interface IScrollListener
{
    void WhenScrolled(PointerEvent pointer);
}

/// <summary>Hears Enter while its entity has the keyboard's focus.</summary>
public interface ISubmitListener
{
    void WhenSubmitted();
}

/// <summary>Hears Escape while its entity has the keyboard's focus.</summary>
public interface ICancelListener
{
    void WhenCancelled();
}
