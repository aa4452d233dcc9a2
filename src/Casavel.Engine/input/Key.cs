/*
 * Numbers the buttons and the keys from 0; both stay below Switches' limit of 64.
 */
namespace Casavel.Engine;

public enum PointerButton
{
    Left,
    Right,
    Middle,
}

public enum Key
{
    None,
    Escape, Enter, Space, Tab, Backspace, Delete, Home, End,
    Left, Right, Up, Down,
    Shift, Control, Alt,
    A, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
}
