namespace Casavel.Engine;

public enum PointerEventKind
{
    Press,
    Release,
    Click,
    Enter,
    Exit,
    DragBegin,
    Drag,
    DragEnd,
    Scroll,
}

/// <summary>What the left button and the pointer did. Positions are in screen pixels.</summary>
/// <param name="Target">The entity whose graphic is on top under the pointer.</param>
public readonly record struct PointerEvent(Vector2 Position, Vector2 Delta, Vector2 PressPosition, Vector2 Wheel, Entity? Target);
