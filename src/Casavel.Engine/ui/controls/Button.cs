namespace Casavel.Engine;

public class Button : Control, IClickListener
{
    public Signal Clicked = new();

    // Enter would otherwise click it again from behind the window that it opened.
    protected internal override bool TakesFocus => false;

    public virtual void WhenClicked(PointerEvent pointer)
    {
        if (IsInteractable)
            Clicked.Invoke();
    }
}
