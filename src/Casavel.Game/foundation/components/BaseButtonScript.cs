/// <summary>A widget that does one thing when it is clicked.</summary>
public abstract class BaseButtonScript : Component, IClickListener
{
    public void OnPointerClick(PointerEvent eventData) => OnClick();

    void IClickListener.WhenClicked(PointerEvent pointer) => OnPointerClick(pointer);

    protected abstract void OnClick();
}
