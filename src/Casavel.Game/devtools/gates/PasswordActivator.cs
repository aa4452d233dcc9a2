namespace Testing;

/// <summary>Reveals the passcode panel after a horizontal swipe across more than half the screen.</summary>
public sealed class PasswordActivator : Component, IDragListener
{
    [Content] private Entity? m_PasswordField;

    public void WhenDragBegins(PointerEvent pointer)
    {
    }

    public void WhenDragged(PointerEvent pointer)
    {
    }

    public void WhenDragEnds(PointerEvent pointer)
    {
        if (MathF.Abs(pointer.Position.X - pointer.PressPosition.X) > Screen.Width / 2f)
            m_PasswordField?.SetActive(true);
    }

    protected override void WhenCreated() => m_PasswordField?.SetActive(false);
}
