namespace Casavel.Engine;

/// <summary>What the canvases make of the pointer and the keyboard.</summary>
public static class UiInput
{
    private static UiModule State => Runtime.Module<UiModule>();

    /// <summary>While false no event goes out, though the queries still answer. The next scene starts with it on.</summary>
    public static bool Enabled
    {
        get => State.TakesInput;
        set => State.TakesInput = value;
    }

    /// <summary>How many pixels a press must move to become a drag.</summary>
    public static float DragThreshold => 10;

    /// <summary>The control that hears the keyboard.</summary>
    public static Control? Focused
    {
        get => State.Focus.Control;
        set => State.Focus.Control = value;
    }

    /// <summary>The graphic that a press at this screen point would land on.</summary>
    public static Graphic? TopAt(Vector2 point) => State.Hits.TopAt(point);

    /// <summary>
    /// Replaces the list's contents with every graphic that takes the pointer at a screen point, the top one first.
    /// </summary>
    public static void HitsAt(Vector2 point, List<Graphic> hits) => State.Hits.Collect(point, hits);

    /// <summary>
    /// Replaces the list's contents with every graphic that is painted at a screen point, the top one first, including those
    /// whose colour is transparent: only a group faded out hides them.
    /// </summary>
    public static void DrawnAt(Vector2 point, List<Graphic> drawn) => State.Hits.Collect(point, drawn, isDrawn: true);
}
