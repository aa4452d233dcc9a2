namespace Casavel.Engine;

/// <summary>
/// A switch: while it is disabled the pointer passes through the graphics under it, except where a nearer one is enabled.
/// Graphics with none above them take the pointer.
/// </summary>
public sealed class PointerCaster : Component;
