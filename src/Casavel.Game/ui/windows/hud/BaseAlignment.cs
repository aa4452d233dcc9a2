/*
 * Names screen edges as bits that combine, so Vertical is 1 | 2 = 3.
 */
namespace Interfaces;

[Flags]
public enum BaseAlignment
{
    None = 0,
    Bottom = 1,
    Top = 2,
    Vertical = Bottom | Top,
    Left = 4,
    Right = 8,
    Horizontal = Left | Right,
}
