namespace Casavel.Engine;

/// <summary>The pointer, the fingers and the keyboard as they are in this frame.</summary>
public static class Input
{
    private static InputQueue State => Runtime.Current.Input;

    /// <summary>In pixels from the bottom left of the screen.</summary>
    public static Vector2 Pointer => State.Pointer;

    public static Vector2 PointerDelta => State.PointerDelta;

    /// <summary>In notches; positive y is away from the user.</summary>
    public static Vector2 Wheel => State.Wheel;

    public static string TypedText => State.Text;

    /// <summary>The fingers on the screen, with those that were lifted in this frame.</summary>
    public static IReadOnlyList<Touch> Touches => State.Fingers.Touches;

    public static bool HasTouchScreen => State.Fingers.HasScreen;

    /// <summary>Where there is no touch screen, makes a finger of the pointer while its left button is held.</summary>
    public static bool PointerIsFinger
    {
        get => State.Fingers.FollowsPointer;
        set => State.Fingers.FollowsPointer = value;
    }

    public static bool IsHeld(PointerButton button = PointerButton.Left) => State.Buttons.IsHeld((int)button);

    public static bool WasPressed(PointerButton button = PointerButton.Left) => State.Buttons.WasPressed((int)button);

    public static bool WasReleased(PointerButton button = PointerButton.Left) => State.Buttons.WasReleased((int)button);

    public static bool IsHeld(Key key) => State.Keys.IsHeld((int)key);

    /// <summary>True again at each repeat of a held key.</summary>
    public static bool WasPressed(Key key) => State.Keys.WasPressed((int)key);

    public static bool WasReleased(Key key) => State.Keys.WasReleased((int)key);
}
