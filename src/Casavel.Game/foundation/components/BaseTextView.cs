/// <summary>A component that writes to the text on its own entity.</summary>
public class BaseTextView : Component
{
    /// <summary>Null when the entity has no text.</summary>
    protected TextGraphic? text;

    protected override void WhenCreated() => text = Get<TextGraphic>();
}
