/*
 * Pairs a width with a height and converts implicitly to and from Vector2, with X as the width, so
 * either type can stand where the other is expected.
 */
namespace Casavel.DevTools;

/// <summary>A screen's size in pixels, on its side.</summary>
public record struct Resolution(float Width, float Heigth)
{
    public static readonly Resolution IPhone4 = new(960, 640);
    public static readonly Resolution IPhone6 = new(2208, 1242);
    public static readonly Resolution IPhoneX = new(2436, 1125);

    public static implicit operator Vector2(Resolution resolution) => new(resolution.Width, resolution.Heigth);

    public static implicit operator Resolution(Vector2 size) => new(size.X, size.Y);
}
